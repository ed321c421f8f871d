/*
 * Builds the looks of an offer view and fills the fields that its update methods write to. Each
 * template method composes its view from Window, Shelf or a page of its own, and the helpers below
 * store the button, labels and chest in the view as they create them. Tiles and cards also go into
 * the view's lists, in the order in which goods and cards will be given to them. A look may leave
 * out the timer, chest or value badge: those fields then stay null and the updates skip them.
 */
namespace Graveshift.Store;

public partial class SpecialOfferSubPanel
{
    /// <summary>
    /// SpecialOffersPanel sizes the parent of the view with the same two numbers, so its close
    /// button stays at the window's corner.
    /// </summary>
    internal const float WindowWidth = 908;
    internal const float WindowHeight = 1290;

    protected const float LargeTile = 240;
    protected const float SmallTile = 176;

    /// <summary>
    /// An offer with more kinds of goods than tiles shows only the first ones, because
    /// UpdateGoodsItems stops handing out tiles when none are left.
    /// </summary>
    private const int MostGoods = 3;

    [Template(OfferTemplates.Bundle)]
    private static SceneObject BuildBundle(SpecialOfferSubPanel view) => view.BundleWindow(view.Chest(380));

    [Template(OfferTemplates.BundleWithCard)]
    private static SceneObject BuildBundleWithCard(SpecialOfferSubPanel view) =>
        view.BundleWindow(Kit.Row(40, view.Chest(350), view.Card(230)));

    [Template(OfferTemplates.Bundle + OfferTemplates.InStore)]
    private static SceneObject BuildBundleInStore(SpecialOfferSubPanel view) =>
        view.Shelf(view.Chest(300), Tiles(view.goodsItems, SmallTile));

    /// <summary>
    /// The card takes the place of the third tile, so only two kinds of goods fit here.
    /// </summary>
    [Template(OfferTemplates.BundleWithCard + OfferTemplates.InStore)]
    private static SceneObject BuildBundleWithCardInStore(SpecialOfferSubPanel view) =>
        view.Shelf(view.Chest(300), Tiles(view.goodsItems, SmallTile, count: 2).With(view.Card(140)));

    [Template(OfferTemplates.NoAds)]
    private static SceneObject BuildNoAds(SpecialOfferSubPanel view)
    {
        var page = Kit.Column(
            Kit.Ribbon(view.header = Kit.Title().Keyed()),
            Kit.Group(900, 400, Kit.Rays(760), Kit.Icon(StoreKit.Goods + "no_ads", 360).Swaying(), StoreKit.Merchant(280).At(330, -40)),
            Kit.Paper(940, 330,
                Kit.Column(10, Benefit("offer_no_ads_rewards"), Benefit("offer_no_ads_boost"), Benefit("offer_no_ads_chest"))),
            Tiles(view.goodsItems, LargeTile),
            view.TakeButton(460, 140));
        // SpecialOffersPanel hides its own close button for a full-screen offer, so this page
        // brings one.
        page.Add(Kit.CloseButton(view.OnCloseButtonClick).At(Anchor.TopRight, -10, -70).Floating());
        return Kit.Layer(BackgroundPatternBase.Build(), Kit.Horizon(), Kit.Group(0, 0, new ShrinkToScreen { content = page }, page));
    }

    /// <summary>
    /// Adds new tiles to the given list and returns a row of everything in it. The list must be
    /// empty at the call, or the earlier tiles would be placed in this row as well.
    /// </summary>
    protected static UiBox Tiles(List<SmallGoodsGUIItem> tiles, float size, int count = MostGoods)
    {
        tiles.AddRange(Enumerable.Range(0, count).Select(_ => SmallGoodsGUIItem.Build(size)));
        return Kit.Row(18, [.. tiles]);
    }

    /// <summary>The frame of a view in the popup, with the shopkeeper's pitch and the button below the content.</summary>
    protected UiBox Window(params ReadOnlySpan<SceneItem> content) => Kit.Frame("GUI/Kit/window", WindowWidth, WindowHeight,
        Kit.Column(18, content).With(
            Kit.Group(Theme.ContentWidth, 170, StoreKit.Speech("offer_pitch", 590, 140).At(92, 0), StoreKit.Merchant(170).At(-310, 0)),
            Timer(Kit.Ink(600, 54)),
            TakeButton(420, 130)).At(0, -18),
        Kit.Ribbon(header = Kit.Title().Keyed()).At(Anchor.Top, 0, -14),
        ValueBadge().At(Anchor.TopLeft, 90, -150)).Blocking().Box;

    /// <summary>The frame of a view in the store.</summary>
    protected UiBox Shelf(SceneItem picture, SceneItem goods) => Kit.Frame(StoreKit.Parts + "tile_offer", StoreKit.PageWidth, 450,
        Kit.Rays(400).At(-320, 20),
        picture.At(-320, 20),
        (header = Kit.Text(540, 70, 48).Tinted(Theme.Gold).Keyed()).At(140, 172),
        Kit.Icon("GUI/Icons/info", 70).At(Anchor.TopRight, -52, -52).With(Kit.Gap(100).Clickable(OnShowDetailsButtonClick)),
        goods.At(170, 32),
        Timer(Kit.Text(400, 50, 34).Aligned(TextAlign.Left)).Docked(Anchor.BottomLeft, 36, 36),
        TakeButton(320, 104).At(170, -142),
        ValueBadge().At(Anchor.TopLeft, 60, -60)).Box;

    private static UiBox Benefit(string key) =>
        Kit.Row(16, Kit.Icon("GUI/Icons/check", 76), Kit.Ink(760, 86).Aligned(TextAlign.Left).Keyed(key));

    /// <summary>
    /// The prize is either the chest alone or the chest beside a card; the tiles for the other
    /// goods go below it.
    /// </summary>
    private UiBox BundleWindow(SceneItem prize) => Window(Kit.Showcase(400, prize), Tiles(goodsItems, LargeTile));

    /// <summary>
    /// The view keeps one button, which UpdateControls enables or disables. A second call would
    /// replace the field and leave the first button out of that control.
    /// </summary>
    private Button TakeButton(float width, float height) =>
        takeButton = Kit.Button(Theme.Green, "store_take", OnBuyButtonClick, width, height);

    /// <summary>
    /// The text must stay directly inside this row: UpdateTimeLeft hides the text's parent, which
    /// takes the clock icon away too.
    /// </summary>
    private UiBox Timer(Label text) =>
        Kit.Row(8, Kit.Icon("GUI/Icons/clock", 54), endsInText = text.Snug().KeyedWithParams("offer_ends_in_param"));

    private Image ValueBadge() =>
        Kit.Icon(StoreKit.Parts + "value_badge", 160).Turned(12).With(offerValueText = Kit.Text(100, 70, 46)).Pulsing(1.07f, 0.7f);

    /// <summary>
    /// The order of calls matters, since UpdateCardItems pairs cards with these items by position.
    /// </summary>
    private UiBox Card(float width)
    {
        var holder = StoreKit.Card(width, out var card);
        cardItems.Add(card);
        return holder;
    }

    /// <summary>
    /// The count's position scales with the chest: at size 380 it is 121.6 across and -114 down the
    /// vertical axis. UpdateChest hides picture and count together through chestHolder.
    /// </summary>
    private SceneObject Chest(float size) => chestHolder = Kit.Group(size, size,
        chestAnimation = ChestsRewardsGUIAnimationController.Build(size),
        Kit.Pill(110, 64, chestsCountText = Kit.Text(90, 56, 42)).At(0.32f * size, -0.3f * size)).Clickable(OnChestInfoButtonClick).Object;
}
