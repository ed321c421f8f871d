/*
 * Writes the collectable's own amount text into the sub-panel on each refresh that fills it.
 */
namespace Graveshift.MapObjects;

/// <summary>The amount over a collectable.</summary>
public sealed class CollectableGUIBehaviour : BaseGUIBehaviour<CollectableInfoSubPanel, CollectableBehaviour>
{
    protected override void Fill() => infoSubpanel.SetText(behaviour.GetGoodsAmountToCollect());
}
