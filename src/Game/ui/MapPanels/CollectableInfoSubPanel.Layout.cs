namespace Graveshift.Ui;

public sealed partial class CollectableInfoSubPanel
{
    internal static CollectableInfoSubPanel Build()
    {
        var widget = new CollectableInfoSubPanel();
        // Over the loot's head and clear of its digger's helmet: a label at its foot would lie on his face.
        return MapObjectsInfoPanel.Over(widget, 1, 1,
            Kit.Group(0, 0, widget.topGoodsCountText = Kit.Tiny(104, 40).Tinted(Theme.Gold)).At(0, 46));
    }
}
