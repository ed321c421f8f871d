namespace Graveshift.MapObjects;

/// <summary>The level badge of a worker or a bomb. It follows the object through a drag.</summary>
public sealed class SimpleGUIBehaviour : BaseGUIBehaviour<SimpleMOInfoSubPanel, IBehaviour>
{
    protected override bool useCenterForGUIPosition => false;

    protected override void Fill() => infoSubpanel.SetLevelNum(OwnerLevel);
}
