/*
 * Holds the tables in public fields that the lookups and card draws of this class read directly.
 * Init must run before ApplyRemoteConfig, because it injects the config manager that the latter
 * asks. ApplyRemoteConfig also needs both race schedules loaded, since it only points one field at
 * the other list. Most tables are null until they are assigned, so a lookup made too early fails.
 */
namespace Graveshift.Data;

/// <summary>The design data: every table, read once at start-up. It hands out its own rows, which nobody changes.</summary>
public sealed partial class DB
{
    public const int MainLevelsCount = 70;
    /// <summary>
    /// Tied to the number of main levels, so that raising one raises the other.
    /// </summary>
    public const int LevelChestsSheetsCount = MainLevelsCount;
    public const int SiegeChestsLevel = 300001;
    public const string dictionaryLocation = "DB/dictionaries";
    /// <summary>
    /// Ends in a slash, unlike dictionaryLocation, so a sheet's name can be appended as it is.
    /// </summary>
    public const string SheetsFolder = "DB/GDDocsImport/";

    // The map
    public Dictionary<string, MapShortcut> mapShortcuts;
    public Dictionary<string, MapObjectPreset> mapObjectPresets;
    public Dictionary<string, BehaviourPreset> behaviourPresets;
    public Dictionary<string, CharAnimationsPreset> animationsPresets;
    public Dictionary<string, SpecialObjectPreset> specialObjectsPresets;
    public Dictionary<string, SoundsBehaviourPreset> soundsPresets;

    // The economy
    public Dictionary<int, GameLevelParams> gameLevelParams;
    /// <summary>
    /// Keyed by level, except that keys 0 and -1 hold the count of listed levels and the growth
    /// after them.
    /// </summary>
    public Dictionary<int, BuildingsUpgradesCost> buildingsUpgradesCosts;
    /// <summary>
    /// Keyed by the id that ObjectIdsForTables.GetObjectId makes from a building's type and
    /// subtype.
    /// </summary>
    public Dictionary<string, IncomeBuildingData> incomeBuildingsData;
    public List<MinesAutomationRequirement> minesAutomationRequirements;
    /// <summary>
    /// Grows during play: GetMaxDurabilityForObject adds rows and fills gaps with estimates, so a
    /// value found here need not come from the design data.
    /// </summary>
    public Dictionary<int, MinabaleObjectsDurability> minabaleObjectsDurabilities;
    /// <summary>
    /// Needs a row under the key Count - 1, which the drop lookup uses for a level that is not
    /// listed.
    /// </summary>
    public Dictionary<int, GravesSoftCoinsDrop> gravesSoftCoinsDrops;

    // Buffs and cards
    public Dictionary<string, BuffMeta> allBuffs;
    public Dictionary<string, CardsLevelsData> cardsLevelsData = [];
    public List<CardsLevelsBuff> cardsLevelsBuffs;
    public List<CardMeta> cardMetasList;
    public Dictionary<string, CardMeta> cardMetas;

    // Chests and the store
    public Dictionary<int, List<LevelChestsData>> chestsDataByLvl;
    public Dictionary<int, LevelChestsData> allChests;
    public Dictionary<StoreChestType, Dictionary<int, StoreChestsData>> storeChestsDatas = [];
    public Dictionary<string, DynamicChestsDataSoucesHolder> dynamicChestsDataSources = [];
    public List<DynamicChestsData> dynamicChests;
    public Dictionary<int, ShopItem> shopItems;
    public Dictionary<string, SpecialOffer> specialOffers;

    // The siege
    public Dictionary<int, SiegeCityData> siegeCities;
    public List<SiegeCitySlot> siegeCitiesSlots;
    public Dictionary<string, WizardSpellData> wizardSpells;
    public Dictionary<int, WizardLevelData> wizardLevels;
    public Dictionary<string, SpellUpgradeData> spellsUpgrades;

    // The battle pass, events and races
    public List<BPQuest> battlePassQuests;
    public List<BPReward> battlePassRewards;
    public List<EventsLaunchData> eventsLaunches;
    public List<EventSettings> eventsSettings;
    public List<EventRewardData> eventsRewards;
    /// <summary>
    /// ApplyRemoteConfig may replace this list, so a reference taken before that call still shows
    /// the earlier schedule.
    /// </summary>
    public List<RacingEventsLaunchData> racingEventsLaunches;
    public List<RacingEventSettings> racingEventsSettings;
    public List<RacingEventRewardData> racingEventsRewards;
    public List<RacingEventsCheckpointsByPoints> racingEventsCheckpointsByPoints;

    public Dictionary<string, GUISkinElementData> guiSkinsDatas;
    public SkinsHelper skinsHelper;

    /// <summary>
    /// Null until Init has run.
    /// </summary>
    [Dependency] private RemoteConfigManager remoteConfigManager;

    // The other schedule of races is read with the rest, so that a broken copy ends the start and not a moment of play.
    private List<RacingEventsLaunchData> alternateRacingEventsLaunches;

    public event Action? onLoadDictionaries;

    /// <summary>
    /// Null until loading sets it. GetCommonSettings tolerates that, while GetSpecailEffectPreset
    /// does not.
    /// </summary>
    public JSONDataHolder dataHolder { get; internal set; }

    public GlobalLevelsParams globalLevelsParams { get; private set; }

    public List<AchievementData> achievementsData { get; internal set; }

    /// <summary>
    /// Init only injects dependencies and leaves this flag as it is.
    /// </summary>
    public bool initialized { get; private set; }

    /// <summary>
    /// This name and the two below must match the names of the sheets exactly; level 3 gives
    /// Level3, Chests_Level3 and CardMetas_Level3.
    /// </summary>
    public static string GetLevelSheetName(int levelNumId) => $"Level{levelNumId}";

    public static string GetLevelChestsSheetName(int levelNumId) => $"Chests_Level{levelNumId}";

    public static string GetLevelCardsSheetName(int levelNumId) => $"CardMetas_Level{levelNumId}";

    public void Init() => DependencyInjector.InjectObjectsInto(this);

    public void ApplyRemoteConfig()
    {
        // Only the exact text "1" switches the schedule; any other value, null included, keeps the
        // standard one.
        if (remoteConfigManager.GetRacingEventsTimeTableParamValue() != "1")
            return;

        Log.Warning("DB Alternate Racing Events Time Table!!!");
        racingEventsLaunches = alternateRacingEventsLaunches;
    }
}
