/*
 * Listens to the game and turns what it hears into reports. On the first frame it has its managers
 * injected, subscribes to adverts, tutorial steps and activated buildings, and asks the analytics
 * service to check its dependencies. From then on the handlers send reports as events arrive,
 * while OnFrame watches the play time for the timer report. The senders are static and reach the
 * managers through instance, which OnCreated sets.
 */
namespace Graveshift.App;

/// <summary>Reports the player's progress to the analytics and attribution services. A failed report never disturbs its caller.</summary>
public sealed partial class StatManager : Component
{
    public const string HCP_FROM_BARREL = "barrel";
    public const string HCP_FROM_MAP = "map";
    public const string HCP_FROM_OFFER = "offer";
    public const string HCP_BUY_CARDS = "buy_cards";
    public const string HCP_BUY_RUNES = "buy_runes";
    public const string HCP_FROM_SPINS = "spins";
    public const string HCP_BUY_SHOP_ITEM = "buy_shop_item";
    public const string HCP_GOT_SHOP_ITEM = "got_shop_item";
    public const string HCP_FROM_EVENT = "event";
    public const string HCP_FROM_RACING_EVENT = "racing_event";
    public const string HCP_PIGGY_BOX = "piggy_box";
    public const string HCP_REFRESH_DAILIES = "refresh_dailies";
    public const string HCP_GIFT_BARRELS_ADS = "gift_barrels_10_ads";
    public const string HCP_FROM_BATTLEPASS = "battlepass";

    public const string OFFER_STATUS_SHOW = "show";
    public const string OSS_LOAD_LEVEL_POPUP = "load_level_popup";
    public const string OSS_AFK_PANEL = "afk_panel";
    public const string OSS_AD_BUFF_PANEL = "ad_buff_panel";
    public const string OSS_STORE_PANEL = "store_panel";
    public const string OSS_EVENT_LEVEL_EVENT_POPUP = "event_level_event_popup";
    public const string OSS_TOP_LEFT_MICROPANEL = "top_left_micropanel";
    public const string OSS_ACTIVATION_OFFER_POPUP = "offer_activated_popup";
    public const string OSS_LOAD_SIEGE_LEVEL_POPUP = "load_siege_level_popup";

    /// <summary>
    /// Inclusive: with 60, minute 60 is still reported and minute 61 is not.
    /// </summary>
    public int maxMinutesToSendTimerEvent = 60;

    [Dependency] private GDManager gdManager;
    [Dependency] private AttributionManager attributionManager;
    [Dependency] private TutorialManager tutorialManager;

    private int lastFramePlayTimeMin;

    public static StatManager? instance { get => field.OrNull(); private set; }

    /// <summary>
    /// False until the service's check calls back without a problem.
    /// </summary>
    public bool analyticsInitialized { get; private set; }

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame()
    {
        // Must come first, since the subscription to tutorialManager below needs the injected
        // field.
        this.MakeDependenciesInjected();
        AdsManager.onAdsShowed += AdsManager_onAdsShowed;
        tutorialManager.onTutorialStepFinished += TutorialManager_onTutorialStepFinished;
        GameController.onBuildingActivated += GameController_onBuildingActivated;
        CheckAnalyticsDependencies();
    }

    protected override void OnFrame()
    {
        // The pattern also fails on null, so frames before the injection or before the user data
        // exists are passed over.
        if (gdManager?.userDataController is not { playTimeMinutes: var minute })
            return;

        // Only a step of exactly one minute counts. If a save with 25 minutes is loaded, the jump
        // from 0 to 25 sends nothing, and the next report comes at 26. Later frames within the
        // same minute find no difference, so a minute is not sent twice in a row.
        if (minute == lastFramePlayTimeMin + 1 && minute <= maxMinutesToSendTimerEvent)
            SendTimerEvent(minute);
        lastFramePlayTimeMin = minute;
    }

    private void CheckAnalyticsDependencies()
    {
        analyticsInitialized = false;
        Run.Service<IAnalytics>().CheckDependencies(problem =>
        {
            analyticsInitialized = problem is null;
            if (analyticsInitialized)
                Log.Info("The analytics service is initialised.");
            else
                Log.Error("The analytics service lacks a dependency: " + problem);
        });
    }

    private static void AdsManager_onAdsShowed(string placement) => SendRewardVideoEvent(placement);

    private static void TutorialManager_onTutorialStepFinished(bool skipped)
    {
        // Gives "siege_2_4" for step 4 in siege city 2, and "7_4" for step 4 on level 7; the two
        // modes keep separate step counters.
        var step = States.current is SiegeState
            ? $"siege_{User.GetUnlockedSiegeCity()}_{User.siegeTutorialSteps.tutorialFinishedStep}"
            : $"{User.MainLevelNum}_{User.globalTutorialSteps.tutorialFinishedStep}";
        SendTutorialEvent(step, "", skipped);
    }

    private static void GameController_onBuildingActivated(BaseBuildingBehaviour building)
    {
        // The report's event_level is the number of activated mines, so other buildings would not
        // change it.
        if (IsEventMap && building.buildingType == BuildingType.Mine)
            SendEventProgress();
    }
}
