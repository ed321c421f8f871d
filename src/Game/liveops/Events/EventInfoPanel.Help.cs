/*
 * Runs the help overlay, whose three lines fade in one after another. It opens from the help
 * button or, within limits kept in preferences, by itself through ShowHelpForNewEvent. The timer
 * is hidden while the overlay is open and comes back through HideHelpPanel.
 */
namespace Graveshift.LiveOps;

public sealed partial class EventInfoPanel
{
    /// <summary>
    /// Limits automatic showings across events together: if events 7, 8 and 9 each opened the help,
    /// event 10 does not.
    /// </summary>
    private const int MaxHelpAutoShowedCounter = 3;
    private const string AutoShownEventPreference = "lastEventNumIdHelpAutoShowed";
    private const string AutoShownCountPreference = "helpAutoShowedCounter";
    private const string ShownCountPreference = "helpShowedCounter";
    private const float HelpLineSeconds = 0.5f;

    private SceneObject helpPanel;
    private Label helpPanelHeader;
    private RawImage helpPanelImage1, helpPanelImage3;
    private CanvasGroup helpLine1CG, helpLine2CG, helpLine3CG;
    private Sequence? helpAnimations;

    public void OnHelpButtonClick() => ShowHelpPanel();

    /// <summary>While the lines are still appearing, a press hurries them; on the very first showing it does nothing.</summary>
    public void OnCloseHelpButtonClick()
    {
        // ShowHelpPanel raises the shown count before the lines start, so it stands at 1 during
        // the first showing, and only a value above 1 lets a press finish the fade.
        if (helpAnimations is not { IsAlive: true, IsComplete: false })
            HideHelpPanel();
        else if (TryCatchPrefs.GetInt(ShownCountPreference, 0) > 1)
            helpAnimations.Complete();
    }

    private static void Count(string preference) => TryCatchPrefs.SetInt(preference, TryCatchPrefs.GetInt(preference, 0) + 1);

    private void ShowHelpForNewEvent()
    {
        if (TryCatchPrefs.GetInt(AutoShownEventPreference, 0) == eventNumId
            || TryCatchPrefs.GetInt(AutoShownCountPreference, 0) >= MaxHelpAutoShowedCounter)
        {
            return;
        }

        ShowHelpPanel();
        TryCatchPrefs.SetInt(AutoShownEventPreference, eventNumId);
        Count(AutoShownCountPreference);
    }

    private void ShowHelpPanel()
    {
        helpPanel.SetActive(true);
        timerHolderGO.SetActive(false);
        if (eventSettings is null)
        {
            Log.Error(NoEventComplaint);
            return;
        }

        Count(ShownCountPreference);
        helpPanelImage1.LoadAsync(eventSettings.helpImage1Path);
        helpPanelImage3.LoadAsync("GUI/Events/event-rewards-help-image");

        // A sequence left from an earlier showing would go on changing the alpha of the same
        // lines.
        helpAnimations?.Kill();
        helpAnimations = new Sequence();
        foreach (var (index, line) in new[] { helpLine1CG, helpLine2CG, helpLine3CG }.Index())
        {
            line.Alpha = 0;
            // The lines start at 0, 1 and 2 seconds and take half a second each, so the last is
            // complete at 2.5.
            helpAnimations.Insert(2 * index * HelpLineSeconds, line.TweenAlpha(1, HelpLineSeconds));
        }
    }

    private void HideHelpPanel()
    {
        helpAnimations?.Kill();
        helpPanel.SetActive(false);
        // Must follow the hiding, because ShowTimerIfNeed keeps the timer off while helpPanel is
        // active.
        ShowTimerIfNeed();
    }
}
