/*
 * Builds the tile of a reward and fills the fields that UpdateControls and SetState later switch
 * on and off, so a subclass has to call BuildOn before a row is set up.
 */
namespace Graveshift.LiveOps;

public abstract partial class BaseRewardGUIItem<TRow>
{
    /// <summary>
    /// Side of the square tile in units; the rays of a claimable reward are 1.5 times as large,
    /// 234.
    /// </summary>
    protected const float TileSize = 156;

    /// <summary>
    /// Base size that each icon adjusts a little: gems are drawn at 100, the chest at 144.
    /// </summary>
    private const float IconSize = 108;

    /// <summary>Puts the goods and their marks on the given backs.</summary>
    protected void BuildOn(out SceneObject infoMark, params ReadOnlySpan<SceneItem> backs) => Kit.Group(TileSize, TileSize, this,
        readyToClaimIcon = Kit.Rays(TileSize * 1.5f).Object,
        Kit.Layer(backs),
        Kit.Layer(
            runesIcon = Kit.Icon(CurrencyIcons.Evo, IconSize - 12).Object,
            runesVIPIcon = Kit.Icon("GUI/Store/Goods/runes_2", IconSize + 10).Object,
            gemsIcon = Kit.Icon(CurrencyIcons.Hard, IconSize - 8).Object,
            Kit.Layer(cardIcons = LiveOpsKit.CardBacks(IconSize)),
            chestIcon = LiveOpsKit.Chest(IconSize + 36)).At(0, 8),
        countText = Kit.Text(TileSize - 16, 44, 36).At(Anchor.Bottom, 0, 28),
        infoMark = Kit.Icon("GUI/Icons/info", 48).At(Anchor.TopLeft, 12, -12).Hidden().Object,
        checkIcon = Kit.Icon("GUI/Icons/check", 76).At(Anchor.TopRight, -12, -22).Hidden().Object,
        lockIcon = Kit.Icon("GUI/Icons/lock", 58).At(Anchor.TopRight, -8, -18).Hidden().Object).Clickable(OnMainButtonClick);

    protected static SceneObject Back(Tone tone) => Kit.Tile(tone, TileSize, TileSize).Object;
}
