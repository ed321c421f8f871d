/*
 * Fills the store page, keeps its offer blocks up to date and scrolls to its sections. On enabling
 * it picks the current dataset, hands each section its items, and then shows or hides the offer
 * blocks. A change of language refills the sections, while a direct grant refreshes just the
 * offers. Scrolling works from the measured heights of the blocks, so it has to run after the
 * layout is known.
 */
namespace Graveshift.Store;

/// <summary>The store's scrolling page: offers, chests, time skips, runes and gems.</summary>
public sealed partial class StoreDataPanel : Component
{
    /// <summary>
    /// Scrolling waits this long after the request, so that the heights it reads come from a
    /// finished layout.
    /// </summary>
    private const float LayoutDelay = 0.1f;
    private const float GrantDelay = 0.01f;
    private const float TimeSectionMargin = 200;

    [Dependency] private DB db;
    [Dependency] private GDManager gdManager;

    private StoreSpecialOffersSubPanel noAdsOfferSubpanel, specialOffersSubpanel;
    private ChestsShopItemsSubPanel chestsSubpanel;
    private ShopItemsSubPanel timeSubpanel, runesSubpanel, gemsSubpanel;
    private SceneObject shopItemGUIItem;
    private ScrollView scrollRect;
    private UiBox rectContent;
    /// <summary>
    /// A scroll position, where 1 is the top of the page and 0 the bottom.
    /// </summary>
    private float gemsSectionPart;

    private UiBox specialOfferRect => specialOffersSubpanel.Box;
    private UiBox chestsRect => chestsSubpanel.Box;
    private UiBox timeRect => timeSubpanel.Box;
    private UiBox runesRect => runesSubpanel.Box;

    /// <summary>
    /// Sums the blocks down to the end of the time skips: offers 400, chests 1000 and time skips
    /// 500 give 1900. A change in the order of the blocks on the page must be repeated here.
    /// </summary>
    private float HeightThroughTimeSkips => GetSpecialOffersRectHeight() + chestsRect.Height + timeRect.Height;

    public void ShowTopSection() => AfterLayout(() => scrollRect.VerticalPosition = 1);

    public void ShowGemsSection() => AfterLayout(() => scrollRect.VerticalPosition = gemsSectionPart);

    /// <summary>
    /// The time skips and the runes are both counted, so the page moves past the runes' own height
    /// as well.
    /// </summary>
    public void ShowRunesSection() => AfterLayout(() => ScrollDownBy(HeightThroughTimeSkips + runesRect.Height));

    public void ShowTimesSection(bool instant)
    {
        if (instant)
            ScrollToTimeSkips();
        else
            AfterLayout(ScrollToTimeSkips);
    }

    /// <summary>
    /// Gives null for elements the page does not know, and also when no tile matches, which
    /// FindItemRect logs.
    /// </summary>
    public UiBox? GetElementToHighlight(GuiElementHighlight guiElement) => guiElement switch
    {
        GuiElementHighlight.StorePanel_SmallTimeSkipItem =>
            timeSubpanel.GetRectForShopItem(item => item.id == db.dataHolder.mainGDData.smallTimeSkipShopItemId),
        GuiElementHighlight.StorePanel_FreeChestItem => chestsSubpanel.GetRectForShopItem(item => item.isFreeChest),
        _ => null,
    };

    public void UpdateSpecailOffersVisibility()
    {
        foreach (var block in (StoreSpecialOffersSubPanel[])[specialOffersSubpanel, noAdsOfferSubpanel])
        {
            block.UpdateControls();
            // showedOffers is fresh only after UpdateControls, so the order of these two lines
            // matters.
            block.SetActive(block.showedOffers > 0);
        }
    }

    /// <summary>
    /// A hidden offers block counts as 0, so that its old height does not shift the scroll target.
    /// </summary>
    public float GetSpecialOffersRectHeight() => specialOffersSubpanel.IsActiveInHierarchy ? specialOfferRect.Height : 0;

    /// <summary>
    /// Outside MainState the siege's dataset applies. Inside it a running event may bring its own,
    /// and without an event, settings or an id the main game's dataset is used.
    /// </summary>
    public string GetDatasetId()
    {
        if (States.current is not MainState)
            return GDManager.MAIN_SIEGE_DATASET_ID;

        var eventSettings = GameController.IsEventRunning ? gdManager.eventsController.GetEventSettingsForCurrentEvent() : null;
        return eventSettings?.shopItemsDatasetId ?? GDManager.MAIN_GAME_DATASET_ID;
    }

    /// <summary>
    /// Rows that have no item yet are skipped before match runs, so a predicate need not expect
    /// null.
    /// </summary>
    internal static UiBox? FindItemRect(IEnumerable<ListableGUIItem<ShopItem>> rows, Predicate<ShopItem> match)
    {
        var rect = rows.FirstOrDefault(row => row.dataItem != null && match(row.dataItem))?.Box;
        if (rect == null)
            Log.Error("Cant find gui item for shop items filter!");
        return rect;
    }

    protected override void OnEnabled()
    {
        this.MakeDependenciesInjected();
        FillSections();
        // The template lies on the page itself, so it is switched off and the tiles made from it
        // are what shows.
        shopItemGUIItem.SetActive(false);
        UpdateSpecailOffersVisibility();
        // OnDisabled removes both handlers again; without that, each reopening of the store would
        // add another call per event.
        gdManager.shopController.onDirectGrant += OnDirectGrant;
        // The settings open over the store.
        LocalizationManager.onLanguageChanged += FillSections;
    }

    protected override void OnDisabled()
    {
        gdManager.shopController.onDirectGrant -= OnDirectGrant;
        LocalizationManager.onLanguageChanged -= FillSections;
    }

    private void FillSections()
    {
        // A lookup keyed by the type would compile a dozen methods of the library when the store first opens.
        var datasetId = GetDatasetId();
        // Takes the items of one type from the current dataset. Gems are the exception and come
        // from all datasets, so they are on sale in events and in the siege too.
        List<ShopItem> Shelf(ShopItemType type) =>
            [.. db.shopItems.Values.Where(item => item.type == type && (item.datasetId == datasetId || type == ShopItemType.Gems))];

        var chests = Shelf(ShopItemType.Chest);
        chestsSubpanel.SetActive(chests.Count > 0);
        // The chest section needs a free chest and two others to fill its cards, so an empty list
        // must not reach it.
        if (chestsSubpanel.IsActive)
            chestsSubpanel.SetupData(Locale.Upper("store_chests_title"), chests);

        var timeSkips = Shelf(ShopItemType.Time);
        timeSubpanel.SetActive(timeSkips.Count > 0);
        if (timeSubpanel.IsActive)
            timeSubpanel.SetupData(Locale.Upper("store_time_title"), timeSkips);

        var runesTitle = GameController.IsEventRunning ? "store_event_runes_title" : "store_runes_title";
        runesSubpanel.SetupData(Locale.Upper(runesTitle), Shelf(ShopItemType.Runes));
        gemsSubpanel.SetupData(Locale.Upper("store_gems_title"), Shelf(ShopItemType.Gems));
    }

    private void OnDirectGrant() => this.CallLater(GrantDelay, UpdateSpecailOffersVisibility);

    private void AfterLayout(Action scroll) => this.CallLater(LayoutDelay, scroll);

    private void ScrollToTimeSkips()
    {
        // An instant scroll has not waited for the layout, so the heights are brought up to date
        // before they are read.
        rectContent.RebuildLayout();
        // Stops short of the sum by the margin: 1900 becomes 1700, which keeps more of the time
        // section in view.
        ScrollDownBy(HeightThroughTimeSkips - TimeSectionMargin);
    }

    /// <summary>
    /// Turns a distance from the top into a scroll position: 1700 on a page 4000 high gives (4000 -
    /// 1700) / 4000 = 0.575.
    /// </summary>
    private void ScrollDownBy(float height) => scrollRect.VerticalPosition = (rectContent.Height - height) / rectContent.Height;
}
