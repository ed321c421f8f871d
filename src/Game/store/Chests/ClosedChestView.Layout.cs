namespace Graveshift.Store;

public sealed partial class ClosedChestView
{
    /// <summary>A strip for a popup: the chest, what it is given for, and its name.</summary>
    internal static Image Strip(string captionKey, out ClosedChestView chest, out Label name) => Kit.Well(
        Theme.ContentWidth,
        220,
        Kit.Glow(300).At(-240, 0),
        Kit.Group(250, 250, chest = new ClosedChestView()).At(-240, 6),
        Kit.Ink(450, 50, Theme.SmallTextSize).Tinted(Theme.FaintInk).Keyed(captionKey).At(130, 38),
        name = Kit.Ink(450, 70, 46).At(130, -22));
}
