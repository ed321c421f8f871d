namespace Graveshift.Workshop;

/// <summary>A card as its designer thinks of it: what it changes, and by how much at each of its levels.</summary>
/// <param name="Id">Also names its picture and its texts.</param>
/// <param name="Rarity">Decides what its upgrades cost.</param>
/// <param name="FromLevel">The main level from which it can be found.</param>
/// <param name="Target">What it changes.</param>
/// <param name="Param">How its value is applied.</param>
/// <param name="Column">Its column in the table of card buffs.</param>
/// <param name="MaxLevel">The level at which upgrading ends.</param>
/// <param name="Value">Its value at a level.</param>
public sealed record CardDesign(
    string Id, CardRarity Rarity, int FromLevel, BuffTarget Target, BuffParam Param, string Column, int MaxLevel, Func<int, long> Value)
{
    /// <summary>The mine that this card runs, if it is an operator's.</summary>
    public int? Mine { get; init; }

    /// <summary>What its heading says it is about.</summary>
    private string Group => Target switch
    {
        BuffTarget.Forge_Income => "forge",
        BuffTarget.Graves_Coins_Income => "graves",
        BuffTarget.WorkersSpawnTime or BuffTarget.Delivery_Profit => "portal",
        BuffTarget.FreeSpinsLimit or BuffTarget.EventsRewards or BuffTarget.CardsCountInChests => "luck",
        _ when Id.StartsWith("checkpoint") => "gates",
        _ when Id.Contains("worker") || Id.StartsWith("crit") => "workers",
        _ => "income",
    };

    public static BuffTarget IncomeOf(int mine) => Enum.Parse<BuffTarget>($"Mine_{mine}_Income");

    /// <summary>Beyond its last level it stays as it is there.</summary>
    public long ValueAt(int level) => Value(Math.Min(level, MaxLevel));

    public BuffMeta BuffAt(int level) => ToMeta().CreateBuffForValue(Value(level));

    public CardMeta ToMeta()
    {
        var kind = Mine is null ? Id : "mine";
        return new CardMeta
        {
            id = Id,
            datasetId = GDManager.MAIN_GAME_DATASET_ID,
            rarity = Rarity,
            upgradeDataId = CardPrices.IdOf(Rarity),
            maxUpgradeLvl = MaxLevel,
            minGameLvl = FromLevel,
            buffTarget = Target,
            buffParamToShow = Param,
            buffMultiplierValueSource = ColumnIf(BuffParam.Multiplier),
            buffDividerValueSource = ColumnIf(BuffParam.Divider),
            buffPercentsValueSource = ColumnIf(BuffParam.Percents),
            buffUnitsValueSource = ColumnIf(BuffParam.Units),
            mainIconPath = $"GUI/Cards/{Id}",
            titleIconPath = Group is "workers" or "portal" ? CurrencyIcons.Minion : CurrencyIcons.Soft,
            titleLocale = Mine is null ? $"card_group_{Group}" : $"common_mine_{Mine}",
            nameLocale = $"card_{Id}_name",
            descriptionLocale = $"card_{Id}_description",
            buffTypeLocale = $"card_{kind}_buff",
            buffTypeHintLocale = $"card_{kind}_hint",
        };
    }

    private string ColumnIf(BuffParam param) => param == Param ? Column : "";
}
