/*
 * Builds two fixed lists of wizard spells, those enabled from the start and those that come later.
 * Each entry goes through Spell, which derives the name key, description key and picture path from
 * the id and the controller path from the spell type, then converts the raw row. An id therefore
 * ties a spell to its texts and picture, and renaming one means renaming those too.
 */
namespace Graveshift.Workshop;

/// <summary>The wizard's spells. Each is named for its picture, its texts and its card.</summary>
public static class Spells
{
    public const int KamikazeDamage = 400;
    public const int KamikazesPerLevel = 3;

    /// <summary>
    /// Being in this list does not switch a spell on: each entry also passes onStart, because Spell
    /// leaves enabledOnStart false by default.
    /// </summary>
    public static readonly IReadOnlyList<WizardSpellData> Starting =
    [
        Spell("arcane", SpellType.ArcaneMissile, BuffTarget.ArcaneMissileDamage, damage: 24, cooldown: 1.5f, onStart: true),
        Spell("crowd", SpellType.CrowdZombie, BuffTarget.CrowdZombieDamage, damage: 12, cooldown: 0.8f, onStart: true),
        Spell("wave", SpellType.MageLevelUp, BuffTarget.MageLvlUpSpellDamage, damage: 1500, cooldown: 1, onStart: true),
    ];

    /// <summary>In the order in which the cities bring them in.</summary>
    public static readonly IReadOnlyList<WizardSpellData> Slotted =
    [
        Spell("fireball", SpellType.Fireball, BuffTarget.FireballDamage, damage: 55, cooldown: 2.3f),
        Spell("balloon", SpellType.BaloonZombie, BuffTarget.BaloonZombieDamage, damage: 105, cooldown: 3.5f),
        Spell("laser", SpellType.Laser, BuffTarget.LaserDamage, damage: 76, cooldown: 1.9f),
        Spell("jumper", SpellType.JumperZombie, BuffTarget.JumperZombieDamage, damage: 130, cooldown: 2.6f),
        Spell("flash", SpellType.Flash, BuffTarget.FlashDamage, damage: 200, cooldown: 2.9f),
        Spell("shark", SpellType.SharkZombie, BuffTarget.SharkZombieDamage, damage: 360, cooldown: 4),
    ];

    /// <summary>
    /// Joined anew at each enumeration, the three starting spells first and then the six slotted
    /// ones, but the rows are the same objects each time.
    /// </summary>
    public static IEnumerable<WizardSpellData> All => Starting.Concat(Slotted);

    // The conversion adds the targets that all spells of a group share.
    private static WizardSpellData Spell(string id, SpellType type, BuffTarget own, int damage, float cooldown, bool onStart = false) =>
        new WizardSpellDataRaw
        {
            id = id,
            spellType = type,
            enabledOnStart = onStart,
            nameLocale = SiegeCard.NameKey(id),
            descriptionLocale = SiegeCard.DescriptionKey(id),
            smallIconPath = SiegeCard.PictureOf(id),
            damage = damage,
            cooldown = cooldown,
            controllerPrefab = SpellTemplates.PathOf(type),
            damageBuffTargets = own.ToString(),
        }.Convert();
}
