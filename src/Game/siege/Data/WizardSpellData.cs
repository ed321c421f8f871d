namespace Graveshift.Siege;

/// <summary>A spell: what a cast deals, how often it is cast and which buffs change that.</summary>
public sealed class WizardSpellData
{
    public static readonly Dictionary<SpellGroup, HashSet<SpellType>> SpellGroups = new()
    {
        [SpellGroup.Zombie] = [SpellType.BaloonZombie, SpellType.CrowdZombie, SpellType.JumperZombie, SpellType.SharkZombie],
        [SpellGroup.Magic] = [SpellType.ArcaneMissile, SpellType.Fireball, SpellType.Laser, SpellType.Flash, SpellType.MageLevelUp],
    };

    public string id;
    public SpellType spellType;

    /// <summary>Active in every city, without a slot.</summary>
    public bool enabledOnStart;
    public string nameLocale;
    public string descriptionLocale;
    public string smallIconPath;
    public BigInteger damage;
    public float cooldown;
    public string controllerPrefab;
    public List<BuffTarget> damageBuffTargets = [];
    public List<BuffTarget> cooldownBuffTargets = [];

    public static bool IsGroupContainsSpell(SpellGroup group, SpellType type) => SpellGroups[group].Contains(type);

    public float GetBuffedCooldown(BuffsController buffs) =>
        BuffsController.ModifyByBuff(cooldown, buffs.CollectBuffs(cooldownBuffTargets));

    /// <summary>The spell's share of the damage a second, rounded down.</summary>
    public BigInteger GetBuffedDPS(BuffsController buffs) =>
        buffs.Modify(damage, damageBuffTargets) * 1000 / Math.Max(GetBuffedCooldown(buffs).ToX1000Int(), 1);

    public SpellGroup GetSpellGroup()
    {
        foreach (var (group, types) in SpellGroups)
        {
            if (types.Contains(spellType))
                return group;
        }

        Log.Error($"GetSpellGroup cant find spell group for type = {spellType}");
        return SpellGroup.Magic;
    }
}
