namespace Graveshift.Siege;

/// <summary>A slot that brings a spell into the siege of one city once the mage is strong enough.</summary>
public sealed class SiegeCitySlot
{
    public int id;
    public int cityId;
    public string spellId;
    public int minMageLevel;
    public int chestRewardId;
}
