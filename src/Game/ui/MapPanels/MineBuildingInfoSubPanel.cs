/*
 * Shows a mine while it is dug out, activated, producing and automated. Its owner pushes levels,
 * times and fills in through the setters and switches the public objects itself. Clicks go back
 * out through the events here and the inherited level-up event.
 */
namespace Graveshift.Ui;

/// <summary>Everything that floats over a mine, from the first blow to its automation.</summary>
public sealed partial class MineBuildingInfoSubPanel : ProducerInfoSubPanel
{
    /// <summary>
    /// This is 0.475 s, so the white fill is complete just before a cycle of 0.5 s ends; Sweep
    /// starts anew only once it is full.
    /// </summary>
    private const float SweepSeconds = maxProducePeriodForAnimation * 0.95f;

    public Button automationAvailableButton;
    public Button automationNotAvailableButton;
    public SceneObject miningProgressBar;
    public SceneObject producingWorkDoneIcon;
    public SceneObject moneyReadyCoinsIcon;
    public SceneObject currentProducingMoneyAmountPanel;

    private Label levelNumText;
    private Label timeLeftText;
    private Image miningProgressBarActive;
    private ActivateButton activateButton;
    private List<UiBox> elementsToMirrow = [];
    /// <summary>
    /// The positions as laid out, matched by index to elementsToMirrow.
    /// </summary>
    [NotCopied] private List<Vector2>? originalLeftPositions;

    public event Action? onActivateButtonClicked;
    public event Action? onAutomationButtonClicked;
    public event Action? onCollectMoneyButtonClicked;

    public void SetLevelNum(int lvlNum) => levelNumText.Text = lvlNum.ToString();

    public void SetLevelNumVisible(bool visible) => levelNumText.SetActive(visible);

    public void SetLeftTime(string timeLeftString) => timeLeftText.Text = timeLeftString;

    public void SetMiningProgressPart(double part) => miningProgressBarActive.FillAmount = (float)part;

    /// <summary>
    /// SetOffered ignores a repeated value, so calling this on each update doesn't restart the
    /// button's delay.
    /// </summary>
    public void SetCouldBeActivatedState(bool could) => activateButton.SetOffered(could);

    public UiBox GetActivationButtonRect() => activateButton.Box;

    public void SetMirrorStyleForElements(bool leftSide)
    {
        // Taken once, before anything moves. Mirroring from these and not from the present
        // positions lets calls repeat: the automation group goes from -92 to 92 and back.
        originalLeftPositions ??= elementsToMirrow.ConvertAll(element => element.AnchoredPosition);
        foreach (var (element, left) in elementsToMirrow.Zip(originalLeftPositions))
            element.AnchoredPosition = leftSide ? left : left.WithX(-left.X);
    }

    /// <summary>
    /// A period of 0.5 s or less sweeps and ignores part; a longer one sets the fill directly,
    /// without the forge's gliding.
    /// </summary>
    public void SetProducingProgressPart(float producePeriod, float part)
    {
        if (producePeriod <= maxProducePeriodForAnimation)
        {
            Sweep(SweepSeconds);
            return;
        }

        StopSweep();
        producingProgressBarActive.FillAmount = part;
    }

    private void OnActivateClick() => Utils.SafeCall(onActivateButtonClicked);

    private void OnAutomationClick() => Utils.SafeCall(onAutomationButtonClicked);

    private void OnCollectClick() => Utils.SafeCall(onCollectMoneyButtonClicked);
}
