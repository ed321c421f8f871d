/*
 * Turns each EventDesign into the sheets and global settings that the game reads for a timed
 * event. Write goes through EventDesign.All and passes one design at a time to the helpers for
 * settings, reward track, skin, cards, level and store. The parts are tied together by names
 * derived from the design's id, which serves as the dataset id throughout, and by its level
 * number, which picks the level's own sheets. LiveOpsChecks later compares the results, such as
 * keys on the map against rewards on the track.
 */
namespace Graveshift.Workshop;

/// <summary>Writes each timed event: its settings, level, cards, store and reward track.</summary>
public static class EventTables
{
    private const int StoreIdsPerEvent = 100;
    private const int FirstStoreId = 1000;

    /// <summary>Mines from this one on ask for an operator of level 2, which their own chest pays for.</summary>
    private const int FirstDemandingMine = 4;

    /// <summary>
    /// Each event has a block of 100 store ids, placed by its level's distance from the first
    /// design's: egypt (101) starts at 1000, suburban (102) at 1100 and mondaysilver (105) at 1400.
    /// The first design must therefore keep the lowest level, and an event must stay within its 100
    /// ids, or blocks would overlap.
    /// </summary>
    public static StoreShelves Shelves(EventDesign design)
    {
        var chests = new EventChests(design);
        var baseId = FirstStoreId + StoreIdsPerEvent * (design.Level - EventDesign.All[0].Level);
        return new(design.Id, baseId, chests.Free, chests.Medium, chests.Big)
        {
            RunePictures = design.Pictures + "runes_",
            MediumChestPrice = 100,
            BigChestPrice = 250,
            HoursPerFreeChest = 3,
        };
    }

    [WritesContent]
    private static void Write(ContentSet content)
    {
        foreach (var design in EventDesign.All)
        {
            content.Table("EventsSettings", Settings(design));
            content.Table("EventsRewards", Track(design));
            // Wrapped in an array because ContentSet.Settings appends lists but merges records. A
            // bare record would not become an entry of its own beside those of the other modes.
            content.Settings("workersSettings", new[] { Economy.Workers(design.Id) });
            content.Settings("baseGDDatas", new[] { GlobalSettings.GemPrices(design.Id) });
            InterfaceSkins.Write(content, design.Id, design.Id, design.Skin.Color, design.Skin.Pattern);
            WriteCards(content, design);
            WriteLevel(content, design);
            WriteStore(content, design);
        }
    }

    private static EventSettings Settings(EventDesign design) => new()
    {
        eventId = design.Id,
        eventNameLocale = $"event_{design.Id}_name",
        descriptionLocale = $"event_{design.Id}_description",
        levelNumId = design.Level,
        maxKeysCount = design.Keys,
        softCoinsSmallIconPath = design.Pictures + "coin",
        evoCoinsSmallIconPath = design.Pictures + "rune",
        evoCoinsRewardIconPath = design.Pictures + "runes_1",
        eventKeyIconPath = design.Pictures + "key",
        eventBannerIconPath = design.Pictures + "banner",
        helpImage1Path = design.Pictures + "help",
        eventButtonIconPath = $"GUI/Icons/Events/Icon_{design.Id}_event",
        dynamicFreeChestId = new EventChests(design).Free,
        cardsAndChestsDatasetId = design.Id,
        rewardsDatasetId = design.Id,
        workersDatasetId = design.Id,
        spinsDatasetId = design.Id,
        shopItemsDatasetId = design.Id,
        specialOffersDatasetId = design.Id,
        freeChestSettingsDatasetId = design.Id,
        baseGDDataDatasetId = design.Id,
        battlePassSettingsDatasetId = design.Id,
        battlePassQuestsDatasetId = design.Id,
        battlePassRewardsDatasetId = design.Id,
        guiSkinDatasetId = design.Id,
    };

    /// <summary>
    /// Gives two rows for each key, first the free one and then the premium one, so a design with
    /// 20 keys gets 40 rewards.
    /// </summary>
    private static IEnumerable<EventRewardData> Track(EventDesign design) =>
        from key in Enumerable.Range(1, design.Keys)
        from isPremium in new[] { false, true }
        select TrackPrizes.Fill(
            new EventRewardData { datasetId = design.Id, eventKeys = key, isPremium = isPremium }, key, design.Keys, isPremium ? 1 : 0);

    private static void WriteCards(ContentSet content, EventDesign design)
    {
        content.Table(DB.GetLevelCardsSheetName(design.Level), design.Cards.Select(design.ToMeta));
        // Egypt's operators share columns, so a column can be written more than once; the
        // operators have the same levels and values, so the repeats agree.
        foreach (var card in design.Cards)
            content.CardBuffs(card.Column, card.ValueAt);
    }

    private static void WriteLevel(ContentSet content, EventDesign design)
    {
        var chests = new EventChests(design).Placed();
        // The first three mines ask for an operator of level 1, and those from the fourth on for
        // level 2.
        var operatorLevels = design.Mines.Select((mine, index) => (Mine: mine, Level: index + 1 < FirstDemandingMine ? 1 : 2)).ToList();
        // The level is planned for operators one level above what automation asks for: level 2 at
        // the first three mines and level 3 after them, with the forge at level 1.
        List<BuffMeta> expectedBuffs =
            [design.Forge.BuffAt(1), .. operatorLevels.Select(row => design.OperatorOf(row.Mine).BuffAt(row.Level + 1))];
        var map = new LevelGenerator(design.Level).Draw(design.Zones);
        // Has to happen before LevelDesign takes the map. EventChests.Placed tests the same
        // HasExit to choose the last chest, so the two must stay in step.
        if (!design.Scenery.Theme.HasExit)
            map.AddYardOnTop();
        var level =
            new LevelDesign(design.Level, design.Scenery, map, design.Mines, expectedBuffs, Pace.Steady, chests) { RunesPerGrave = 25 };

        content.Table(DB.GetLevelSheetName(design.Level), level.ToSheet());
        // The same list that went into the level design, so the ids there and in this sheet match.
        content.Table(DB.GetLevelChestsSheetName(design.Level), chests);
        // This sheet is shared by the levels, so the rows carry the level's number, and the card
        // id carries the event's prefix, as in egypt_mine_1.
        content.Table("MinesAutomationRequirements", operatorLevels.Select(row => new MinesAutomationRequirement
        {
            gameLvl = design.Level,
            mineId = row.Mine,
            cardId = design.CardId(design.OperatorOf(row.Mine)),
            cardLvl = row.Level,
        }));
    }

    private static void WriteStore(ContentSet content, EventDesign design)
    {
        var shelves = Shelves(design);
        new EventChests(design).WriteStoreChests(content);
        shelves.Write(content);
        shelves.WriteOffers(content,
            new OfferDesign($"{design.Id}_welcome", "offer_event_welcome")
            {
                Type = SpecialOfferType.GameLevelWithActivationOffer,
                Condition = (SpecialActivationCondition.MineIdActivated, design.Mines[1]),
                Hours = 12,
                Gift = "gift_green",
                Runes = 100,
                TimeSkips = (1, 1),
                Cards = (design.CardId(design.Forge), 10),
            },
            new OfferDesign($"{design.Id}_gate", "offer_event_gate")
            {
                Type = SpecialOfferType.GameLevelWithActivationOffer,
                Condition = (SpecialActivationCondition.GatesActivated, design.Zones.Length / 2),
                Hours = 12,
                Value = 2,
                Gems = 20,
                Runes = 250,
                Chests = (shelves.MediumChest, 1),
            });
    }
}
