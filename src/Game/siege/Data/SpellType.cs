/*
 * Names the kinds of spell. A new value also needs a place in WizardSpellData.SpellGroups, or
 * GetSpellGroup logs an error and answers Magic.
 */
namespace Graveshift.Siege;

/// <summary>The wizard's spells.</summary>
public enum SpellType
{
    ArcaneMissile,
    Fireball,
    Laser,
    BaloonZombie,
    CrowdZombie,
    JumperZombie,
    SharkZombie,
    Flash,
    MageLevelUp,
}
