/*
 * Turns the formulas of Economy into table rows, for the main game and the events alike. Write
 * adds the shared buffs and the bomb column once, then gives each economy its building incomes and
 * costs, followed by its durabilities and grave drops. Durabilities are seconds of work multiplied
 * by the damage of a worker of the same level, so changing Economy.Damage moves them all together.
 */
namespace Graveshift.Workshop;

/// <summary>Writes the incomes, prices, durabilities and drops of the main game and of every event.</summary>
public static class EconomyTables
{
    /// <summary>A bomb clears a grave of up to two levels above its own.</summary>
    private const int BombSeconds = (int)(Economy.GraveSeconds * Economy.PowerPerLevel * Economy.PowerPerLevel) + 1;

    private static readonly IEnumerable<int> ObjectLevels = Enumerable.Range(1, Economy.HighestObjectLevel);

    [WritesContent(-1)]
    private static void Write(ContentSet content)
    {
        var adIncome = BuffMeta.one with
        {
            id = BuffIds.AdIncomeBuff,
            buffSource = BuffSource.AdWatchedMainButton,
            buffTarget = BuffTarget.AllMinesAndForgeIncome,
            multiplier = 2,
        };
        content.Table("AllBuffs", adIncome, GateBuffs.Income, GateBuffs.Discount);

        // 8 * 2.1 * 2.1 is 35.28, which becomes 36 seconds, just over the durability of a grave
        // two levels higher.
        WriteDurability(content, ObjectIdsForTables.BOMB, BombSeconds);
        foreach (var economy in Economy.All)
        {
            WriteBuildings(content, economy);
            WriteDigging(content, economy);
        }
    }

    private static void WriteBuildings(ContentSet content, Economy economy)
    {
        foreach (var (id, tier) in economy.Buildings)
        {
            content.Table("IncomeBuildingsData", Economy.Income(id, tier));
            // Only the first cost is listed, and the growth row carries the rest as
            // ten-thousandths: 1.15 becomes 1500. Rounding matters, since 1.15 - 1 falls slightly
            // short of 0.15 in floating point and a bare cast would give 1499.
            content.Column("BuildingsUpgradesCosts", "lvl", [BuildingsUpgradesCost.GrowthRow, BuildingsUpgradesCost.ListedLevelsRow, 1], id,
                row => (long)Math.Round(row switch
                {
                    BuildingsUpgradesCost.GrowthRow => (Economy.UpgradeCostGrowth - 1) * 10_000,
                    BuildingsUpgradesCost.ListedLevelsRow => 1,
                    _ => Economy.UpgradeCost(tier),
                }));
        }
    }

    private static void WriteDigging(ContentSet content, Economy economy)
    {
        WriteDurability(content, $"grave_{economy.Subtype}", Economy.GraveSeconds);
        WriteDurability(content, $"middleGate_{economy.Subtype}", Economy.GateSeconds);
        WriteDurability(content, $"finalGate_{economy.Subtype}", Economy.GateSeconds);
        foreach (var mine in economy.Mines)
            WriteDurability(content, $"mine_{mine}", Economy.MineSeconds);
        // The drop rises by one second every five levels, so level 4 gives 600 and level 5 gives
        // 700.
        content.Column("GravesSoftCoinsDrops", "lvl", ObjectLevels, GravesSoftCoinsDrop.ColumnOf(economy.Subtype),
            level => 100 * Economy.DropSeconds(level));
    }

    private static void WriteDurability(ContentSet content, string column, int seconds)
    {
        // Not every theme has a final gate of its own.
        if (Columns<MinabaleObjectsDurability, BigInteger>.Has(column))
            content.Column("MinableObjectsDurabilities", "lvl", ObjectLevels, column,
                level => ThreeDigits(seconds * Economy.Damage(level)));
    }

    /// <summary>Rounded down, so that the table reads well and is the same on every machine.</summary>
    private static BigInteger ThreeDigits(double value)
    {
        // Counts the digits after the first three: 3528 has one and becomes 3520, while values
        // below 1000 have none. The small addend keeps a quotient such as 167.9999999 from
        // dropping to 167. The top levels far exceed a long, hence BigInteger.
        var zeros = Math.Max(0, (int)Math.Log10(value) - 2);
        return (int)(value / Math.Pow(10, zeros) + 1e-6) * BigInteger.Pow(10, zeros);
    }
}
