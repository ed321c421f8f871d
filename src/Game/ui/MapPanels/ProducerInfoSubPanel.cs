namespace Graveshift.Ui;

/// <summary>What the widgets of all producing buildings share: the yield, the cycle bar and the level-up strip.</summary>
public abstract partial class ProducerInfoSubPanel : Component
{
    /// <summary>A cycle this short cannot be followed, so a white sweep stands in for it.</summary>
    protected const float maxProducePeriodForAnimation = 0.5f;

    public Label currentProducingMoneyAmount;
    public SceneObject producingProgressBar;
    public UpgradeBuildingLvlSubPanel producingLvlUpPanel;

    protected Image producingProgressBarActive;

    private Image producingProgressBarActiveWhite;
    private bool animationWasStarted;

    public event Action? onProducingLvlUpButtonClicked;

    protected void Sweep(float seconds)
    {
        producingProgressBarActive.FillAmount = 1;
        if (animationWasStarted && producingProgressBarActiveWhite.FillAmount < 1)
            return;

        StopSweep();
        animationWasStarted = true;
        producingProgressBarActiveWhite.TweenFill(1, seconds);
    }

    protected void StopSweep()
    {
        if (animationWasStarted)
            producingProgressBarActiveWhite.KillTweens();
        animationWasStarted = false;
        producingProgressBarActiveWhite.FillAmount = 0;
    }

    private void OnLvlUpClick() => Utils.SafeCall(onProducingLvlUpButtonClicked);
}
