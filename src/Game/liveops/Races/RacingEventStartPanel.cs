/*
 * Announces the running race, or the nearest one when none runs, and remembers that it did so.
 * UpdateControls picks the launch, fills the texts and prizes, and runs again when the schedule
 * changes. On closing, the launch number and time are saved to preferences, where
 * RacingEventsController reads them to avoid announcing the same race again too soon. The panel
 * does not create the player's race state; the controller does.
 */
namespace Graveshift.LiveOps;

/// <summary>Announces a race that runs or is about to, with the rewards of its last checkpoint.</summary>
public sealed partial class RacingEventStartPanel : LiveOpsPanel
{
    public const string ShowDataSaveKey = "RacingEventStartPanelShowData";

    private const int ClockFrames = 53;

    private readonly List<RacingEventRewardGUIItem> possibleRacingEventRewards = [];
    private Label header, description, timeLeft;
    private RawImage headerBanner;
    private SceneObject startButtonGO, soonButtonGO;
    [NotCopied] private RacingEventsLaunchData? launchData;
    [NotCopied] private ExtendedRacingEventSettings? racingExtEventSettings;

    /// <summary>
    /// Static, so the controller can ask without a panel being open.
    /// </summary>
    public static RacingEventShowData? GetLastShowData() => TryCatchPrefs.LoadObject<RacingEventShowData>(ShowDataSaveKey);

    public void OnStartButtonClick()
    {
        Log.Info("OnStartButtonClick");
        Hide();
        // Just moves on to the race screen; nothing about the race itself changes here.
        guiManager.Show<RacingEventInfoPanel>();
    }

    public void UpdateControls()
    {
        // Set before the settings are checked, so closing the panel records this launch even when
        // its settings were missing.
        launchData = Races.timeTable.availableEvent ?? Races.timeTable.nearestEvent;
        racingExtEventSettings = Races.GetRace(launchData?.eventSettingsId);
        if (racingExtEventSettings is not { } race)
        {
            Log.Error(NoEventComplaint);
            return;
        }

        header.Text = race.settings.GetEventNameLocalized();
        description.Text = Locale.Text(race.settings.descriptionLocale);
        headerBanner.LoadAsync(race.settings.eventBigBannerImagePath);
        startButtonGO.SetActive(Races.IsEventAvailable);
        soonButtonGO.SetActive(!Races.IsEventAvailable);
        UpdateTimeLeft();
        // Comes last and through SafeCall, so the texts and buttons are already in place if the
        // prizes cannot be filled.
        Utils.SafeCall(() => UpdatePossibleRewards(race));
    }

    protected override void OnEnabled()
    {
        Races.timeTable.onAvailableEventChanged += OnScheduleChanged;
        UpdateControls();
    }

    protected override void OnDisabled()
    {
        // Saved on closing, so showTime is when the player left the panel, not when it opened.
        SetLastShowData();
        Races.timeTable.onAvailableEventChanged -= OnScheduleChanged;
    }

    protected override void OnFrame()
    {
        // The time text is renewed on the frames that ClockFrames selects, not on each one.
        if (Clock.IsFrameOf(ClockFrames))
            UpdateTimeLeft();
    }

    private void UpdateTimeLeft() => timeLeft.Text = Races.GetLocalizedTextForStartOrLeftEventTime();

    private void UpdatePossibleRewards(ExtendedRacingEventSettings race)
    {
        var finalRows = gdManager.GetRacingEventRewardsForDatasetWithBuff(race.settings.rewardsDatasetId)
            .Where(row => row.eventCheckPoint >= race.maxCheckpointsCount)
            .OrderBy(row => row.premiumNumber)
            .ToList();
        // Sorting by premiumNumber matches the prizes from left to right. There must be at least
        // as many rows as prize views, or the index runs out of range.
        foreach (var (track, view) in possibleRacingEventRewards.Index())
            view.SetupItem(finalRows[track]);
    }

    private void SetLastShowData()
    {
        // Without a launch the earlier record stays as it was.
        if (launchData is null)
            return;

        var shown = new RacingEventShowData { racingEventNumId = launchData.eventNumId, showTime = TimeManager.GetCurrentUTCTime() };
        TryCatchPrefs.SaveObject(ShowDataSaveKey, shown);
    }

    /// <summary>
    /// Also moves launchData on, so closing records the race shown last.
    /// </summary>
    private void OnScheduleChanged(RacingEventsLaunchData? launch) => UpdateControls();
}
