/*
 * Shows up to two banners and rebuilds them together when either one's condition flips.
 * UpdateControls destroys the old banners, creates those now due and records the outcome in two
 * flags. The piggy box event and a repeating check compare the present state with these flags to
 * avoid needless rebuilds, while a schedule change rebuilds at once.
 */
namespace Graveshift.Store;

/// <summary>The banners at the map's right edge: the full piggy box and the racing event.</summary>
public sealed partial class TopRightOffersSubpanel : Component
{
    private const float FirstCheckDelay = 1;
    private const float CheckPeriod = 5;
    private const float PiggyBoxScale = 0.7f;

    private readonly List<SceneObject> offersBannersList = [];

    [Dependency] private GDManager gdManager;
    [Dependency] private DB db;

    private SceneObject offersParent;
    private bool piggyBoxWasFullOnLastUpdate, racingEventBannerShowed;

    private BattlePassController Pass => gdManager.battlePassController;
    private RacingEventsController Races => gdManager.racingEventsController;

    public void UpdateControls()
    {
        offersBannersList.ForEach(banner => banner.Destroy());
        offersBannersList.Clear();

        piggyBoxWasFullOnLastUpdate = Pass.IsPiggyBoxFull();
        if (piggyBoxWasFullOnLastUpdate)
            CreateBanner(PiggyBoxButton.piggyBoxButtonTemplatePath, PiggyBoxScale);

        // The flag holds whether the banner was due, not whether it could be created, so a missing
        // template isn't tried again on each check.
        racingEventBannerShowed = NeedToShowRacingEventButton();
        if (racingEventBannerShowed)
            CreateRacingBanner();
    }

    public void UpdateControlsIfNeed()
    {
        if (NeedToShowRacingEventButton() != racingEventBannerShowed)
            UpdateControls();
    }

    /// <summary>
    /// An event that is running, is about to start or still has rewards to collect earns the
    /// banner, but not while a game event is being played.
    /// </summary>
    public bool NeedToShowRacingEventButton() =>
        !GameController.IsEventRunning && gdManager.IsRacingEventsAvailable()
        && (Races.IsEventAvailable || Races.IsEventAvailableSoon || Races.IsEventRewardsAvailable);

    /// <summary>
    /// Returns null when the template can't be loaded. A created banner joins the list, so the next
    /// UpdateControls destroys it; callers shouldn't keep it for longer.
    /// </summary>
    public SceneObject? CreateBanner(string path, float scale)
    {
        if (OfferTemplates.Copy(path, offersParent) is not { } banner)
            return null;

        banner.SetScale(scale);
        offersBannersList.Add(banner);
        return banner;
    }

    protected override void OnEnabled()
    {
        this.MakeDependenciesInjected();
        Pass.onPiggyBoxGemsChanged += OnPiggyBoxGemsChanged;
        Races.timeTable.onAvailableEventChanged += OnScheduleChanged;
        UpdateControls();
        // The racing condition is also polled, first after a delay of 1 and then with a period of
        // 5. OnDisabled must remove this callback, or it would go on rebuilding a disabled strip.
        TimeHelper.CallFromMainThreadRepeat(UpdateControlsIfNeed, FirstCheckDelay, CheckPeriod);
    }

    protected override void OnDisabled()
    {
        Pass.onPiggyBoxGemsChanged -= OnPiggyBoxGemsChanged;
        Races.timeTable.onAvailableEventChanged -= OnScheduleChanged;
        TimeHelper.RemoveRepeatCallback(UpdateControlsIfNeed);
    }

    private void CreateRacingBanner()
    {
        Races.GetEventNumIdToDealWith(out var settingsId);
        // Without settings for the event no banner is made, and SetupData runs only if the copied
        // template contains a RacingEventButton.
        if (db.GetRacingEventSettings(settingsId) is { } settings)
            CreateBanner(settings.eventBannerPrefabPath, 1)?.FindBelow<RacingEventButton>()?.SetupData();
    }

    private void OnScheduleChanged(RacingEventsLaunchData? launch) => UpdateControls();

    private void OnPiggyBoxGemsChanged(int gems)
    {
        // Gem changes that leave the box on the same side of full need no rebuild.
        if (Pass.IsPiggyBoxFull() != piggyBoxWasFullOnLastUpdate)
            UpdateControls();
    }
}
