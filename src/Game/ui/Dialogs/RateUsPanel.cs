/*
 * Reports one answer per showing and asks for an in-app review only after five stars. All ways
 * out, the back button included, go through Answer.
 */
namespace Graveshift.Ui;

/// <summary>Asks, once, how the player likes the game.</summary>
public sealed partial class RateUsPanel : BaseGUIPanel
{
    [Dependency] private GDManager gdManager;

    public static PrefsSavedDataBool rateUsPanelWasShowed => field ??= new PrefsSavedDataBool("rateUsPanelWasShowed", false);

    public void On1_4StarsButtonClick() => Answer("1-4");

    public void On5StarsButtonClick()
    {
        if (Answer("5"))
            gdManager.TryShowInAppReview();
    }

    public void OnCloseButtonClick() => Answer("Closed");

    public override void OnGlobalBackButtonClick() => OnCloseButtonClick();

    /// <summary>
    /// Set on showing, not on answering, so leaving the game without a reply still counts as asked.
    /// </summary>
    protected override void OnEnabled() => rateUsPanelWasShowed.SetValue(true);

    private bool Answer(string answer)
    {
        // False tells the caller that an answer was already taken, so a double click sends one
        // event and one review request.
        if (IsHiding)
            return false;

        StatManager.SendRateUsEvent(answer);
        Hide();
        return true;
    }
}
