/*
 * Shows on the pig whether the box is full and how long its offer lasts, and opens PiggyBoxPanel
 * on a tap. Enabling injects the dependencies, subscribes to gem and VIP changes and refreshes;
 * each change then runs UpdateControls, which ends in UpdateTimer. Disabling unsubscribes and
 * stops the countdown.
 */
using System.Collections;

namespace Graveshift.LiveOps;

/// <summary>The pig that opens the piggy box. It shows when the box is full and counts its offer down.</summary>
public sealed partial class PiggyBoxButton : Component
{
    public const string piggyBoxButtonTemplatePath = "GUI/SpecialOffers/PiggyBoxButton";

    private const float LabelPopSeconds = 0.3f;

    [Dependency] private GDManager gdManager;
    [Dependency] private GUIManager guiManager;
    private SceneObject timerGO;
    private Label timerText;
    private bool lastTimePiggyBoxWasFull;

    public UiBox maxLabel { get; private set; }

    public RigFigure piggy { get; private set; }

    private BattlePassController Pass => gdManager.battlePassController;

    public void OnPiggyButtonClick() => guiManager.Show<PiggyBoxPanel>();

    public void JumpPiggy() => Piggy.Jump(piggy);

    public void UpdateControls()
    {
        var isFull = Pass.IsPiggyBoxFull();
        maxLabel.SetActive(isFull);
        // The mark pops only on the turn from not full to full, so later refreshes of a full box
        // leave it alone. The flag starts false, so a box already full at the first enabling pops
        // too.
        if (isFull && !lastTimePiggyBoxWasFull)
        {
            maxLabel.SetScale(0);
            maxLabel.TweenScale(1, LabelPopSeconds).OnComplete(() => maxLabel.DOSimpleShake());
        }

        lastTimePiggyBoxWasFull = isFull;
        UpdateTimer();
    }

    public void UpdateTimer()
    {
        // Each refresh comes through here, so the running countdown is stopped first and two never
        // run at once.
        StopAllRoutines();
        timerGO.SetActive(Pass.IsPiggyBoxFull());
        if (timerGO.IsActiveInHierarchy)
            StartRoutine(CountDown());
    }

    protected override void OnEnabled()
    {
        this.MakeDependenciesInjected();
        Pass.onPiggyBoxGemsChanged += OnGemsChanged;
        Pass.onVIPStatusChanged += OnCapacityChanged;
        UpdateControls();
    }

    protected override void OnDisabled()
    {
        Pass.onPiggyBoxGemsChanged -= OnGemsChanged;
        Pass.onVIPStatusChanged -= OnCapacityChanged;
        StopAllRoutines();
    }

    private IEnumerator CountDown()
    {
        // The loop has no end of its own and relies on StopAllRoutines. The cast drops the
        // fraction, so 59.9 seconds show as 59.
        while (true)
        {
            timerText.Text = ((int)Pass.GetPiggyBoxOfferTimeLeftSec()).ToHMSTime();
            yield return Wait.Seconds(1);
        }
    }

    private void OnGemsChanged(int gems) => UpdateControls();

    private void OnCapacityChanged(bool isVip) => UpdateControls();
}
