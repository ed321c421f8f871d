namespace Graveshift.Data;

/// <summary>What must happen on the map before an offer starts.</summary>
public enum SpecialActivationCondition
{
    None,
    MineIdActivated,
    GatesActivated,
}
