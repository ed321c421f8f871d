namespace Graveshift.Siege;

/// <summary>The zombie coins that raise the mage from one level to the next.</summary>
public sealed class WizardLevelData
{
    public int lvl;
    public int upgradeCost;
}
