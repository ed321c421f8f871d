/*
 * Turns MainCampaign.Levels into content tables. Each level gets a level sheet and a chest sheet
 * of its own, while its automation needs, parameters and store chests go to tables whose names are
 * the same for all levels.
 */
namespace Graveshift.Workshop;

/// <summary>Writes the main levels with their chests, and what the store's chests hold on each of them.</summary>
public static class CampaignTables
{
    /// <summary>
    /// Stands in the GameLvl column in place of a real level number, for the row that is written
    /// ahead of the levels.
    /// </summary>
    private const int AnyOtherLevel = -1;

    /// <summary>The source of each store chest, and its worth in wooden chests.</summary>
    private static readonly (string Sheet, string Source, double Worth)[] StoreChests =
    [
        ("FreeStoreChests", "main_free", 0.7),
        ("WoodenStoreChests", "main_wooden", 1),
        ("RareStoreChests", "main_rare", 3.5),
        ("GoldenStoreChests", "main_golden", 5),
        ("RoyalStoreChests", "main_royal", 8),
        ("MythicalStoreChests", "main_mythical", 20),
        ("LegendaryStoreChests", "main_legendary", 35),
    ];

    [WritesContent(-1)]
    private static void Write(ContentSet content)
    {
        content.Table("GameLevelsParams", Params(AnyOtherLevel));
        foreach (var (level, automation) in MainCampaign.Levels)
        {
            content.Table(DB.GetLevelSheetName(level.Number), level.ToSheet());
            content.Table(DB.GetLevelChestsSheetName(level.Number), level.Chests);
            content.Table("MinesAutomationRequirements", automation);
            content.Table("GameLevelsParams", Params(level.Number));
            foreach (var (sheet, source, worth) in StoreChests)
                content.Table(sheet, new ChestSize(level.Number, worth).ToSource(source));
        }
    }

    /// <summary>
    /// Level 7 gets 168 gold and 8 or 34 coins, as 7 / 2 is cut to 3. For AnyOtherLevel, Abs keeps
    /// the gold positive at 24, and the coins come to 5 and 18, since -1 / 2 is 0.
    /// </summary>
    private static GameLevelParams Params(int level) => new()
    {
        GameLvl = level,
        InitialGold = 24 * Math.Abs(level),
        surpriseBarrelEvoCoinsWithoutAds = 5 + level / 2,
        surpriseBarrelEvoCoinsAfterAds = 20 + 2 * level,
    };
}
