namespace Graveshift.Ui;

public sealed partial class CollectableInfoSubPanel
{
    internal static CollectableInfoSubPanel Build()
    {
        var widget = new CollectableInfoSubPanel();
        // Over the loot's head: it is mostly dug out from below, and a label at its foot would lie on the digger's face.
        return MapObjectsInfoPanel.Over(widget, 1, 1,
            Kit.Group(0, 0, widget.topGoodsCountText = Kit.Tiny(104, 40).Tinted(Theme.Gold)).At(0, 36));
    }
}
