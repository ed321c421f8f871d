/*
 * Builds a link with three alternative lengths of chain, of which SetupData shows the one that
 * fits its place, and a node with two discs, an icon and a caption.
 */
namespace Graveshift.LiveOps;

public sealed partial class ChainGUIItem
{
    private const float NodeSize = 116;
    private const float ChainWidth = 44;

    /// <summary>A node, and the chain that comes down to it from the node of the row above.</summary>
    public static ChainGUIItem Build(float rowHeight)
    {
        // The gap between two nodes plus 14 of overlap: a row of 190 gives 88, and the first link
        // gets half, 44.
        var between = rowHeight - NodeSize + 14;
        var link = new ChainGUIItem
        {
            greenTextColor = Color.White,
            grayTextColor = Color.Hex("#e8e4f4"),
            firstItem = Length("chain_start", between / 2),
            middleItem = Length("chain", between),
            lastItem = Length("chain", between),
        };
        // Hung on the back of the last length, so it appears and vanishes with it.
        link.lastItem.back.Add(Kit.Icon(LiveOpsKit.PassArt + "rosette", NodeSize + 40).At(Anchor.Bottom, 0, 6 - NodeSize / 2));
        Kit.Group(NodeSize, NodeSize, link, link.firstItem.back, link.middleItem.back, link.lastItem.back,
            link.grayCircle = Kit.Disc(Theme.Grey, NodeSize).Object,
            link.greenCircle = Kit.Disc(Theme.Green, NodeSize).Object,
            link.icon = Kit.Slot(72, 72).At(0, 22),
            link.countText = Kit.Text(90, 40, 34).At(0, -28));
        return link;
    }

    private static Piece Length(string picture, float height)
    {
        var green = Kit.Frame($"{LiveOpsKit.EventArt}{picture}_green", ChainWidth, height).Docked(Anchor.Top);
        // Strip and mask are both docked at the top, so a change of the mask's height uncovers the
        // green downwards without stretching it.
        var mask = Kit.Group(ChainWidth, height, new RectMask(), green).Docked(Anchor.Top);
        // The lower end reaches 6 into the node: a length of 88 is centred at 96 and starts at 52,
        // while the node ends at 58.
        var back = Kit.Frame(LiveOpsKit.EventArt + picture, ChainWidth, height, mask).At(0, (NodeSize + height) / 2 - 6);
        return new Piece { back = back.Object, green = green.Object, mask = mask, maxSize = height, ySize = true };
    }
}
