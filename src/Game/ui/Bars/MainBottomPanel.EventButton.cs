/*
 * Runs the tab for the timed event, which stands hidden, teased or open according to the player's
 * level and the events controller. UpdateState is the single entry: it resets the lock, badge and
 * captions, then hands over to ShowTeaser or ShowEventState, and both end in ShowIcon. The
 * dependencies must be injected before the first UpdateState, because all of it reads gdManager.
 */
namespace Graveshift.Ui;

public sealed partial class MainBottomPanel
{
    /// <summary>The tab that leads to the timed event, showing its picture and how it stands.</summary>
    public sealed class EventBottomButton : BaseBottomButton
    {
        /// <summary>Below this level the tab does not even hint at events.</summary>
        public const int hardLockEventIconLvl = 5;

        public SceneObject unlockConditionParent;
        public Label unlockConditionText;
        public SceneObject availableParent;
        public Label availableText;
        public SceneObject noticeIcon;
        public RawImage eventIcon;

        [Dependency] private GDManager gdManager;
        [Dependency] private DB db;

        private EventsController Events => gdManager.eventsController;

        public void UpdateState()
        {
            // The limit itself counts as reached: at level 4 the tab is a plain locked one, at
            // level 5 it can tease or open.
            var isHidden = gdManager.userDataController.MainLevelNum < hardLockEventIconLvl;
            var isOpen = !isHidden && gdManager.IsEventsUnlocked();
            // Must come before the branches below, since ShowTeaser overrides the icons that this
            // call sets.
            SetLocked(!isOpen);
            noticeIcon.SetActive(false);
            availableParent.SetActive(isOpen);
            unlockConditionParent.SetActive(!isHidden && !isOpen);

            if (isOpen)
                ShowEventState();
            else if (!isHidden)
                ShowTeaser();
        }

        private void ShowTeaser()
        {
            // Locking has just hidden the event picture, so the icons are swapped back; the button
            // itself stays unresponsive.
            UnlockedIcon.SetActive(true);
            LockedIcon?.SetActive(false);
            unlockConditionText.Text = LocalizationManager.GetLocaleForLevelShort(db.dataHolder.mainGDData.gameLvlToUnlockEvents);
            Events.GetEventNumIdToDealWith(out var settingsId);
            ShowIcon(db.GetEventSettingsById(settingsId));
        }

        private void ShowEventState()
        {
            // The running event is tested first because the next condition holds for it too and
            // would replace the time left with the start caption.
            if (Events.IsEventInProcess)
            {
                Events.TryGetCurrentEventLeftTime(out var secondsLeft);
                ShowState(secondsLeft.ToShortTimeLeft(), Events.GetEventSettingsForCurrentEvent(), notice: false);
            }
            else if (Events.IsEventInProcessOrAvailable)
            {
                ShowState(Locale.Upper("event_start_common"), Events.GetEventSettingsForCurrentEvent(), notice: true);
            }
            else if (Events.IsEventRewardsAvailable)
            {
                var settings = Events.GetEventSettingsByNumId(gdManager.userDataController.lastEventRewardsState!.eventNumId);
                ShowState(Locale.Upper("event_bottom_button_claim"), settings, notice: true);
            }
            else
            {
                // With no event on the timetable the settings are null, and ShowIcon falls back to
                // the default picture.
                var settings = Events.timeTable.nearestEvent is { } next ? db.GetEventSettingsById(next.eventSettingsId) : null;
                ShowState(Locale.Upper("common_soon"), settings, notice: false);
            }
        }

        private void ShowState(string text, EventSettings? settings, bool notice)
        {
            availableText.Text = text;
            noticeIcon.SetActive(notice);
            ShowIcon(settings);
        }

        private void ShowIcon(EventSettings? settings) =>
            eventIcon.Texture = Texture.Load(settings?.eventButtonIconPath ?? Events.DefaultEventButtonIconPath);
    }
}
