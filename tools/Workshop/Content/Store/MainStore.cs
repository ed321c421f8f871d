/*
 * Writes the main game's shop items, special offers and dynamic chests, then the settings that
 * point at some of them. Write runs the whole sequence: the shared Shelves object writes the goods
 * that every mode has, and this class adds gem packs, directly granted items and offers. Item ids
 * are plain numbers cut from one range, so a new item must keep clear of the ids that Shelves
 * works out for itself.
 */
namespace Graveshift.Workshop;

/// <summary>The main game's store: its chests, the gem packs of every mode, and an offer every few levels.</summary>
public static class MainStore
{
    public const string WoodenChest = "mainWoodenChest";
    public const string RareChest = "mainRareChest";
    public const string GoldenChest = "mainGoldenChest";
    public const string RoyalChest = "mainRoyalChest";
    public const string MythicChest = "mainMythicChest";
    public const string LegendaryChest = "mainLegendaryChest";

    public const string NoAdsOffer = "no_ads";
    public const string RicherNoAdsOffer = "no_ads_plus";

    /// <summary>
    /// With a base id of 0, Shelves takes 1 to 9 for chests, time skips and runes, and 50 upwards
    /// for offers. The six gem packs get 11 to 16, below the granted items that start at 20.
    /// </summary>
    private const int FirstGemPackId = 11;

    public static readonly StoreShelves Shelves =
        new(GDManager.MAIN_GAME_DATASET_ID, 0, FreeChestsController.MainGameDynamicFreeChestId, RoyalChest, MythicChest);

    private static readonly int[] GemPacks = [20, 50, 100, 250, 500, 1000];

    [WritesContent(-1)]
    private static void Write(ContentSet content)
    {
        Shelves.Write(content);
        content.Table("ShopItems", GemPacks.Select(GemPack));
        content.Table("ShopItems",
            Shelves.Granted(20, ShopItemType.PiggyBox, "store_piggy_box", "piggy_box"),
            Shelves.Granted(21, ShopItemType.BattlePassVIP, "store_vip", "battle_pass_vip"),
            Shelves.Granted(22, ShopItemType.EventPremium, "store_premium", "event_premium"),
            Shelves.Granted(23, ShopItemType.RacingEventPremium, "store_premium", "racing_premium_1", "1"),
            Shelves.Granted(24, ShopItemType.RacingEventPremium, "store_premium", "racing_premium_2", "2"));
        // An offer's place in the sequence gives its sort order and its item id: "starter" comes
        // third, so it gets sort order 3 and item 52. Inserting an offer shifts both for those
        // after it.
        Shelves.WriteOffers(content, Offers());

        WriteChests(content);
        content.Settings("mainGDData", new
        {
            smallTimeSkipShopItemId = Shelves.TimeSkipId(1),
            noAdMainSpecialOfferId = NoAdsOffer,
            noAdMainSpecialOfferWithDiscountId = RicherNoAdsOffer,
        });
    }

    private static void WriteChests(ContentSet content)
    {
        // The siege lets a chest's id name its source rows; here the third argument names them
        // separately, so the two can differ.
        var chests = new GrowingChests(content, Shelves.DatasetId, DynamicChestsData.DynamicChestsLevelSource.MainLevel);
        chests.Add(Shelves.FreeChest, LevelChestVisualType.Wooden, "main_free");
        chests.Add(WoodenChest, LevelChestVisualType.Wooden, "main_wooden");
        chests.Add(RareChest, LevelChestVisualType.Rare, "main_rare");
        chests.Add(GoldenChest, LevelChestVisualType.Golden, "main_golden");
        chests.Add(RoyalChest, LevelChestVisualType.King, "main_royal");
        chests.Add(MythicChest, LevelChestVisualType.Mythic, "main_mythical");
        chests.Add(LegendaryChest, LevelChestVisualType.Legendary, "main_legendary");
    }

    /// <summary>
    /// Select supplies the index, which numbers the pack from 1: 250 gems at index 3 become item 14
    /// with the text store_gems_4 and the picture gems_4.
    /// </summary>
    private static ShopItem GemPack(int gems, int index)
    {
        var size = index + 1;
        var item = Shelves.Granted(FirstGemPackId + index, ShopItemType.Gems, $"store_gems_{size}", $"gems_{size}");
        (item.goodsToBuy, item.storeIconPath) = (gems, $"{StoreShelves.Pictures}gems_{size}");
        return item;
    }

    private static IEnumerable<OfferDesign> Offers()
    {
        const int NoAdsLevel = SpecialOffersController.LVL_NUM_TO_START_SHOW_NO_ADS_OFFER_ON_LOAD;
        const int FirstRoundLevel = 12, LevelsPerRound = 9, LastRoundLevel = 62;

        yield return new(NoAdsOffer, "offer_no_ads", NoAdsLevel) { Type = SpecialOfferType.NoAdOffer, Gems = 100, Runes = 200 };
        yield return new(RicherNoAdsOffer, "offer_no_ads_plus", NoAdsLevel)
        {
            Type = SpecialOfferType.NoAdOffer,
            Gems = 200,
            Runes = 400,
            TimeSkips = (1, 2),
        };
        yield return new("starter", "offer_starter", 8)
        {
            Type = SpecialOfferType.TimeLimitedOffer,
            Hours = 24,
            Gift = "gift_red",
            Gems = 50,
            Runes = 150,
            Chests = (RareChest, 1),
        };
        yield return new("pension", "offer_pension", 10) { Gems = 60, Runes = 200, DailyGems = 15 };

        // Rounds start at 12, 21, 30, 39, 48 and 57; the next would be 66, past the limit. The
        // start and the step are part of the offer ids, so changing either renames offers that
        // saves hold.
        for (var level = FirstRoundLevel; level <= LastRoundLevel; level += LevelsPerRound)
        {
            foreach (var offer in Round(level))
                yield return offer;
        }
    }

    /// <summary>
    /// Three offers, three levels apart, so that with nine levels to a round they keep an even
    /// pace: 12, 15, 18, then 21. Amounts follow the round's first level, not the offer's own:
    /// foreman_15 gives 25 * 12 = 300 runes. The chest does too, so heirloom_45, from round 39,
    /// still holds a royal chest and heirloom_54 the first legendary one.
    /// </summary>
    private static OfferDesign[] Round(int level) =>
    [
        new($"midnight_{level}", "offer_midnight", level)
        {
            Type = SpecialOfferType.TimeLimitedOffer, Hours = 12, Gift = level % 2 == 0 ? "gift" : "gift_green",
            Gems = 80, Runes = 20 * level, TimeSkips = (1, 2), Chests = (RareChest, 2),
        },
        new($"foreman_{level + 3}", "offer_foreman", level + 3)
        {
            Runes = 25 * level, ZombieCoins = 50, Cards = (MainCards.ForgeId, level), Chests = (GoldenChest, 1),
        },
        new($"heirloom_{level + 6}", "offer_hoard", level + 6)
        {
            Type = SpecialOfferType.GameLevelWithActivationOffer, Hours = 48, Value = 3,
            Gems = 120, TimeSkips = (2, 1), Chests = (level > 40 ? LegendaryChest : RoyalChest, 1),
        },
    ];
}
