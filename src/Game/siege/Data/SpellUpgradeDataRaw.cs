namespace Graveshift.Siege;

/// <summary>A spell upgrade as a designer writes it, with its lists as text.</summary>
public sealed class SpellUpgradeDataRaw
{
    public string id;
    public string targetSpellTypes;
    public string nameLocale;
    public string specialActions;
    public string additionalParam;
    public string descriptionLocale;
    public string descriptionParam;
    public int additionalRelease;
    public int additionalDamagePercents;
    public int cooldownChangePercents;
    public string spellIcon;
    public string backImage;
    public bool enabled;
}
