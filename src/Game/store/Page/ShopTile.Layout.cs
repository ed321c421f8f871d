namespace Graveshift.Store;

public abstract partial class ShopTile
{
    protected const float FaceHeight = 100;

    /// <summary>Looks like a button; it is the whole tile that takes the tap.</summary>
    protected static Image Face(Tone tone, float width, params ReadOnlySpan<SceneItem> items) =>
        Kit.Frame(tone.Button, width, FaceHeight, Kit.Row(8, items).At(0, 6));

    protected UiBox FreeChestStock(float width) => Kit.Column(0,
        freeChestsCount = Kit.Text(width, 56, 38),
        (freeChestNextInLabel = Kit.Text(width, 44, 32)).Keyed("free_chest_next_in"),
        freeChestNextInValue = Kit.Text(width, 52, 42).Tinted(Theme.Gold));
}
