/*
 * Rebuilds a column of offer tiles whenever the active offers change or the shop reports a direct
 * grant. UpdateControls destroys the old tiles and copies one for each offer from OffersWithTiles,
 * while the siege button is kept throughout. Both subscriptions last from OnEnabled to OnDisabled.
 */
namespace Graveshift.Store;

/// <summary>The column of small tiles at the map's edge: the siege, the no-ads offer and the running timed offers.</summary>
public sealed partial class MicroOffersSubpanel : Component
{
    private const float GrantDelay = 0.1f;

    private readonly List<SceneObject?> offersList = [];

    [Dependency] private GDManager gdManager;
    [Dependency] private DB db;
    [Dependency] private TutorialManager tutorialManager;

    private SceneObject offersParent;

    public SiegeButtonOffer siegeButtonOffer { get; private set; }

    private SpecialOffersController Offers => gdManager.userDataController.specialOffersController;

    public void UpdateControls()
    {
        // An entry is null when the offer's template couldn't be loaded.
        offersList.ForEach(tile => tile?.Destroy());
        offersList.Clear();
        offersList.AddRange(OffersWithTiles().Select(offer => BaseMicroOfferGUIItem.CopyFor(offer, offersParent)));
        siegeButtonOffer.SetActive(true);
        // The new tiles were added after the siege button, so its place in the column is set again
        // on each rebuild.
        siegeButtonOffer.Object.MoveToBack();
    }

    public void HighlightElements(Dictionary<GuiElementHighlight, UiBox> highlightElements) =>
        highlightElements[GuiElementHighlight.SiegeModeButton] = siegeButtonOffer.Box;

    public void OnSiegeButtonClick()
    {
        if (gdManager.IsSiegeAvailable())
            gdManager.LoadSiegeLevel();
        // Reported even if the siege isn't available, so the tutorial learns of the click either
        // way.
        tutorialManager.CheckAndProcessTutorialEvent(ActivationConditionType.SiegeModeButton_Click);
    }

    protected override void OnEnabled()
    {
        // Must come first, because Offers and the shop controller are reached through the injected
        // gdManager.
        this.MakeDependenciesInjected();
        Offers.onActiveSpecialOffersChanged += UpdateControls;
        gdManager.shopController.onDirectGrant += OnDirectGrant;
        UpdateControls();
    }

    protected override void OnDisabled()
    {
        Offers.onActiveSpecialOffersChanged -= UpdateControls;
        gdManager.shopController.onDirectGrant -= OnDirectGrant;
    }

    private void OnDirectGrant() => this.CallLater(GrantDelay, UpdateControls);

    private IEnumerable<SpecialOffer> OffersWithTiles()
    {
        var timed = Offers.ActivatedSpecialOffers.Keys
            .Select(id => db.specialOffers[id])
            .Where(offer => offer.offerType == SpecialOfferType.TimeLimitedOffer);
        // With no GameController the comparison with null is false, so the no-ads tile stays out.
        var showsNoAds = !Offers.IsAdDisabled
            && GameController.instance?.CurrentLevelNumId >= SpecialOffersController.LVL_NUM_TO_START_SHOW_NO_ADS_OFFER_ON_LOAD;
        return showsNoAds ? timed.Prepend(Offers.GetNoAdMainSpecialOffer()) : timed;
    }
}
