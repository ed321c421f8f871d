namespace Graveshift.App;

/// <summary>The root of the player's save. Its nested records are the live ones, so turn it into text at once.</summary>
public sealed class UserDataSaveHolder
{
    public int HardCoins;

    [JsonProperty(Required = Required.DisallowNull)]
    public BaseUserState MainUserState = new();

    public BaseUserState? EventUserState;
    public GlobalTutorialSteps? globalTutorialSteps;
    public GlobalTutorialSteps? siegeTutorialSteps;
    public DateTimeOffset saveDate;
    public float AdIncomeBuffTimeLeftSecs;

    /// <summary>True in a new profile that no save has replaced yet.</summary>
    public bool defaultData = true;

    public float playTimeSec;
    public SpecialOffersController? specialOffersController;
    public List<LevelChestsData>? chestsToApply;
    public int saveFileVersion = GDManager.SaveFileVersion;
    public int rewardVideoCounter;
    public LastEventRewardsState? lastEventRewardsState;
    public int lastCompletedEventNumId;
    public int eventsStartedCount;
    public int boughtEventPremiumForEventNumId;
    public LastRacingEventState? lastRacingEventState;
    public SiegeUserState? siegeUserState;
    public AchievementsGameData? achievementsGameData;

    public UserDataSaveHolder()
    {
    }

    public UserDataSaveHolder(UserDataController user, DateTimeOffset saveDate)
    {
        HardCoins = user.HardCoins.Val;
        MainUserState = new BaseUserState(user.mainGame);
        EventUserState = user.eventGame is null ? null : new BaseUserState(user.eventGame);
        globalTutorialSteps = user.globalTutorialSteps;
        siegeTutorialSteps = user.siegeTutorialSteps;
        this.saveDate = saveDate;
        AdIncomeBuffTimeLeftSecs = user.AdIncomeBuffTimeLeftSecs;
        defaultData = false;
        playTimeSec = user.playTimeSec;
        specialOffersController = user.specialOffersController;
        chestsToApply = user.chestsToApply;
        rewardVideoCounter = user.rewardVideoCounter;
        lastEventRewardsState = user.lastEventRewardsState;
        lastCompletedEventNumId = user.lastCompletedEventNumId;
        eventsStartedCount = user.eventsStartedCount;
        boughtEventPremiumForEventNumId = user.boughtEventPremiumForEventNumId;
        lastRacingEventState = user.lastRacingEventState;
        siegeUserState = user.siegeGame is null ? null : new SiegeUserState(user.siegeGame);
        achievementsGameData = user.achievementsGameData;
    }

    /// <summary>Play time decides. It stands still in the siege and after a level's finish, so the date breaks a tie.</summary>
    public bool IsNewerThan(UserDataSaveHolder other) =>
        playTimeSec == other.playTimeSec ? saveDate > other.saveDate : playTimeSec > other.playTimeSec;
}
