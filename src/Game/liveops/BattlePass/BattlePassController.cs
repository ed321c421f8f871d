/*
 * Holds the player's place on the reward track as a level, a checkpoint within it and points, and
 * pays rewards as they are claimed. SelectMode runs before each level load and sets the settings,
 * the quests and the dailies in that order. TryClaimReward checks GetRewardState, moves the
 * checkpoint or, at the last one, the level through TryClaimBattlePassPoints, and then grants the
 * reward. Progress is read from the current game's save, so it changes with the mode.
 */
namespace Graveshift.LiveOps;

/// <summary>The battle pass of whichever mode is being played: its levels, its points and its track of rewards.</summary>
public sealed partial class BattlePassController(GDManager gdManager, DB db)
{
    public const int MAX_CHECKPOINT_NUM = 4;

    private const string RewardSource = StatManager.HCP_FROM_BATTLEPASS;
    private const int FirstSpecialLevel = 14;
    private const int SpecialLevelPeriod = 5;
    private const int SpecialLevelsInTurn = 3;

    /// <summary>
    /// Filled by InitOnEverythingIsLoaded, which must run before a method that opens a panel.
    /// </summary>
    [Dependency] private GUIManager guiManager;

    public event Action<int>? onClaimedLevelChanged;
    public event Action<int>? onClaimedCheckPointChanged;

    /// <summary>Carries the new points, then the old.</summary>
    public event Action<int, int>? onBPPointsChanged;

    /// <summary>Chosen anew at every level load.</summary>
    public BattlePassSettings bpSettings { get; private set; }

    /// <summary>
    /// Looked up at each use; a kept reference would still point to the old mode's save after a
    /// switch.
    /// </summary>
    public BattlePassSaveData battlePassData => User.currentGame.battlePassData;

    public int claimedLevel
    {
        get => battlePassData.claimedLevel;
        set => Announce(ref battlePassData.claimedLevel, value, onClaimedLevelChanged);
    }

    public int claimedCheckPoint
    {
        get => battlePassData.claimedCheckPoint;
        set => Announce(ref battlePassData.claimedCheckPoint, value, onClaimedCheckPointChanged);
    }

    public int bpPoints
    {
        get => battlePassData.bpPoints;
        set
        {
            // Read before the store, since the event carries both values.
            var old = bpPoints;
            battlePassData.bpPoints = value;
            if (value != old)
                Utils.SafeCall(onBPPointsChanged, value, old);
        }
    }

    private UserDataController User => gdManager.userDataController;

    private EventSettings? RunningEvent =>
        User.currentGame.IsEvent ? gdManager.eventsController.GetEventSettingsForCurrentEvent() : null;

    public void InitOnEverythingIsLoaded()
    {
        DependencyInjector.InjectObjectsInto(this);
        // Each handler is removed before it is added, so a second call does not subscribe it twice
        // and count one ad or grant double.
        gdManager.shopController.onDirectGrant -= OnDirectGrant;
        gdManager.shopController.onDirectGrant += OnDirectGrant;
        AdsManager.onAdsShowed -= OnAdShown;
        AdsManager.onAdsShowed += OnAdShown;
        GameController.onBeforeLevelLoadedAndCreated -= SelectMode;
        GameController.onBeforeLevelLoadedAndCreated += SelectMode;
        CheckInitialPiggyBoxGems();
    }

    /// <summary>
    /// Does not depend on bpSettings, so it works before a mode is selected.
    /// </summary>
    public BattlePassSettings GetBPSettingsForMainMode() => SettingsOf(null);

    /// <summary>
    /// A maximum of zero or less means that the levels have no end.
    /// </summary>
    public bool IsMaxBPLevelReached() => bpSettings.maxBattlePassLevel > 0 && claimedLevel >= bpSettings.maxBattlePassLevel;

    /// <summary>The pass is finished: quests no longer count.</summary>
    public bool IsMaxBPLevelAndPointsReached() => IsMaxBPLevelReached() && bpPoints >= bpSettings.pointsPerLevel;

    /// <summary>
    /// A level of 100 points has its checkpoints at 25, 50, 75 and 100; the division is in whole
    /// numbers and comes first.
    /// </summary>
    public int GetBPPointsForCheckpoint(int checkPoint) => checkPoint * (bpSettings.pointsPerLevel / MAX_CHECKPOINT_NUM);

    /// <summary>Whether a reward belongs to the VIP track.</summary>
    public bool IsRewardLockedPotentially(int lvl, int checkPoint) => checkPoint is 1 or 3 && lvl >= bpSettings.bpLvlToLockSomeRewards;

    public void AddBPPoints(int points) => bpPoints += points;

    /// <summary>
    /// Later levels reuse the rows of a defined level. Each row is copied with the level that was
    /// asked for, so callers can compare it with claimedLevel and the table stays unchanged.
    /// </summary>
    public List<BPReward> GetRewardsForLevel(int lvl)
    {
        var datasetId = RunningEvent?.battlePassRewardsDatasetId;
        var sourceLevel = LevelWithRewardsOf(lvl);
        return
        [
            .. db.battlePassRewards
                .Where(row => row.lvl == sourceLevel && IsSameDataset(row.datasetId, datasetId))
                .OrderBy(row => row.checkPoint)
                .Select(row => row with { lvl = lvl }),
        ];
    }

    public BPRewardSate GetRewardState(BPReward reward)
    {
        // Tested first, so that without VIP a locked reward reads as Locked even on a level
        // already passed, and not as Claimed.
        if (IsLocked(reward.lvl, reward.checkPoint))
            return BPRewardSate.Locked;
        if (reward.lvl > claimedLevel)
            return BPRewardSate.NotReady;
        if (reward.lvl < claimedLevel || reward.checkPoint <= claimedCheckPoint)
            return BPRewardSate.Claimed;
        return IsNextInLine(reward.checkPoint) && bpPoints >= GetBPPointsForCheckpoint(reward.checkPoint)
            ? BPRewardSate.ReadyToClaim
            : BPRewardSate.NotReady;
    }

    public RewardData? TryClaimReward(BPReward reward)
    {
        if (GetRewardState(reward) != BPRewardSate.ReadyToClaim)
            return null;

        // The place on the track moves before the reward is granted, so a second claim of the same
        // reward finds it Claimed.
        if (reward.checkPoint < MAX_CHECKPOINT_NUM)
        {
            claimedCheckPoint = reward.checkPoint;
        }
        else if (!TryClaimBattlePassPoints())
        {
            Log.Error("Should claim bp lvl but could not!");
            return null;
        }

        var grant = GetRewardToApply(reward);
        User.ApplyReward(grant, RewardSource);
        return grant;
    }

    public int GetRunesOf(BPReward reward) => reward.runes + (IsBPVIPActive() ? reward.runesVIPBonus : 0);

    /// <summary>
    /// The first matching kind decides, and a row of no known kind gives an empty reward. Cards are
    /// picked at random on each call, so TryClaimReward calls this once and returns the very reward
    /// it applied.
    /// </summary>
    public RewardData GetRewardToApply(BPReward reward) => reward switch
    {
        { IsCardsReward: true } => new()
        {
            cardId = User.currentGame.cardsController.GetRandomAvailableCardIdByRarity(reward.cardsRarity),
            cardsCount = reward.cardsCount,
        },
        { IsChestReward: true } => new() { chestData = db.GetChestDataForDynamicChest(reward.chestType) },
        { IsGemsToPigReward: true } => new() { hardCoinsForPiggyBox = reward.gemsToPig },
        { IsGemsReward: true } => new() { hardCoins = reward.gems },
        { IsRunesReward: true } => new() { evoCoins = GetRunesOf(reward) },
        { IsShopItemReward: true } => new() { shopItemIdToPocket = reward.shopItemId, shopItemsToPocketCount = 1 },
        _ => new(),
    };

    /// <summary>Moves on to the next level when the points fill this one; the surplus carries over.</summary>
    public bool TryClaimBattlePassPoints()
    {
        if (bpPoints < bpSettings.pointsPerLevel)
            return false;

        // At the last level the points are kept and the track is marked as fully claimed, which
        // lets CheckBPLevels move on later.
        if (IsMaxBPLevelReached())
        {
            claimedCheckPoint = MAX_CHECKPOINT_NUM;
            return true;
        }

        // 130 points on a level of 100 lead to the next level with 30. Each setter raises its own
        // event, so a listener to the level still sees the points before the deduction.
        claimedCheckPoint = BattlePassSaveData.NothingClaimed;
        claimedLevel++;
        bpPoints -= bpSettings.pointsPerLevel;
        return true;
    }

    /// <summary>Lets a pass that stopped at its last level move on once the tables have more levels.</summary>
    public void CheckBPLevels()
    {
        // Rewards are sorted by checkpoint, so the last row is the end of the level. If the
        // maximum has not grown, the call below only sets the same checkpoint again.
        if (bpPoints > bpSettings.pointsPerLevel
            && GetRewardsForLevel(claimedLevel) is [.., var last]
            && GetRewardState(last) == BPRewardSate.Claimed)
        {
            TryClaimBattlePassPoints();
        }
    }

    /// <summary>
    /// Takes the save field by reference and stores before it notifies, so listeners read the new
    /// value. Setting an equal value raises nothing.
    /// </summary>
    private static void Announce(ref int stored, int value, Action<int>? changed)
    {
        if (stored == value)
            return;

        stored = value;
        Utils.SafeCall(changed, value);
    }

    // The main game's rows have an empty dataset id, or none.
    private static bool IsSameDataset(string? left, string? right) => (left ?? "") == (right ?? "");

    /// <summary>
    /// Throws when no settings row has this dataset id.
    /// </summary>
    private BattlePassSettings SettingsOf(string? datasetId) =>
        db.dataHolder.battlePassesSettings.First(row => IsSameDataset(row.datasetId, datasetId));

    private void SelectMode()
    {
        // Must come first: UpdateQuests reads whether dailies are enabled, and the dailies are
        // then drawn from the pool it fills.
        bpSettings = SettingsOf(RunningEvent?.battlePassSettingsDatasetId);
        UpdateQuests();
        GenerateNewDailyQuestsIfNeed();
    }

    private int LevelWithRewardsOf(int lvl)
    {
        if (lvl <= bpSettings.definedRewardLvlsCount)
            return lvl;

        // From 14 on, every fifth level is special and takes the three special sources in turn:
        // 14, 19 and 24 use indexes 0, 1 and 2, and 29 uses 0 again. Level 16 leaves a rest of 2
        // and uses the base level. The lower bound matters because level 9 also has a rest of 0,
        // but a turn of -1.
        var (turn, rest) = Math.DivRem(lvl - FirstSpecialLevel, SpecialLevelPeriod);
        return lvl >= FirstSpecialLevel && rest == 0
            ? bpSettings.specialDefinedRewardLvls[turn % SpecialLevelsInTurn]
            : bpSettings.baseDefinedRewardLvl;
    }

    private bool IsLocked(int lvl, int checkPoint) => !IsBPVIPActive() && IsRewardLockedPotentially(lvl, checkPoint);

    /// <summary>Checkpoints are claimed in order. Locked ones are stepped over, and so is checkpoint 0 of the first level.</summary>
    private bool IsNextInLine(int checkPoint)
    {
        if (checkPoint == claimedCheckPoint + 1)
            return true;

        // On level 1 with nothing claimed, checkpoint 1 may follow directly. If checkpoint 1 is
        // locked, 2 is next. One step is enough, because only 1 and 3 can be locked and they are
        // not neighbours.
        var next = claimedLevel == 1 ? Math.Max(claimedCheckPoint, 0) + 1 : claimedCheckPoint + 1;
        return checkPoint == (IsLocked(claimedLevel, next) ? next + 1 : next);
    }
}
