/*
 * Keeps the race banner on the map up to date. While enabled it refreshes once a second and on the
 * controller's points and claim events, all of which lead to UpdateClaimAndTimer. The launch and
 * settings are cached under racingEventNumId, and UpdateAll looks them up again when
 * GetEventNumToDealWith gives another number. A click opens the start panel or the info panel,
 * depending on whether the player has a race state.
 */
namespace Graveshift.LiveOps;

/// <summary>A race's banner on the map: the points, the time left, and a mark when there is something to claim.</summary>
public sealed partial class RacingEventButton : Component
{
    public const string TemplatePath = "GUI/SpecialOffers/RacingEventButton";

    private const float FirstTickDelay = 0.1f;

    [Dependency] private GDManager gdManager;
    [Dependency] private GUIManager guiManager;
    private SceneObject timerBack, claimText, soonTextGO, counterBack, backGlow;
    private Label timerText, counterText;
    private int racingEventNumId;
    private bool showClaimButton;
    [NotCopied] private RacingEventsLaunchData? reLaunchData;
    [NotCopied] private ExtendedRacingEventSettings? reExtSettings;

    private RacingEventsController Races => gdManager.racingEventsController;

    /// <summary>
    /// The player's own race goes first, even when it is over, then the nearest scheduled one. 0
    /// means there is neither.
    /// </summary>
    public int GetEventNumToDealWith() => Races.LastEventState?.racingEventNumId ?? Races.timeTable.nearestEvent?.eventNumId ?? 0;

    public void SetupData()
    {
        // Races reads gdManager, so injection has to come before the update, here as in OnEnabled.
        this.MakeDependenciesInjected();
        UpdateAll();
    }

    public void OnButtonclick()
    {
        if (Races.LastEventState is null)
            guiManager.Show<RacingEventStartPanel>();
        else
            guiManager.Show<RacingEventInfoPanel>();
    }

    protected override void OnEnabled()
    {
        this.MakeDependenciesInjected();
        // The first tick, a tenth of a second later, does the first refresh; nothing is drawn in
        // this method itself.
        TimeHelper.CallFromMainThreadRepeat(UpdateAllIfNeed, FirstTickDelay, period: 1);
        Races.onEventPointsChanged += OnPointsChanged;
        Races.onClaimedCheckpointsChanged += UpdateAllIfNeed;
    }

    protected override void OnDisabled()
    {
        // Mirrors OnEnabled line by line; a subscription added there needs its removal here, or a
        // disabled button would go on being called.
        TimeHelper.RemoveRepeatCallback(UpdateAllIfNeed);
        Races.onEventPointsChanged -= OnPointsChanged;
        Races.onClaimedCheckpointsChanged -= UpdateAllIfNeed;
    }

    private void UpdateAll()
    {
        racingEventNumId = GetEventNumToDealWith();
        reLaunchData = Races.timeTable.FindLaunch(racingEventNumId);
        reExtSettings = Races.GetRace(reLaunchData?.eventSettingsId);
        UpdateClaimAndTimer();
    }

    private void UpdateAllIfNeed()
    {
        // Cheap path for the usual tick: the same race needs no new lookup of its launch and
        // settings.
        if (racingEventNumId == GetEventNumToDealWith())
            UpdateClaimAndTimer();
        else
            UpdateAll();
    }

    private void UpdateClaimAndTimer()
    {
        // Comparing with true turns missing settings into no claim mark.
        showClaimButton = reExtSettings?.HasRewardsToClaim(Races.LastEventState) == true;
        UpdateTimerAndCounter();
    }

    private void UpdateTimerAndCounter()
    {
        // With no launch found the parts stay as they were last set.
        if (reLaunchData is null)
            return;

        var hasState = Races.LastEventState is not null;
        claimText.SetActive(showClaimButton);
        backGlow.SetActive(showClaimButton);
        // The claim mark takes the place of the timer, and a player with no race state sees the
        // soon tag instead of the time.
        timerBack.SetActive(!showClaimButton && hasState);
        soonTextGO.SetActive(!hasState);
        var seconds = (long)reLaunchData.GetFinishLeftTime(TimeManager.GetCurrentUTCTime()).TotalSeconds;
        // Fractions of a second are cut off, and from zero down the last text stays rather than
        // showing a negative time.
        if (seconds > 0)
            timerText.Text = seconds.ToShortTimeLeft(moreSeconds: true);

        // Points are shown for the running race alone; one that is over or still to come hides the
        // counter.
        counterBack.SetActive(reLaunchData == Races.timeTable.availableEvent);
        UpdateCounter();
    }

    /// <summary>
    /// Reads 0 points when there is no state, and leaves the part after the slash empty when there
    /// are no settings.
    /// </summary>
    private void UpdateCounter() => counterText.Text = $"{Races.EventPoints}/{reExtSettings?.maxPointsCount}";

    /// <summary>
    /// The argument goes unused because the counter reads the points from the controller again.
    /// </summary>
    private void OnPointsChanged(int points) => UpdateClaimAndTimer();
}
