/*
 * Works out which offers can be shown now, from the player's level, the current game's saved lists
 * and the screen or event that is active. Init must run first: it injects the dependencies and
 * subscribes to level loads, activated buildings and time updates. GetAvailableSpecialOffers is
 * the common filter, combining CanBeTaken with IsOnShow, and both the choice made on level load
 * and the popup for an activated building start from it. The bought, running and expired lists
 * belong to the current game, so they change when the game does.
 */
namespace Graveshift.Store;

/// <summary>Decides which special offers the player sees, and keeps the switch that turns ads off.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class SpecialOffersController
{
    public const int LVL_NUM_TO_START_SHOW_NO_ADS_OFFER_ON_LOAD = 7;

    [JsonProperty] public bool isAdDisabledPermanent;
    [JsonProperty] public Dictionary<string, DateTimeOffset> subscriptionsApplyTimes = [];

    [Dependency] private DB db;
    [Dependency] private GDManager gdManager;
    [Dependency] private GUIManager guiManager;
    [Dependency] private RemoteConfigManager remoteConfigManager;

    /// <summary>
    /// It has no JsonProperty and serialization is opt-in, so this flag starts as false in a
    /// freshly loaded object, unlike the permanent one.
    /// </summary>
    private bool isAdDisabledBySubscription;
    /// <summary>
    /// Holds the offers whose timers the last level load outside an event started; it is empty if
    /// that load started none.
    /// </summary>
    private List<SpecialOffer> specialOffersActivatedOnLastLoad = [];

    public event Action? onActiveSpecialOffersChanged;

    public bool IsAdDisabled => isAdDisabledPermanent || isAdDisabledBySubscription;

    /// <summary>The offers taken in the current game, in the order in which they were taken.</summary>
    public List<string> BoughtSpecialOffers => Game.boughtSpecialOffers;

    /// <summary>The running offers of the current game, with the time at which each started.</summary>
    public OrderedDictionary<string, DateTimeOffset> ActivatedSpecialOffers => Game.activatedSpecialOffers;

    public List<string> ExpiredSpecialOffers => Game.expiredSpecialOffers;

    private static bool IsOnMap => States.current is MainState;
    private UserDataController User => gdManager.userDataController;
    private GameDataController Game => User.currentGame;

    public void Init()
    {
        DependencyInjector.InjectObjectsInto(this);
        // Each handler is removed before it is added, so calling Init again does not make it run
        // twice for one event.
        GameController.onBuildingActivated -= OnBuildingActivated;
        GameController.onBuildingActivated += OnBuildingActivated;
        GameController.onAfterLevelLoadedAndCreated -= OnLevelLoaded;
        GameController.onAfterLevelLoadedAndCreated += OnLevelLoaded;
        TimeManager.OnUpdate -= OnTimeUpdate;
        TimeManager.OnUpdate += OnTimeUpdate;
    }

    public SpecialOffer GetNoAdMainSpecialOffer()
    {
        var settings = db.dataHolder.mainGDData;
        var discountLevel = remoteConfigManager.GetNoAdMainSpecialOfferDiscountLevelNum();
        // A discount level of zero or less turns the discount off. With 10, a player on level 9
        // gets the normal offer and one on level 10 the discounted offer.
        var isDiscounted = discountLevel > 0 && User.MainLevelNum >= discountLevel;
        return db.specialOffers[isDiscounted ? settings.noAdMainSpecialOfferWithDiscountId : settings.noAdMainSpecialOfferId];
    }

    /// <summary>
    /// The required level comes from whichever of the two no-ads offers applies now, so the
    /// discount can also change when the offer appears.
    /// </summary>
    public bool ShouldShowNoAdOffer() => !IsAdDisabled && User.MainLevelNum >= GetNoAdMainSpecialOffer().gameLvlToShow;

    public List<SpecialOffer> GetAvailableSpecialOffers() =>
        [.. db.specialOffers.Values.Where(offer => CanBeTaken(offer) && IsOnShow(offer))];

    public SpecialOffer? GetSpecialOfferToShowOnLoadMainLevel(int levelNum)
    {
        if (GameController.IsEventRunning)
            return null;

        var offers = GetAvailableSpecialOffers();
        // Offers that have just started take precedence. If A, B and C are available and only B
        // started on this load, the choice is B alone.
        if (specialOffersActivatedOnLastLoad.Count > 0)
            offers.RemoveAll(offer => !specialOffersActivatedOnLastLoad.Contains(offer));
        // Level 6 still leaves the no-ads offer out and level 7 lets it in. Remove does nothing if
        // the offer is not in the list.
        if (levelNum < LVL_NUM_TO_START_SHOW_NO_ADS_OFFER_ON_LOAD)
            offers.Remove(GetNoAdMainSpecialOffer());
        return UtilsCommon.GetRandom(offers);
    }

    public bool IsSpecialOfferBought(string soId) => BoughtSpecialOffers.Contains(soId);

    public bool IsSpecialOfferActive(string id) => ActivatedSpecialOffers.ContainsKey(id);

    public bool IsSpecialOfferExpired(string id) => ExpiredSpecialOffers.Contains(id);

    /// <summary>
    /// Matches an offer to the game being played: the siege when off the map, otherwise the running
    /// event or the main game. Each has its own dataset, so an offer from one does not appear in
    /// another.
    /// </summary>
    public bool IsOfferSuitsForGameToShow(SpecialOffer offer)
    {
        // Here gameLvlToShow is compared with a city id and not with a level. Without a siege game
        // nothing matches.
        if (!IsOnMap)
            return offer.datasetId == GDManager.MAIN_SIEGE_DATASET_ID && offer.gameLvlToShow == User.siegeGame?.cityId;

        if (GameController.IsEventRunning)
        {
            var eventSettings = gdManager.eventsController.GetEventSettingsForCurrentEvent();
            return offer.datasetId == eventSettings?.specialOffersDatasetId && IsOfferSuitsForConditions(offer);
        }

        var level = User.MainLevelNum;
        // An exact level is enough by itself, while an offer for a passed level must still be
        // running. On level 8, an offer for level 5 shows only until its id leaves
        // ActivatedSpecialOffers.
        return offer.datasetId == GDManager.MAIN_GAME_DATASET_ID
            && (offer.gameLvlToShow == level || (offer.gameLvlToShow < level && IsSpecialOfferActive(offer.id)));
    }

    public bool IsOfferSuitsForConditions(SpecialOffer offer)
    {
        switch (offer.activationCondition)
        {
            case SpecialActivationCondition.None:
                return true;
            case SpecialActivationCondition.MineIdActivated:
                // With no game controller instance the mine counts as not activated.
                return GameController.instance?.mapHelper.IsMineActivated(offer.activationConditionParam) ?? false;
            case SpecialActivationCondition.GatesActivated:
                // This is a minimum: an offer that asks for 3 gates still passes with 5 unlocked.
                return Game.unlockedGates.Val >= offer.activationConditionParam;
            default:
                // An unknown condition is logged and treated as met, so the offer remains visible.
                Log.Error("IsOfferSuitsForConditions Unknown activationCondition!");
                return true;
        }
    }

    /// <summary>
    /// Goes from the offer to its shop item and wraps that item's grant id. Callers must handle
    /// null, which is returned, with an error logged, when no shop item sells the offer.
    /// </summary>
    public IAPProductMeta? GetIAPForSpecialOffer(string offerId)
    {
        if (ShopController.FindOfferItem(db, offerId) is { } item)
            return new IAPProductMeta(item.directGrantId ?? "");

        Log.Error("Cant find shop item for specialOffer = " + offerId);
        return null;
    }

    /// <summary>A taken subscription stays on show; any other offer is taken once.</summary>
    public bool CanBeTaken(SpecialOffer offer) => offer.enabled && (offer.isSubscription || !IsSpecialOfferBought(offer.id));

    /// <summary>For an offer that has waited for a free screen: it may have been taken in the store, or have run out, meanwhile.</summary>
    public SpecialOffersPanel? PopUpIfStillOffered(SpecialOffer offer, string showSource)
    {
        if (!CanBeTaken(offer) || !IsOnShow(offer))
            return null;

        var panel = guiManager.Show<SpecialOffersPanel>();
        panel.ShowSpecialOffer(offer.id, showSource);
        return panel;
    }

    /// <summary>
    /// GameLevelOffer is the only type that can show away from the map; the other known types
    /// require it, and an unlisted type is not shown.
    /// </summary>
    private bool IsOnShow(SpecialOffer offer) => offer.offerType switch
    {
        SpecialOfferType.GameLevelOffer => IsOfferSuitsForGameToShow(offer),
        SpecialOfferType.TimeLimitedOffer or SpecialOfferType.GameLevelWithActivationOffer => IsOnMap && IsOfferSuitsForGameToShow(offer),
        SpecialOfferType.NoAdOffer =>
            IsOnMap && !GameController.IsEventRunning && offer == GetNoAdMainSpecialOffer() && ShouldShowNoAdOffer(),
        _ => false,
    };

    /// <summary>
    /// Offers a popup when a mine or gate is activated during an event.
    /// </summary>
    private void OnBuildingActivated(BaseBuildingBehaviour building)
    {
        if (!GameController.IsEventRunning || building.buildingType is not (BuildingType.Mine or BuildingType.Gate))
            return;

        // A mine is matched by its own id, a gate by the total number unlocked so far. An offer
        // for 3 gates therefore pops up when the total is 3 and not again at 4, although it stays
        // available.
        var (condition, parameter) = building.buildingType == BuildingType.Mine
            ? (SpecialActivationCondition.MineIdActivated, building.subTypeId)
            : (SpecialActivationCondition.GatesActivated, Game.unlockedGates.Val);
        var offer = GetAvailableSpecialOffers().Find(o => o.activationCondition == condition && o.activationConditionParam == parameter);
        if (offer == null)
            return;

        // The popup waits for a free screen, so the offer is checked again inside the callback and
        // not only here.
        guiManager.AddCallbackToFreeGUITime(() => PopUpIfStillOffered(offer, StatManager.OSS_EVENT_LEVEL_EVENT_POPUP));
    }
}
