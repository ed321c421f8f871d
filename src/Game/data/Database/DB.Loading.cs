/*
 * Reads the game's tables from JSON sheets into the fields that the rest of DB answers from.
 * LoadDictionariesFromResources runs the load in a fixed order, since later steps add to or read
 * tables filled by earlier ones. Blaming wraps a failure in a DesignDataException that names the
 * file, and FailOnBadData turns that into Device.Fail. The settings file is parsed last; only then
 * is initialized set and onLoadDictionaries called.
 */
namespace Graveshift.Data;

public sealed partial class DB
{
    private static readonly string[] StoreChestSheets =
    [
        "FreeStoreChests", "RoyalStoreChests", "MythicalStoreChests", "LegendaryStoreChests",
        "GoldenStoreChests", "RareStoreChests", "WoodenStoreChests",
    ];

    /// <summary>
    /// Throws a DesignDataException naming the sheet when it is missing, empty or malformed.
    /// Callers outside LoadDictionariesFromResources have no FailOnBadData around them and must
    /// expect it.
    /// </summary>
    public static T LoadImportedGDSheet<T>(string sheetName)
    {
        Log.Info("LoadImportedGDSheet " + sheetName);
        return Blaming(SheetsFolder + sheetName, () => Parse<T>(ReadText(SheetsFolder + sheetName)));
    }

    /// <summary>Of rows with the same key the later one stays; a row without a key is logged and skipped.</summary>
    public static Dictionary<TKey, TRow> ListToDict<TKey, TRow>(IEnumerable<TRow> rows, Func<TRow, TKey> keyGetter)
        where TKey : notnull
    {
        Dictionary<TKey, TRow> byKey = [];
        foreach (var row in rows)
            Utils.SafeCall(() => { byKey[keyGetter(row)] = row; });
        return byKey;
    }

    /// <summary>Reads everything. A file that cannot be used ends the run, and <see cref="initialized"/> stays false.</summary>
    public void LoadDictionariesFromResources() => FailOnBadData(() =>
    {
        Log.Info("LoadDictionariesFromResources!!");
        // Read here but parsed only in FinishLoadDictionaries, so a missing settings file ends the
        // run before any sheet is loaded.
        var settingsText = Blaming(dictionaryLocation, () => ReadText(dictionaryLocation));

        // Cards come first because LoadSiege and LoadLevelChestsAndCards add to cardMetas and
        // cardMetasList. Live events must come before the level chests and CheckLevelSheets, which
        // take the event levels from eventsSettings.
        LoadCardsAndEconomy();
        LoadStore();
        LoadPresets();
        LoadLiveEvents();
        LoadSiege();
        LoadLevelChestsAndCards();
        CheckLevelSheets();
        UseSheet<GlobalLevelsParams>("GlobalLevelsParams", rows => globalLevelsParams = rows.First());
        achievementsData = LoadList<AchievementData>("Achievements");

        FinishLoadDictionaries(settingsText);
    });

    /// <summary>
    /// Catches only DesignDataException; anything thrown outside Blaming passes through to the
    /// caller.
    /// </summary>
    private static void FailOnBadData(Action load)
    {
        try
        {
            load();
        }
        catch (DesignDataException error)
        {
            Device.Fail(error.Message);
        }
    }

    /// <summary>
    /// An error that already names its file passes unchanged, so when calls are nested, as in
    /// UseSheet around LoadList, the innermost path is the one reported.
    /// </summary>
    private static T Blaming<T>(string path, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is not DesignDataException)
        {
            throw new DesignDataException(path, error);
        }
    }

    /// <summary>
    /// A missing file becomes an exception so that Blaming can report it with its path.
    /// </summary>
    private static string ReadText(string path) => Content.LoadText(path) ?? throw new FileNotFoundException("It is missing.");

    /// <summary>
    /// JSON text that is just null deserializes to null without an error, so it is turned into one
    /// here.
    /// </summary>
    private static T Parse<T>(string text) => GameJson.Deserialize<T>(text) ?? throw new JsonException("It is empty.");

    private static List<TRow> LoadList<TRow>(string sheetName) => LoadImportedGDSheet<List<TRow>>(sheetName);

    private static Dictionary<TKey, TRow> LoadListToDict<TKey, TRow>(string sheetName, Func<TRow, TKey> keyGetter)
        where TKey : notnull => ListToDict(LoadList<TRow>(sheetName), keyGetter);

    /// <summary>Reads a sheet whose rows can still turn out unusable, as by a key that is taken.</summary>
    private static void UseSheet<TRow>(string sheetName, Action<List<TRow>> use) => Blaming(SheetsFolder + sheetName, () =>
    {
        // Loading and use both run inside Blaming, so a row that breaks the use is reported under
        // the sheet's name. The true below is there only because Blaming has to return something.
        use(LoadList<TRow>(sheetName));
        return true;
    });

    private void LoadCardsAndEconomy()
    {
        mapShortcuts = LoadListToDict("MapShortcuts", (MapShortcut row) => row.shortName);
        allBuffs = LoadListToDict("AllBuffs", (BuffMeta row) => row.id);
        // One sheet holds the price tables of many cards; its rows are split by upgradeDataId into
        // one CardsLevelsData each.
        UseSheet<CardsLevelData>("CardsLevelsData", rows => cardsLevelsData =
            rows.GroupBy(row => row.upgradeDataId).ToDictionary(table => table.Key, table => new CardsLevelsData([.. table])));
        cardsLevelsBuffs = LoadList<CardsLevelsBuff>("CardsLevelsBuffs");
        cardMetasList = LoadList<CardMeta>("CardMetas");
        // The list and the dictionary hold the same row objects, and later additions must go into
        // both. A repeated id leaves both rows in the list but only the later one here.
        cardMetas = ListToDict(cardMetasList, row => row.id);
        buildingsUpgradesCosts = LoadListToDict("BuildingsUpgradesCosts", (BuildingsUpgradesCost row) => row.lvl);
        incomeBuildingsData = LoadListToDict("IncomeBuildingsData", (IncomeBuildingData row) => row.buildingId);
        battlePassQuests = LoadList<BPQuest>("BPQuests");
        battlePassRewards = LoadList<BPReward>("BPRewards");
        minesAutomationRequirements = LoadList<MinesAutomationRequirement>("MinesAutomationRequirements");
        gameLevelParams = LoadListToDict("GameLevelsParams", (GameLevelParams row) => row.GameLvl);
        minabaleObjectsDurabilities = LoadListToDict("MinableObjectsDurabilities", (MinabaleObjectsDurability row) => row.lvl);
        gravesSoftCoinsDrops = LoadListToDict("GravesSoftCoinsDrops", (GravesSoftCoinsDrop row) => row.lvl);
    }

    private void LoadStore()
    {
        dynamicChests = LoadList<DynamicChestsData>("DynamicChests");
        foreach (var sheet in StoreChestSheets)
            LoadDynamicChestsDataSources(sheet);
        shopItems = LoadListToDict("ShopItems", (ShopItem row) => row.id);
        UseSheet<SpecialOffer>("SpecialOffers", offers =>
        {
            // UpdateData runs on the offers before they are indexed, inside UseSheet, so an offer
            // it throws on is blamed on the SpecialOffers sheet.
            offers.ForEach(offer => offer.UpdateData());
            specialOffers = ListToDict(offers, offer => offer.id);
        });
    }

    /// <summary>
    /// Each data source becomes one holder of its levels. The sheets all fill one dictionary, so a
    /// source id found in two of them makes Add throw and ends the run, as does a level given twice
    /// within a source.
    /// </summary>
    private void LoadDynamicChestsDataSources(string sheetName) => UseSheet<DynamicChestsDataSource>(sheetName, rows =>
    {
        foreach (var source in rows.GroupBy(row => row.dataSourceId))
            dynamicChestsDataSources.Add(source.Key, new DynamicChestsDataSoucesHolder([.. source]));
    });

    private void LoadPresets()
    {
        mapObjectPresets = LoadListToDict("MapObjectsPresets", (MapObjectPreset row) => row.id);
        behaviourPresets = LoadListToDict("BehavioursPresets", (BehaviourPreset row) => row.presetId);
        animationsPresets = LoadListToDict("AnimationsPresets", (CharAnimationsPreset row) => row.id);
        specialObjectsPresets = LoadListToDict("SpecialObjectsPresets", (SpecialObjectPreset row) => row.id);
        soundsPresets = LoadListToDict("SoundsPresets", (SoundsBehaviourPreset row) => row.id);
    }

    private void LoadLiveEvents()
    {
        eventsLaunches = LoadList<EventsLaunchData>("EventsLaunches");
        eventsSettings = LoadList<EventSettings>("EventsSettings");
        eventsRewards = LoadList<EventRewardData>("EventsRewards");
        racingEventsLaunches = LoadList<RacingEventsLaunchData>("RacingEventsLaunches");
        alternateRacingEventsLaunches = LoadList<RacingEventsLaunchData>("RacingEventsLaunches_1");
        racingEventsSettings = LoadList<RacingEventSettings>("RacingEventsSettings");
        racingEventsRewards = LoadList<RacingEventRewardData>("RacingEventsRewards");
        racingEventsCheckpointsByPoints = LoadList<RacingEventsCheckpointsByPoints>("RacingEventsCheckpointsByPoints");
        guiSkinsDatas = LoadListToDict("GUISkins", (GUISkinElementData row) => GUISkinElementData.KeyOf(row.datasetId, row.elementId));
        // Comes after the event settings and skins are loaded, as it is given this DB and the
        // skins. A failure in it is reported against the EventsSettings sheet.
        skinsHelper = Blaming(SheetsFolder + "EventsSettings", () => new SkinsHelper(this, guiSkinsDatas));
    }

    private void LoadSiege()
    {
        siegeCities = LoadListToDict("SiegeCities", (SiegeCityData row) => row.id);
        siegeCitiesSlots = LoadList<SiegeCitySlot>("SiegeCitiesSlots");
        wizardSpells = LoadListToDict("WizardSpells", (WizardSpellData row) => row.id);
        wizardLevels = LoadListToDict("WizardLevels", (WizardLevelData row) => row.lvl);
        spellsUpgrades = LoadListToDict("SpellsUpgrades", (SpellUpgradeData row) => row.id);
        LoadMoreCards("SiegeCards");
    }

    private void LoadLevelChestsAndCards()
    {
        chestsDataByLvl = [];
        allChests = [];
        // Main levels are numbered from 1 and the last one is included. The siege chests then go
        // under SiegeChestsLevel, a key in the same dictionary, so it must not match a level whose
        // chests are needed.
        for (var level = 1; level <= LevelChestsSheetsCount; level++)
            LoadChestsForLevel(level, GetLevelChestsSheetName(level));
        LoadChestsForLevel(SiegeChestsLevel, "SiegeChests");

        // Several events can share a level. Without Distinct its card sheet would be loaded twice,
        // and the second Add of the same card id would end the run.
        foreach (var level in eventsSettings.Select(settings => settings.levelNumId).Distinct())
        {
            LoadChestsForLevel(level, GetLevelChestsSheetName(level));
            LoadMoreCards(GetLevelCardsSheetName(level));
        }
    }

    // A level reads its map only when it starts, and a map that cannot be read then leaves the player behind the loading screen.
    private void CheckLevelSheets()
    {
        var eventLevels = eventsSettings.Select(settings => settings.levelNumId);
        foreach (var level in Enumerable.Range(1, MainLevelsCount).Concat(eventLevels).Distinct())
            LoadList<LevelCells>(GetLevelSheetName(level));
    }

    /// <summary>
    /// Loading a level again replaces its list. A chest whose id is taken stays in its level's list
    /// but not in allChests, where the first one remains, the reverse of ListToDict.
    /// </summary>
    private void LoadChestsForLevel(int level, string sheetName)
    {
        chestsDataByLvl[level] = LoadList<LevelChestsData>(sheetName);
        foreach (var chest in chestsDataByLvl[level])
            Utils.SafeCall(() => allChests.Add(chest.id, chest));
    }

    /// <summary>
    /// Add is used on purpose of its strictness: a card id that is already known throws and ends
    /// the run, where ListToDict would let the later row win. The list grows only after every card
    /// has been accepted.
    /// </summary>
    private void LoadMoreCards(string sheetName) => UseSheet<CardMeta>(sheetName, cards =>
    {
        cards.ForEach(card => cardMetas.Add(card.id, card));
        cardMetasList.AddRange(cards);
    });

    private void FinishLoadDictionaries(string text)
    {
        try
        {
            // This has its own catch so that the stack trace reaches the log; the exception thrown
            // on carries the path for Device.Fail.
            dataHolder = Parse<JSONDataHolder>(text);
        }
        catch (Exception error)
        {
            Log.Error("Cant finish load dictionaries msg = " + error.Message + error.StackTrace);
            throw new DesignDataException(dictionaryLocation, error);
        }

        // Set before the callbacks run, so that they find the data marked as ready.
        initialized = true;
        Utils.SafeCall(onLoadDictionaries);
    }
}
