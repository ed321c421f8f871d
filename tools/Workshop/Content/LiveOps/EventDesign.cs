using static Graveshift.Data.BuffParam;
using static Graveshift.Data.BuffTarget;
using static Graveshift.Data.CardRarity;
using Column = Graveshift.Data.CardsLevelsBuff;

namespace Graveshift.Workshop;

/// <summary>A timed event in short. Its id also names its scenery, its pictures, its texts and all its datasets.</summary>
/// <param name="Id">Saves hold it: never remove or rename one that has shipped.</param>
/// <param name="Level">The number of its level. It lies above every main level, so that all features are unlocked there.</param>
/// <param name="Chest">The look of its own chests.</param>
/// <param name="Zones">Its map, from the bottom up.</param>
/// <param name="Boosters">Its cards besides the operators. An uncommon and a rare one must be found from the start.</param>
public sealed record EventDesign(string Id, int Level, LevelChestVisualType Chest, ZonePlan[] Zones, CardDesign[] Boosters)
{
    private const int OperatorLevels = 10;

    private static readonly ZonePlan[] LongMap =
    [
        new(8, 2, "KK$"), new(6, 1, "KKK$C"), new(6, 1, "KKK$B"), new(8, 2, "KKK$$*"),
        new(6, 1, "KKKC$"), new(8, 2, "KKK$$BC"), new(6, 1, "KKK$*"),
    ];

    private static readonly ZonePlan[] ShortMap = [new(8, 2, "KK$"), new(7, 1, "KKK$C"), new(9, 2, "KK$B"), new(8, 1, "KKK$*")];

    public static readonly EventDesign Egypt = new("egypt", 101, LevelChestVisualType.Egypt, LongMap,
    [
        Like("grave_coins", Uncommon, nameof(Column.EgyptGravesCoinsIncome)),
        Like("all_income", Rare, nameof(Column.EgyptMinesAndForgeIncome)),
        Like("production_speed", Uncommon, nameof(Column.EgyptMinesAndForgeProductionSpeedPercents)),
        Like("worker_limit", Rare, nameof(Column.EgyptWorkersLimit)),
    ])
    { Skin = ("#1f5a78", "pyramids") };

    public static readonly EventDesign Suburban = new("suburban", 102, LevelChestVisualType.Suburban, LongMap,
    [
        Like("production_speed", Uncommon, nameof(Column.SuburbanMinesAndForgeProductionSpeedPercents)),
        Like("all_income", Rare, nameof(Column.SuburbanMinesAndForgeIncome)),
        Like("spawn_time", Uncommon, nameof(Column.SuburbanWorkersSpawnTime)),
        Like("delivery_profit", Uncommon, nameof(Column.SuburbanDelivery_Profit)),
    ])
    { Skin = ("#2a6658", "houses") };

    public static readonly EventDesign Wasteland = new("wasteland", 103, LevelChestVisualType.Wasteland, LongMap,
    [
        Like("crit_chance", Uncommon, nameof(Column.CritDamageChanceWasteland)),
        Like("all_income", Rare, nameof(Column.WastelandMinesAndForgeIncome)),
        Like("crit_size", Uncommon, nameof(Column.CritDamageMultWasteland)),
        Discount(nameof(Column.WorkersCostDiscountWasteland)),
    ])
    { Skin = ("#5e3428", "cogs") };

    public static readonly EventDesign MondayGold = new("mondaygold", 104, LevelChestVisualType.Monday, ShortMap,
    [
        Like("grave_coins", Uncommon, nameof(Column.GravesCoinsIncomeMondaygold)),
        Like("all_income", Rare, nameof(Column.MinesAndForgeIncomeMondaygold)),
        Like("spawn_time", Uncommon, nameof(Column.WorkersSpawnTimeMondaygold)),
    ])
    { Skin = ("#72283c", "ingots") };

    public static readonly EventDesign MondaySilver = new("mondaysilver", 105, LevelChestVisualType.Monday, ShortMap,
    [
        Like("production_speed", Uncommon, nameof(Column.MinesAndForgeProductionSpeedPercentsMondaysilver)),
        Discount(nameof(Column.WorkersCostDiscountMondaysilver)),
        Like("delivery_profit", Uncommon, nameof(Column.Delivery_ProfitMondaysilver)),
    ])
    { Skin = ("#2e3a66", "towers") };

    public static readonly IReadOnlyList<EventDesign> All = [Egypt, Suburban, Wasteland, MondayGold, MondaySilver];

    /// <summary>The back of its full screens.</summary>
    public required (string Color, string Pattern) Skin { get; init; }

    public Scenery Scenery => Scenery.Named(Id);

    public IReadOnlyList<int> Mines => [.. Scenery.Theme.MineSubtypes];

    public int Keys => Zones.Sum(zone => zone.Treasures.Count(mark => mark == LevelMap.Key));

    public string Pictures => $"GUI/Events/{Id}/";

    public CardDesign Forge => Operator("forge", Forge_Income, $"{Title}Forge");

    public IEnumerable<CardDesign> Cards => [Forge, .. Mines.Select(OperatorOf), .. Boosters];

    private string Title => char.ToUpperInvariant(Id[0]) + Id[1..];

    public CardDesign OperatorOf(int mine) =>
        Operator($"mine_{mine - Mines[0] + 1}", CardDesign.IncomeOf(mine), MineColumn(mine)) with { Mine = mine };

    public string CardId(CardDesign card) => $"{Id}_{card.Id}";

    /// <summary>The first two boosters are found from the start, and each later one a gate further on.</summary>
    public int GatesToUnlock(CardDesign card) => Math.Max(0, Array.IndexOf(Boosters, card) - 1);

    public CardMeta ToMeta(CardDesign card)
    {
        var meta = card.ToMeta();
        (meta.id, meta.datasetId) = (CardId(card), Id);
        (meta.gatesToUnlock, meta.mineToUnlock, meta.minGameLvl) = (GatesToUnlock(card), card.Mine ?? 0, 0);
        meta.mainIconPath = Pictures + card.Id;
        meta.titleIconPath = meta.titleIconPath == CurrencyIcons.Soft ? Pictures + "coin" : meta.titleIconPath;
        meta.nameLocale = $"card_{meta.id}_name";
        meta.descriptionLocale = $"card_{Id}_{(Boosters.Contains(card) ? "booster" : "operator")}_description";
        return meta;
    }

    private static CardDesign Operator(string id, BuffTarget target, string column) =>
        new(id, Common, 0, target, Multiplier, column, OperatorLevels, level => 1L << level);

    private static CardDesign Like(string mainCardId, CardRarity rarity, string column) =>
        MainCards.All.Single(card => card.Id == mainCardId) with { Rarity = rarity, Column = column };

    private static CardDesign Discount(string column) => new("worker_discount", Rare, 0, WorkersCostCommon, Divider, column, 6, n => n + 1);

    // Egypt's mines share columns; every other event has one a mine.
    private string MineColumn(int mine) => mine switch
    {
        <= 1003 => nameof(Column.EgyptMines1001_1003),
        <= 1006 => nameof(Column.EgyptMines1004_1006),
        <= 1008 => nameof(Column.EgyptMines1007_1008),
        _ => $"{Title}Mines{mine}",
    };
}
