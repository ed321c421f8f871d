/*
 * Lays out a step as a light frame, a dark one that ShowStep turns on for steps not yet reached, a
 * green divider at the bottom edge, the chain at chainX and the rewards.
 */
namespace Graveshift.LiveOps;

public abstract partial class BaseTrackRow<TStep>
{
    private const float Height = 190;

    protected void BuildAround(float chainX, params ReadOnlySpan<SceneItem> rewards) => Kit.Group(Theme.ContentWidth - 20, Height, this,
        Kit.Frame(LiveOpsKit.PassArt + "hollow", 0, 0).Tinted(Color.Hex("#5a3d8e")).Filling(),
        darkBackPanel = Kit.Frame(LiveOpsKit.PassArt + "hollow", 0, 0).Tinted(Color.Hex("#261740")).Filling().Object,
        dividerLineGreenGO = Kit.Frame(LiveOpsKit.EventArt + "divider", Theme.ContentWidth - 60, 10).At(Anchor.Bottom, 0, 2).Object,
        chain = ChainGUIItem.Build(Height).At(chainX, 0),
        Kit.Layer(rewards)).Named("Step");
}
