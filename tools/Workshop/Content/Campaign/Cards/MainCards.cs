/*
 * Holds the single list of main-game cards, from which the card tables, the chests and the
 * expected collection all draw. The operators are generated from the mines of Economy.Main, while
 * the other cards are written out by hand. CardTables writes a shared buff column only once, from
 * the first card that names it, so cards with the same column must agree on their values and their
 * highest level.
 */
using static Graveshift.Data.BuffParam;
using static Graveshift.Data.BuffTarget;
using static Graveshift.Data.CardRarity;
using Column = Graveshift.Data.CardsLevelsBuff;

namespace Graveshift.Workshop;

/// <summary>The cards of the main game, and with them the order in which its mines come in.</summary>
public static class MainCards
{
    public const string ForgeId = "forge";

    /// <summary>
    /// Entry mine - 1 is the level from which that mine's operator can be found. There must be an
    /// entry for each of the 14 mines of Economy.Main, or building the list fails on the index.
    /// This field and the next must stay above All, because static fields are initialised in
    /// textual order and Operator reads both.
    /// </summary>
    private static readonly int[] MineLevels = [2, 3, 5, 7, 10, 13, 16, 20, 24, 28, 33, 38, 46, 55];
    private static readonly int[] UncommonMines = [3, 6, 9, 12, 14];

    /// <summary>
    /// The order matters beyond reading: ChestPacker sorts stably, so among cards not dealt yet the
    /// one listed first goes out first.
    /// </summary>
    public static readonly IReadOnlyList<CardDesign> All =
    [
        new(ForgeId, Common, 1, Forge_Income, Multiplier, nameof(Column.CommonCards), 15, Doubling),
        .. Economy.Main.Mines.Select(Operator),

        new("grave_coins", Uncommon, 2, Graves_Coins_Income, Percents, nameof(Column.GravesCoinsIncome), 12, n => 25 * n),
        new("production_speed", Uncommon, 4, MinesAndForge_Produce_Time, Percents,
            nameof(Column.MinesAndForgeProductionSpeedPercents), 10, n => -5 * n),
        new("spawn_time", Uncommon, 6, WorkersSpawnTime, Units, nameof(Column.WorkersSpawnTime), 10, n => -6 * n),
        new("delivery_profit", Uncommon, 11, Delivery_Profit, Percents, nameof(Column.Delivery_Profit), 12, n => 50 * n),
        new("checkpoint_spawn_time", Uncommon, 15, WorkersSpawnTimeAfterCheckpoint, Units,
            nameof(Column.WorkersSpawnTimeAfterCheckpoint), 10, n => -n - 2),
        new("bomb_chance", Uncommon, 19, BombForUpgradeSpwanChance, Percents, nameof(Column.BombForUpgradeSpwanBuff), 10, n => 2 * n),

        new("all_income", Rare, 3, AllMinesAndForgeIncome, Multiplier, nameof(Column.MinesAndForgeIncome), 8, n => 1 + n * (n + 1) / 2),
        new("crit_chance", Rare, 8, CritDamageChance, Units, nameof(Column.CritDamageChance), 8, n => 4 * n),
        new("free_spins", Rare, 12, FreeSpinsLimit, Units, nameof(Column.FreeSpinsLimit), 4, n => n),
        new("checkpoint_discount", Rare, 14, WorkersCostCheckpointDiscount, Divider,
            nameof(Column.WorkersCostCheckpointDiscount), 4, n => n + 1),
        new("crit_size", Rare, 18, CritDamageMultValue, Units, nameof(Column.CritDamageMult), 8, n => n),
        new("checkpoint_income", Rare, 22, AllMinesAndForgeIncomeFromCheckpoint, Multiplier,
            nameof(Column.AllMinesAndForgeIncomeFromCheckpoint), 4, n => n + 1),
        new("free_workers", Rare, 26, PeriodicalFreeWorkers, Units, nameof(Column.PeriodicalFreeWorkers), 8, n => 13 - n),
        new("checkpoint_damage", Rare, 30, WorkersDamage, Percents, nameof(Column.WorkersDamageAfterCheckpoints), 8, n => 25 * n),

        new("worker_limit", Legendary, 3, WorkersLimit, Units, nameof(Column.WorkersLimit), 4, n => n),
        new("event_rewards", Legendary, 25, EventsRewards, Percents, nameof(Column.EventsRewardsBuff), 5, n => 10 * n),
        new("chest_cards", Legendary, 32, CardsCountInChests, Percents, nameof(Column.CardsCountInChestsBuff), 5, n => 5 * n),
        new("worker_level", Legendary, 36, WorkersBuyLevel, Units, nameof(Column.PlusWorkersLevelCard), 3, n => n),
    ];

    /// <summary>
    /// Throws for a mine without exactly one card, which includes the mines of the events, such as
    /// 1001.
    /// </summary>
    public static CardDesign OfMine(int mine) => All.Single(card => card.Mine == mine);

    public static IEnumerable<CardDesign> FoundOn(int level) => All.Where(card => card.FromLevel <= level);

    /// <summary>
    /// Level 1 already gives 2, and level 15 gives 32768.
    /// </summary>
    private static long Doubling(int level) => 1L << level;

    private static CardDesign Operator(int mine)
    {
        // The forge uses this same column, function and highest level, which lets them share one
        // set of values.
        var common = new CardDesign(
            $"mine_{mine}", Common, MineLevels[mine - 1], CardDesign.IncomeOf(mine), Multiplier, nameof(Column.CommonCards), 15, Doubling)
        {
            Mine = mine,
        };
        // The copy keeps the id, mine and first level. Its values run 3, 6, 12 up to 12288 at
        // level 13, half as much again as a common operator of equal level.
        return UncommonMines.Contains(mine)
            ? common with { Rarity = Uncommon, Column = nameof(Column.UncommonCards), MaxLevel = 13, Value = n => 3 * Doubling(n - 1) }
            : common;
    }
}
