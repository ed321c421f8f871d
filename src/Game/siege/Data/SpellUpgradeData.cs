/*
 * Describes one spell upgrade: which spell types it touches, what it changes and how its row
 * looks. It can be filled field by field or from a designer's raw row, whose lists are still text.
 */
namespace Graveshift.Siege;

/// <summary>An upgrade that changes how spells of some types are cast.</summary>
public sealed class SpellUpgradeData
{
    public const string ACTION_UNLOCK_SPELL = "UnlockSpell";
    public const string ACTION_INCREASE_SIZE = "IncreaseSize";
    public const string ACTION_INCREASE_EXPLOSION_SIZE = "ExplosionSize";
    public const string ACTION_ADDITIONAL_EXPLOSION = "AdditionalExplosion";

    public string id;
    public List<SpellType> targetSpellTypes = [];
    public string nameLocale;
    public string descriptionLocale;

    /// <summary>The description's format arguments, separated by '|'.</summary>
    public string descriptionParam;
    /// <summary>
    /// Compared by exact text with the ACTION constants above.
    /// </summary>
    public List<string> specialActions = [];
    public string additionalParam;

    /// <summary>Extra missiles per cast.</summary>
    public int additionalRelease;
    public int additionalDamagePercents;
    public int cooldownChangePercents;
    public string spellIcon;
    public string backImage;
    public bool enabled;

    public SpellUpgradeData()
    {
    }

    /// <summary>
    /// Copies only the plain values. targetSpellTypes and specialActions stay empty, since the raw
    /// row holds them as strings; the caller has to fill them, and until then IsUnlock is false.
    /// </summary>
    public SpellUpgradeData(SpellUpgradeDataRaw raw)
    {
        (id, enabled, spellIcon, backImage) = (raw.id, raw.enabled, raw.spellIcon, raw.backImage);
        (nameLocale, descriptionLocale, descriptionParam) = (raw.nameLocale, raw.descriptionLocale, raw.descriptionParam);
        (additionalParam, additionalRelease) = (raw.additionalParam, raw.additionalRelease);
        (additionalDamagePercents, cooldownChangePercents) = (raw.additionalDamagePercents, raw.cooldownChangePercents);
    }

    /// <summary>
    /// Derived from specialActions at each read, so it isn't stored in the JSON.
    /// </summary>
    [JsonIgnore]
    public bool IsUnlock => specialActions.Contains(ACTION_UNLOCK_SPELL);
}
