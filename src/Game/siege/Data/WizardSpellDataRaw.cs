namespace Graveshift.Siege;

/// <summary>A spell as a designer writes it: with its own buff targets only.</summary>
public sealed class WizardSpellDataRaw
{
    public string id;
    public SpellType spellType;
    public bool enabledOnStart;
    public string? cardIdToUnlock;
    public string nameLocale;
    public string descriptionLocale;
    public BigInteger damage;
    public float cooldown;
    public string controllerPrefab;

    /// <summary>Names of <see cref="BuffTarget"/>, separated by commas.</summary>
    public string? damageBuffTargets;
    public string smallIconPath;

    /// <summary>The table's row, which also answers to the buffs of the spell's group and of all damage.</summary>
    public WizardSpellData Convert()
    {
        var spell = new WizardSpellData
        {
            id = id,
            spellType = spellType,
            enabledOnStart = enabledOnStart,
            nameLocale = nameLocale,
            descriptionLocale = descriptionLocale,
            damage = damage,
            cooldown = cooldown,
            controllerPrefab = controllerPrefab,
            smallIconPath = smallIconPath,
            damageBuffTargets = damageBuffTargets.ParseEnumList<BuffTarget>(),
        };
        if (spellType is SpellType.CrowdZombie or SpellType.MageLevelUp)
            return spell;

        var isZombie = spell.GetSpellGroup() == SpellGroup.Zombie;
        spell.damageBuffTargets.AddRange(BuffTarget.AllDamage, isZombie ? BuffTarget.AllZombiesDamage : BuffTarget.AllMagicDamage);
        spell.cooldownBuffTargets.Add(isZombie ? BuffTarget.AllZombiesCooldown : BuffTarget.AllMagicCooldown);
        return spell;
    }
}
