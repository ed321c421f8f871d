/*
 * Defines the siege's cards and turns each into the row that the game reads. FoundIn decides which
 * cards a city's chests may hold, and the campaign deals from that list. ValueAt gives the
 * strength at a level, both for the campaign's damage estimate and for the buff tables. The length
 * of Values is also the card's highest level, so adding a value adds a level.
 */
using static Graveshift.Data.BuffTarget;
using static Graveshift.Data.CardRarity;

namespace Graveshift.Workshop;

/// <summary>A card of the siege: from which city it is found, what it changes, and by how much at each level.</summary>
/// <param name="Kind">Names the texts that say what the value means.</param>
public sealed record SiegeCard(
    string Name, CardRarity Rarity, int FromCity, BuffTarget Target, string Column, string Kind, IReadOnlyList<long> Values)
{
    /// <summary>
    /// Cards of several slot spells share this column. SiegeTables writes a column once, from the
    /// first card that names it, so cards with the same column must have the same values.
    /// </summary>
    private const string SlotSpellColumn = nameof(CardsLevelsBuff.CommonSiegeSpellBuff);

    private static readonly long[] SpellSteps = [2, 3, 4, 6, 8, 11, 15, 20, 27, 36, 48, 64];
    private static readonly long[] GroupSteps = [2, 3, 4, 5, 6, 7, 8, 9];
    /// <summary>
    /// Negative, because these cards shorten the cooldown, by which the campaign divides the
    /// damage.
    /// </summary>
    private static readonly long[] HasteSteps = [-8, -14, -20, -25, -30, -35, -40, -45];

    // Waves and kamikazes profit from no other card, so theirs must keep up with all the others together.
    private static readonly long[] BlastSteps = [4, 12, 35, 100, 280, 750, 2000, 5000, 12_000, 28_000, 60_000, 120_000];

    /// <summary>
    /// The order decides which card is dealt first when several have waited equally long. The name
    /// of a slotted spell's card must equal the spell's id, since the campaign uses it to find the
    /// city where the slot opens.
    /// </summary>
    public static readonly IReadOnlyList<SiegeCard> All =
    [
        new("arcane", Common, 1, ArcaneMissileDamage, nameof(CardsLevelsBuff.ArcaneMissileCardBuff), "spell", SpellSteps),
        new("crowd", Common, 1, CrowdZombieDamage, nameof(CardsLevelsBuff.CrowdZombieDamageBuff), "spell", SpellSteps),
        new("fireball", Common, 1, FireballDamage, SlotSpellColumn, "spell", SpellSteps),
        new("kamikaze_damage", Common, 2, KamikazeDamage, nameof(CardsLevelsBuff.KamikazeDamageBuff), "kamikaze", BlastSteps),
        new("balloon", Common, 2, BaloonZombieDamage, SlotSpellColumn, "spell", SpellSteps),
        new("wave", Common, 3, MageLvlUpSpellDamage, nameof(CardsLevelsBuff.MageLvlUpSpellDamageBuff), "spell", BlastSteps),
        new("laser", Uncommon, 3, LaserDamage, SlotSpellColumn, "spell", SpellSteps),
        new("jumper", Uncommon, 5, JumperZombieDamage, SlotSpellColumn, "spell", SpellSteps),
        new("flash", Uncommon, 7, FlashDamage, SlotSpellColumn, "spell", SpellSteps),
        new("shark", Uncommon, 10, SharkZombieDamage, SlotSpellColumn, "spell", SpellSteps),
        new("magic_damage", Rare, 3, AllMagicDamage, nameof(CardsLevelsBuff.AllMagicDamageBuff), "magic", GroupSteps),
        new("zombie_damage", Rare, 4, AllZombiesDamage, nameof(CardsLevelsBuff.AllZombiesDamageBuff), "zombies", GroupSteps),
        new("kamikaze_count", Rare, 6, KamikazeCount, nameof(CardsLevelsBuff.KamikazeCountBuff), "count", [1, 2, 3, 4, 5]),
        new("magic_cooldown", Rare, 9, AllMagicCooldown, nameof(CardsLevelsBuff.AllMagicCooldownBuff), "haste", HasteSteps),
        new("zombie_cooldown", Rare, 12, AllZombiesCooldown, nameof(CardsLevelsBuff.AllZombiesCooldownBuff), "haste", HasteSteps),
        new("all_damage", Legendary, 8, AllDamage, nameof(CardsLevelsBuff.AllDamageBuff), "all", [2, 3, 4, 5, 6]),
    ];

    public string Id => "siege_" + Name;

    /// <summary>
    /// Derived from the kind, where anything other than "haste" and "count" is a multiplier. ToMeta
    /// uses it to fill exactly one of the three value sources and leave the others null.
    /// </summary>
    private BuffParam Param => Kind switch { "haste" => BuffParam.Percents, "count" => BuffParam.Units, _ => BuffParam.Multiplier };

    /// <summary>
    /// May be empty: no rare card is found in city 1, and city 3 brings magic_damage as the first.
    /// Callers have to allow for that.
    /// </summary>
    public static List<SiegeCard> FoundIn(int city, CardRarity rarity) =>
        [.. All.Where(card => card.FromCity <= city && card.Rarity == rarity)];

    /// <summary>
    /// Takes a name and not a card because the shared title icon, "swords", belongs to no card.
    /// </summary>
    public static string PictureOf(string name) => $"Siege/Pictures/{name}";

    /// <summary>
    /// This key and the description key are built from the bare name, without the prefix that Id
    /// already has.
    /// </summary>
    public static string NameKey(string name) => $"siege_{name}_name";

    public static string DescriptionKey(string name) => $"siege_{name}_description";

    /// <summary>
    /// Levels count from 1, and a level past the end gives the last value: level 10 of GroupSteps
    /// gives 9, as level 8 does. Level 0 would ask for index -1 and throw, so callers start at 1.
    /// </summary>
    public long ValueAt(int level) => Values[Math.Min(level, Values.Count) - 1];

    /// <summary>
    /// The upgrade prices are found through the rarity alone, so cards of one rarity share them and
    /// differ only in how many levels they have.
    /// </summary>
    public CardMeta ToMeta() => new()
    {
        id = Id,
        datasetId = GDManager.MAIN_SIEGE_DATASET_ID,
        rarity = Rarity,
        upgradeDataId = CardPrices.IdOf(Rarity),
        maxUpgradeLvl = Values.Count,
        siegeCityToUnlock = FromCity,
        buffTarget = Target,
        buffParamToShow = Param,
        buffMultiplierValueSource = Param == BuffParam.Multiplier ? Column : null,
        buffPercentsValueSource = Param == BuffParam.Percents ? Column : null,
        buffUnitsValueSource = Param == BuffParam.Units ? Column : null,
        mainIconPath = PictureOf(Name),
        titleIconPath = PictureOf("swords"),
        titleLocale = "siege_title",
        nameLocale = NameKey(Name),
        descriptionLocale = DescriptionKey(Name),
        buffTypeLocale = $"siege_card_{Kind}_buff",
        buffTypeHintLocale = $"siege_card_{Kind}_hint",
    };
}
