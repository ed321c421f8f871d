/*
 * Describes a card and turns a plain number into its buff or its display text. The value source
 * fields say both which column of the level table to read and which part of the buff the number
 * fills. GetBuffColumnName serves the reading, CreateBuffForValue the filling, and
 * GetFormattedBuffStr the display.
 */
namespace Graveshift.Data;

/// <summary>A card's design: where it is found, what it buffs and how it is shown.</summary>
public sealed class CardMeta
{
    public const string BUFF_FROM_CARD_ID_TEMPLATE = "BuffFromCard_{0}";

    /// <summary>
    /// Three sections, for positive, negative and zero: 5 shows as +5, -5 as -5 and 0 as 0.
    /// </summary>
    private const string SignedNumber = "{0:+#;-#;0}";

    public string id;
    public CardRarity rarity;
    public string upgradeDataId;
    public int maxUpgradeLvl;
    public string datasetId;
    /// <summary>
    /// CardsController picks the threshold by mode: siegeCityToUnlock outside MainState, minGameLvl
    /// in the main game, gatesToUnlock and mineToUnlock together in an event. A mineToUnlock of 0
    /// asks for no mine.
    /// </summary>
    public int gatesToUnlock;
    public int mineToUnlock;
    public int siegeCityToUnlock;
    public BuffParam buffParamToShow;
    public BuffTarget buffTarget;

    // One of these four names the column of CardsLevelsBuff that holds the buff's value.
    public string? buffMultiplierValueSource;
    public string? buffDividerValueSource;
    public string? buffPercentsValueSource;
    public string? buffUnitsValueSource;

    public string titleIconPath;
    public string mainIconPath;
    public string titleLocale;
    public string buffTypeLocale;
    public string buffTypeHintLocale;
    public string nameLocale;
    public string descriptionLocale;
    public int minGameLvl;

    /// <summary>Never drawn at random: it comes only from rewards that name it.</summary>
    public bool onlySpecialDelivery;
    public string specialSourceLocale;

    [JsonIgnore]
    public bool IsSiegeCard => datasetId == GDManager.MAIN_SIEGE_DATASET_ID;

    /// <summary>
    /// The first non-empty field wins, in the order multiplier, divider, percents, units; null
    /// means that the card names no column.
    /// </summary>
    private (BuffParam Param, string Column)? ValueSource => this switch
    {
        { buffMultiplierValueSource: { Length: > 0 } column } => (BuffParam.Multiplier, column),
        { buffDividerValueSource: { Length: > 0 } column } => (BuffParam.Divider, column),
        { buffPercentsValueSource: { Length: > 0 } column } => (BuffParam.Percents, column),
        { buffUnitsValueSource: { Length: > 0 } column } => (BuffParam.Units, column),
        _ => null,
    };

    public static string GetBuffFromCardId(string id) => string.Format(BUFF_FROM_CARD_ID_TEMPLATE, id);

    public string GetBuffColumnName()
    {
        if (ValueSource is { } source)
            return source.Column;

        Log.Error("Cant find GetBuffColumnName for carMeta =" + id);
        return "";
    }

    /// <summary>
    /// Starts from the neutral buff, so the parts not named stay without effect: 25 on a percents
    /// card gives +25% and nothing else. The id must match CardInstance.GetBuffId, by which the
    /// buff is later removed.
    /// </summary>
    public BuffMeta CreateBuffForValue(long value)
    {
        var buff = BuffMeta.one with
        {
            id = GetBuffFromCardId(id),
            buffSource = BuffSource.Card,
            sourceAdditionalId = id,
            buffTarget = buffTarget,
        };
        return ValueSource?.Param switch
        {
            BuffParam.Multiplier => buff with { multiplier = value },
            BuffParam.Divider => buff with { divider = value },
            BuffParam.Percents => buff with { addPercents = value },
            BuffParam.Units => buff with { addUnits = value },
            _ => buff,
        };
    }

    /// <summary>
    /// Follows buffParamToShow, which is set apart from the value source, so a card can be shown in
    /// another form than the one it is calculated in.
    /// </summary>
    public string GetFormatStringForBuffValue() => buffParamToShow switch
    {
        BuffParam.Percents => SignedNumber + "%",
        BuffParam.Units => id.Contains("time") ? SignedNumber + LocalizationManager.GetLocale("minutes_short") : SignedNumber,
        _ => "x{0}",
    };

    public string GetFormattedBuffStr(long value)
    {
        if (IsBuffTime())
            return value.ToSignedMinsAndSecs();

        // Production time buffs are shown without their minus sign, so -20 in percents reads +20%.
        // The cast to object keeps the other branch a long; without it both would become float and
        // large values would lose digits.
        var shown = buffTarget == BuffTarget.MinesAndForge_Produce_Time ? (object)MathF.Abs(value) : value;
        return ExtensionsCommon.TryFormat(GetFormatStringForBuffValue(), shown);
    }

    public bool IsBuffTime() => buffTarget is BuffTarget.WorkersSpawnTime or BuffTarget.WorkersSpawnTimeAfterCheckpoint;

    public bool IsForMine()
    {
        // Decided by the name of the enum member, so renaming a target can change the answer.
        var target = buffTarget.ToString();
        return target.StartsWith("Mine_") && target.EndsWith("_Income");
    }
}
