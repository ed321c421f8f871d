/*
 * Builds both gate buffs from one checkpoint template. EconomyTables writes them to the buff
 * table, and Forecast compounds them per gate, so two gates alone mean four times the income.
 */
namespace Graveshift.Workshop;

/// <summary>What every checkpoint gate grants for the rest of its level.</summary>
public static class GateBuffs
{
    public static readonly BuffMeta Income = PerLevel("Gate_Income", BuffTarget.AllMinesAndForgeIncome) with { multiplier = 2 };
    public static readonly BuffMeta Discount = PerLevel("Gate_Discount", BuffTarget.WorkersCost) with { divider = 2 };

    public static string Ids => $"{Income.id},{Discount.id}";

    private static BuffMeta PerLevel(string id, BuffTarget target) =>
        BuffMeta.one with { id = id, buffSource = BuffSource.Checkpoint, buffType = BuffType.PerLevel, buffTarget = target };
}
