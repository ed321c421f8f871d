/*
 * Builds the three chest cards, which share one class but not one set of controls. The free and
 * medium cards go through Upright, while the big card has a wide layout of its own. Each builder
 * fills the label and button fields as it composes the items, and the update code later relies on
 * the flags set here to know which fields exist.
 */
namespace Graveshift.Store;

public sealed partial class ChestShopGUIItem
{
    /// <summary>
    /// Two cards of this width plus one Theme.Spacing add up to StoreKit.PageWidth.
    /// </summary>
    private const float HalfWidth = (StoreKit.PageWidth - Theme.Spacing) / 2;
    private const float FaceWidth = 360;

    internal static ChestShopGUIItem BuildFree()
    {
        var card = new ChestShopGUIItem { isFreeChestGUI = true };
        // The three button faces share one group and one place, and ShowFreeControls switches each
        // of them by the state of the free chests. No price is built here, so gemsCost stays unset
        // on this card.
        return card.Upright("free",
            card.freeChestBottomPanel = card.FreeChestStock(440),
            Kit.Group(0, 0,
                card.freeChestFreeOpenButtonGO = Face(Theme.Green, FaceWidth, Caption("free_chest_free"))
                    .With(Kit.Alert().At(Anchor.TopRight, -8, -8)),
                card.freeChestAdsOpenButtonGO = Face(Theme.Blue, FaceWidth, Kit.Icon("GUI/Icons/video", 64), Caption("store_watch")),
                card.freeChestNotReadyButtonGO = Face(Theme.Grey, FaceWidth, Caption("free_chest_not_ready"))));
    }

    internal static ChestShopGUIItem BuildMedium()
    {
        var card = new ChestShopGUIItem { isMediumChestGUI = true };
        return card.Upright("gems", card.Contents(), card.Price());
    }

    /// <summary>
    /// Sets neither flag: UpdateControls recognises the big chest by both being false.
    /// </summary>
    internal static ChestShopGUIItem BuildBig()
    {
        var card = new ChestShopGUIItem();
        Kit.Frame(StoreKit.Parts + "tile_runes", StoreKit.PageWidth, 400,
            card,
            Kit.Group(0, 0, Kit.Rays(400), card.chestIcon = Kit.Gap(380), Kit.Twinkles(360, 260, 3)).At(-262, 6),
            (card.title = Kit.Text(480, 70, 46).Tinted(Theme.Gold)).At(240, 140),
            card.Contents().At(240, 24),
            card.Price().At(240, -116)).Clickable(card.OnMainButtonClick).Named("BigChest");
        return card;
    }

    private static TextLocalization Caption(string key) => Kit.Text(260, 70, 42).Snug().Keyed(key, uppercase: true);

    /// <summary>
    /// The label comes back through the out parameter, so each call can fill a different field of
    /// the card.
    /// </summary>
    private static UiBox Rarity(string name, out Label count) =>
        StoreKit.Amount(Kit.Icon($"{StoreKit.Parts}rarity_{name}", 56), out count, 70, 34);

    /// <summary>
    /// Reads isFreeChestGUI to name the card, so the flag must be set before the call. Whatever is
    /// not free is named "MediumChest", which holds because the big card does not come through
    /// here.
    /// </summary>
    private ChestShopGUIItem Upright(string back, SceneItem details, SceneItem button)
    {
        Kit.Frame($"{StoreKit.Parts}tile_{back}", HalfWidth, 620,
            this,
            (title = Kit.Text(450, 70, 40)).At(0, 258),
            Kit.Glow(400).At(0, 90),
            chestIcon = Kit.Gap(310).At(0, 82),
            details.At(0, -110),
            button.At(0, -230)).Clickable(OnMainButtonClick).Named(isFreeChestGUI ? "FreeChest" : "MediumChest");
        return this;
    }

    /// <summary>
    /// Creates the five labels that ShowGemControls writes. The medium and big cards call it; the
    /// free card does not, and must therefore be kept away from ShowGemControls.
    /// </summary>
    private UiBox Contents() => Kit.Column(2,
        Kit.Row(20,
            StoreKit.Amount(MultiCoinsIcon.Build(CoinBaseType.Evo, 56), out runesCountText, 210, 34),
            StoreKit.Amount(Kit.Icon("GUI/Icons/cards", 56), out cardsCountText, 90, 34)),
        Kit.Row(16, Rarity("uncommon", out atLeastUncommon), Rarity("rare", out atLeastRare), Rarity("legendary", out atLeastLegendary)));

    private Image Price() => Face(Theme.Green, FaceWidth, Kit.Icon(CurrencyIcons.Hard, 58), gemsCost = Kit.Text(200, 70, 44).Snug());
}
