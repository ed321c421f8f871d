/*
 * Keeps the key count, the coloured notches, the time left and the reward on show in step with
 * EventsController. Enabling injects the dependencies, subscribes, builds the notches and fills
 * everything in. After that a key change redraws the counts and plays the reached mark, while
 * OnFrame refreshes only the time.
 */
namespace Graveshift.LiveOps;

/// <summary>The bar at the top of an event's level: the keys found, the time left and the next key's reward.</summary>
public sealed partial class EventKeysTopSubpanel : Component
{
    private const int ClockFrames = 23;
    private const float ReachedSeconds = 2;
    private const float LastReachedSeconds = 1;

    private readonly List<Image> keyImages = [];
    [Dependency] private GDManager gdManager;
    [Dependency] private DB db;
    private Image keyImageTemplate, reachedMark;
    private SceneObject keysBarParent, lockedMark;
    private Label keysCountText;
    private RawImage keyIcon;
    private Color greenColor, grayColor;
    private string timeLeftColorParam;
    private TextLocalizationWithParams leftTimeTextLocale;
    private EventRewardGUIItem rewardGUIItem;

    private EventsController Events => gdManager.eventsController;

    /// <summary>
    /// Gives 0 when no event settings can be found, and the strip then gets no notches.
    /// </summary>
    public int GetMaxKeysCount() => Events.GetEventSettingsForCurrentEvent()?.maxKeysCount ?? 0;

    public void UpdateControls()
    {
        keysCountText.Text = $"{Events.EventKeys}/{GetMaxKeysCount()}";
        keyIcon.Texture = Events.GetKeyIconForEvent(Events.GetEventSettingsForCurrentEvent());
        // Indexes start at 0, so with 2 keys the notches 0 and 1 are green and the others grey.
        foreach (var (index, image) in keyImages.Index())
            image.Color = index < Events.EventKeys ? greenColor : grayColor;
        UpdateLeftTime();
    }

    /// <summary>
    /// With immediate set, shows the settled state: the next reward under a lock, or the last one
    /// under a check. Otherwise the check fades in over the reward just reached and, if more
    /// remain, the method calls itself with immediate set to move on to the next.
    /// </summary>
    public void UpdateRewardControls(bool immediate)
    {
        if (Events.GetEventSettingsForCurrentEvent() is not { } settings)
            return;

        // The free rows are indexed by the number of keys held, so they must come one for each key
        // and in order: with 3 keys, rows[3] is the fourth reward.
        var rows = db.GetEventRewardsForDataset(settings.rewardsDatasetId).FindAll(row => !row.isPremium);
        var hasMore = Events.EventKeys < rows.Count;
        // A fade may still be running from the key before, so it is stopped before the alpha is
        // set anew.
        reachedMark.KillTweens();
        lockedMark.SetActive(immediate && hasMore);
        reachedMark.SetActive(!lockedMark.IsActive);
        reachedMark.SetAlpha(immediate ? 1 : 0);
        // Once the keys reach the row count, the index stays on the last row: 5 keys and 5 rows
        // give 4.
        if (immediate)
            rewardGUIItem.SetupItem(rows[Math.Min(Events.EventKeys, rows.Count - 1)]);
        else if (hasMore)
            reachedMark.TweenAlpha(1, ReachedSeconds).OnComplete(() => UpdateRewardControls(immediate: true));
        else
            reachedMark.TweenAlpha(1, LastReachedSeconds);
    }

    protected override void OnEnabled()
    {
        // Events is read through gdManager, so the injection has to come before the subscription.
        this.MakeDependenciesInjected();
        Events.onEventKeysChanged += EventKeys_onChange;
        // The notches must exist before UpdateControls can colour them.
        CreateKeysBar();
        UpdateControls();
        UpdateRewardControls(immediate: true);
    }

    protected override void OnDisabled() => Events.onEventKeysChanged -= EventKeys_onChange;

    protected override void OnFrame()
    {
        if (Clock.IsFrameOf(ClockFrames))
            UpdateLeftTime();
    }

    private void CreateKeysBar()
    {
        // The bar is built again on each enabling, so the old notches go first, or two sets would
        // lie on each other.
        keyImages.ForEach(image => image.Object.DestroyNow());
        keyImages.Clear();
        var count = GetMaxKeysCount();
        keyImages.AddRange(Enumerable.Range(0, count).Select(index => CreateNotch(index, count)));
        keyImages.SetObjectsActive(true);
    }

    private void UpdateLeftTime()
    {
        if (Events.TryGetCurrentEventLeftTime(out var seconds))
            leftTimeTextLocale.SetParams($"<color={timeLeftColorParam}>{seconds.ToShortTimeLeft()}</color>");
    }

    private void EventKeys_onChange(int keys)
    {
        UpdateControls();
        UpdateRewardControls(immediate: false);
    }
}
