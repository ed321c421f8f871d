/*
 * Builds the scene objects of a reward tile and keeps them in the fields that UpdateControls and
 * UpdateState switch on and off. Backs, caption, lock and one icon for each kind of goods all
 * share one square, so a new tile means little until SetupItem has hidden what does not fit its
 * reward. A click anywhere on the tile goes to OnClaimButtonClick.
 */
using static Graveshift.LiveOps.LiveOpsKit;

namespace Graveshift.LiveOps;

public sealed partial class BPRewardGUIItem
{
    private const float Size = 166;
    private const float IconSize = 116;

    public static BPRewardGUIItem Build()
    {
        var tile = new BPRewardGUIItem();
        // The backs are taken by index, so CardBacks has to return them in the order common,
        // uncommon, rare.
        var cards = CardBacks(IconSize);
        (tile.commonCardsGO, tile.uncommonCardsGO, tile.rareCardsGO) = (cards[0], cards[1], cards[2]);
        Kit.Group(Size, Size, tile,
            Kit.Icon(PassArt + "pointer", 44).At(Anchor.Bottom, 0, -12),
            tile.notReadyBackGO = Kit.Tile(Theme.Plum, Size, Size).Object,
            tile.readyToClaimBackGO = Kit.Layer(Kit.Rays(Size * 1.6f), Kit.Tile(Theme.Yellow, Size, Size)),
            Kit.Layer(
                tile.gemsGO = Kit.Icon(CurrencyIcons.Hard, IconSize - 12).Object,
                tile.gemsToPigGO = Kit.Icon(PassArt + "piggy_gems", IconSize + 10).Object,
                tile.runesGO = MultiCoinsIcon.Build(CoinBaseType.Evo, IconSize - 16).Object,
                Kit.Layer(cards),
                tile.chestIcon = Chest(IconSize + 30),
                tile.shopItemIcon = Kit.Slot(IconSize + 10, IconSize + 10)).At(0, 10),
            tile.amountText = Kit.Text(Size - 20, 44, 34).At(Anchor.Bottom, 0, 30),
            tile.claimedBackGO = Kit.Frame(PassArt + "hollow", Size - 8, Size - 8, Kit.Icon("GUI/Icons/check", 100))
                .Tinted(Theme.Night.WithAlpha(0.6f)).Object,
            tile.lockedIconGO = Kit.Icon(PassArt + "vip_lock", 70).At(Anchor.TopRight, -12, -10).Object).Clickable(tile.OnClaimButtonClick);
        return tile.Named("Reward");
    }
}
