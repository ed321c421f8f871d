/*
 * Fills the view of one offer and keeps it current. SetupData stores the offer's id and calls
 * UpdateControls, which looks the offer up and then updates goods, cards, chest, timer and value;
 * OnEnabled runs the same refresh, while OnFrame renews only the timer. The controls must already
 * have been created by the layout. The button only starts a purchase: closing the owner is left to
 * OnDirectGrant, which the shop raises.
 */
namespace Graveshift.Store;

/// <summary>The view of one offer, in the popup or in the store: its goods, its timer and the button that takes it.</summary>
public partial class SpecialOfferSubPanel : Component
{
    private const string COMMON_SPECIAL_OFFER_INCLUDED_LOCALE = "common_specialoffer_included_into";
    private const int TimerFrames = 37;
    private const float SelfCloseDelay = 0.01f;

    public BaseGUIPanel? ownerPanel;
    public bool closeOwnerOnBuy;

    protected readonly List<SmallGoodsGUIItem> goodsItems = [];
    protected readonly List<CardGUIItem> cardItems = [];
    protected Label? offerValueText;
    protected SpecialOffer specialOffer;

    [Dependency] private DB db;
    [Dependency] private GDManager gdManager;
    [Dependency] private GUIManager guiManager;

    private Button takeButton;
    private TextLocalization? header;
    private TextLocalizationWithParams? endsInText;
    private SceneObject? chestHolder;
    private ChestsRewardsGUIAnimationController chestAnimation;
    private Label chestsCountText;

    /// <summary>
    /// Null while there is no chest to explain, in which case a click on the chest does nothing.
    /// </summary>
    private LevelChestsData? chestToShow;
    private string? showSource;

    public string? SpecialOfferId { get; private set; }

    private SpecialOffersController Offers => gdManager.userDataController.specialOffersController;

    public void SetupData(string offerId, string? showSource)
    {
        this.MakeDependenciesInjected();
        SpecialOfferId = offerId;
        this.showSource = showSource;
        StatManager.SendShowOfferEvent(offerId, showSource);
        UpdateControls();

        // A taken subscription passes this check, so its view stays open with the button disabled
        // by UpdateControls.
        if (Offers.CanBeTaken(specialOffer))
            return;

        Log.Error("SpecialOfferSubPanel Special offer is bought or disabled! Hide offer panel!");
        // SpecialOffersPanel assigns ownerPanel only after SetupData returns. Closing at once
        // would find no owner and hide nothing.
        this.CallLater(SelfCloseDelay, OnCloseButtonClick);
    }

    public void UpdateControls()
    {
        // OnEnabled can come before SetupData, when there is no id yet.
        if (SpecialOfferId is not { Length: > 0 } offerId)
            return;

        Utils.SafeCall(() =>
        {
            // The steps below read this field, so it has to be set before them.
            specialOffer = db.specialOffers[offerId];
            header?.SetKey(specialOffer.name);
            takeButton.Interactable = !Offers.IsSpecialOfferBought(offerId);
            UpdateGoodsItems(specialOffer.gems, specialOffer.runes, specialOffer.zombieCoins, specialOffer.shopItemsToPocket, goodsItems);
            UpdateCardsAndPeriodGoods();
            UpdateChest();
            UpdateTimeLeft();
            UpdateOfferValue();
        });
    }

    /// <summary>
    /// Hands out tiles in a fixed order: gems, runes, zombie coins, then shop items. With three
    /// tiles, 100 gems, no runes, 50 coins and one Time item, the tiles show gems, coins and the
    /// item. Kinds with a zero amount take no tile, and goods left without a tile are not shown.
    /// </summary>
    public void UpdateGoodsItems(
        int gemsCount, int runesCount, int zombieCoinsCount, IDictionary<int, int> shopItemsToPocket, List<SmallGoodsGUIItem> guiItems)
    {
        // The queue is a copy, so taking tiles from it leaves the view's list whole for the next
        // refresh.
        var unused = new Queue<SmallGoodsGUIItem>(guiItems);
        // An earlier refresh may have hidden some tiles, so all start visible and the unused ones
        // are hidden at the end.
        guiItems.ForEach(tile => tile.SetActive(true));

        if (gemsCount > 0 && unused.Count > 0)
            unused.Dequeue().ShowGems(gemsCount);
        if (runesCount > 0 && unused.Count > 0)
            unused.Dequeue().ShowRunes(runesCount, specialOffer.runesIconPath);
        if (zombieCoinsCount > 0 && unused.Count > 0)
            unused.Dequeue().ShowZombieCoins(zombieCoinsCount);
        foreach (var (id, count) in shopItemsToPocket)
        {
            // An unknown id is logged and takes no tile. Known items of a type other than Time are
            // passed over without a message.
            if (!db.shopItems.TryGetValue(id, out var item))
                Log.Error($"Cant find shop item for id = {id}");
            else if (item.type == ShopItemType.Time && unused.Count > 0)
                unused.Dequeue().ShowShopItem(id, count);
        }

        foreach (var tile in unused)
            tile.SetActive(false);
    }

    public void UpdateCardItems(IDictionary<string, int> cards, List<CardGUIItem> cardGUIItems)
    {
        // Zip stops at the shorter side: two cards and one row show the first card, and rows
        // without a card are left as they were.
        foreach (var ((id, count), row) in cards.Zip(cardGUIItems))
        {
            row.SetupItem(db.cardMetas[id]);
            row.SetIsNewCard(false);
            row.SetupAddedCardsCount(count);
            row.SetShowLockedStateIfNeed(false);
            row.SetSpecialSource(Locale.Text(COMMON_SPECIAL_OFFER_INCLUDED_LOCALE));
        }
    }

    public void UpdateTimeLeft()
    {
        // Some layouts have no timer, and OnFrame may run before an offer is set.
        if (endsInText == null || specialOffer == null)
            return;

        var secondsLeft = Offers.GetTimeLeftForSpecialOffer(specialOffer.id).TotalSeconds;
        // GetTimeLeftForSpecialOffer gives -1 for an offer that is not running, which hides the
        // row for a GameLevelWithActivationOffer. For a TimeLimitedOffer the row shows whatever
        // the number is.
        var isShown = specialOffer.offerType == SpecialOfferType.TimeLimitedOffer
            || (specialOffer.offerType == SpecialOfferType.GameLevelWithActivationOffer && secondsLeft >= 0);
        endsInText.Object.Parent?.SetActive(isShown);
        if (isShown)
            endsInText.SetParams(secondsLeft.ToShortTimeLeft());
    }

    public void UpdateOfferValue() => offerValueText?.WriteInHolder("X " + specialOffer.xValue, !string.IsNullOrEmpty(specialOffer.xValue));

    public void OnBuyButtonClick()
    {
        // Without a shop item for the offer, the click does nothing.
        if (gdManager.shopController.GetShopItemBySpecialOfferId(specialOffer.id) is { } item)
            gdManager.shopController.TryBuyShopItem(item.id);
    }

    public void OnChestInfoButtonClick()
    {
        if (chestToShow != null)
            guiManager.Show<ChestInformationPanel>().SetupData(chestToShow, ChestInformationPanel.SourceType.SpecialOffer);
    }

    public void OnShowDetailsButtonClick() => guiManager.Show<SpecialOffersPanel>().ShowSpecialOffer(specialOffer.id, showSource);

    public void OnCloseButtonClick() => ownerPanel.OrNull()?.Hide();

    /// <summary>
    /// A plain view has one list of card rows, so the period cards appear only if the offer has no
    /// immediate ones. The subscription view overrides this to keep the two apart.
    /// </summary>
    protected virtual void UpdateCardsAndPeriodGoods() =>
        UpdateCardItems(specialOffer.cards.Count > 0 ? specialOffer.cards : specialOffer.periodCards, cardItems);

    protected override void OnEnabled()
    {
        this.MakeDependenciesInjected();
        gdManager.shopController.onDirectGrant += OnDirectGrant;
        UpdateControls();
    }

    protected override void OnDisabled() => gdManager.shopController.onDirectGrant -= OnDirectGrant;

    protected override void OnFrame()
    {
        if (Clock.IsFrameOf(TimerFrames))
            UpdateTimeLeft();
    }

    /// <summary>
    /// The event names no offer, so with closeOwnerOnBuy set a grant closes the owner whichever
    /// item it was for. Without the flag the view stays open.
    /// </summary>
    private void OnDirectGrant()
    {
        if (closeOwnerOnBuy)
            OnCloseButtonClick();
    }

    private void UpdateChest()
    {
        // Cleared first, so that a click cannot open the chest of a previous offer.
        chestToShow = null;
        chestHolder?.SetActive(specialOffer.chests.Count > 0);
        // Covers both a layout without a chest and an offer without one; past this point First has
        // an entry to return.
        if (chestHolder is not { IsActive: true })
            return;

        var (chestId, count) = specialOffer.chests.First();
        chestToShow = gdManager.GetChestDataForDynamicChestWithBuff(chestId);
        if (chestToShow != null)
            chestAnimation.SetClosedAnimation(chestToShow.VisualType);
        // Only the first chest entry is shown, and its count is passed as visible from 2 upwards.
        chestsCountText.WriteInHolder($"x{count}", count > 1);
    }
}
