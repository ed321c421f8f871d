/*
 * Writes the siege's shop items, its supply offers and its four growing chests. Shelves writes the
 * common goods from base id 200, which keeps them apart from the main store's; as IsSiege is set,
 * it leaves out time skips, so offers here must not hold any.
 */
namespace Graveshift.Workshop;

/// <summary>The siege's store: its chests, which grow from city to city, and its offers.</summary>
public static class SiegeStore
{
    private const string MediumChest = "siegeGoldenChest";
    private const string BigChest = "siegeMythicChest";
    private const string OfferChest = "siegeRoyalChest";

    public static readonly StoreShelves Shelves =
        new(GDManager.MAIN_SIEGE_DATASET_ID, 200, FreeChestsController.SiegeGameDynamicFreeChestId, MediumChest, BigChest)
        {
            IsSiege = true,
            MediumChestPrice = 180,
        };

    [WritesContent]
    private static void Write(ContentSet content)
    {
        Shelves.Write(content);
        // Whole division gives one offer for every full four cities; 10 cities would give two, at
        // 4 and 8. The offer at city 4 holds 160 runes and 40 zombie coins.
        Shelves.WriteOffers(content, Enumerable.Range(1, SiegeCampaign.Cities / 4).Select(number => Supplies(city: 4 * number)));
        WriteChest(content, "FreeStoreChests", Shelves.FreeChest, LevelChestVisualType.WoodenSiege, SiegeCampaign.FreeChestWorth);
        WriteChest(content, "GoldenStoreChests", MediumChest, LevelChestVisualType.GoldenSiege, worth: 5);
        WriteChest(content, "RoyalStoreChests", OfferChest, LevelChestVisualType.KingSiege, worth: 8);
        WriteChest(content, "MythicalStoreChests", BigChest, LevelChestVisualType.MythicSiege, worth: 18);
    }

    private static OfferDesign Supplies(int city) =>
        new($"supplies_{city}", "offer_siege", city) { Gems = 50, Runes = 40 * city, ZombieCoins = 10 * city, Chests = (OfferChest, 1) };

    /// <summary>
    /// Writes the chest's own row and one size row per city. Both go by the same id, since Add uses
    /// it as the source when no other is named.
    /// </summary>
    private static void WriteChest(ContentSet content, string sheet, string id, LevelChestVisualType look, double worth)
    {
        new GrowingChests(content, Shelves.DatasetId, DynamicChestsData.DynamicChestsLevelSource.SiegeCity).Add(id, look);
        content.Table(sheet, Enumerable.Range(1, SiegeCampaign.Cities).Select(city => new SiegeChestSize(city, worth).ToSource(id)));
    }
}
