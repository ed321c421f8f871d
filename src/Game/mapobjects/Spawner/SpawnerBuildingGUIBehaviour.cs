/*
 * Fills the info panel with the progress, the time left and the level of the next worker, all read
 * from the spawner's behaviour. Until worker barrels are unlocked, Fill hides the bar and the
 * countdown and empties the texts. GetGUICenterPosition depends on the countdown text that Fill
 * wrote last.
 */
namespace Graveshift.MapObjects;

/// <summary>The countdown to the portal's next worker, and that worker's level.</summary>
public sealed class SpawnerBuildingGUIBehaviour : BaseGUIBehaviour<SpawnerBuildingInfoSubPanel, SpawnerBuildingBehaviour>
{
    private const int WideTextLength = 5;
    private const float WideTextShiftInCells = 0.5f;

    public SpawnerBuildingGUIBehaviour() => infoSubpanel.producingLvlUpPanel.SetActive(false);

    private Label Countdown => infoSubpanel.currentProducingMoneyAmount;

    public override void UpdateGUIForProducingTick() => UpdateGUI();

    protected override void Fill()
    {
        var isProducing = behaviour.CanProduceWorkerBarrelByGameLvlAndTutorial();
        infoSubpanel.producingProgressBar.SetActive(isProducing);
        Countdown.Object.Parent?.SetActive(isProducing);
        if (!isProducing)
        {
            Countdown.Text = infoSubpanel.producingWorkerLvl.Text = "";
            return;
        }

        infoSubpanel.SetProducingProgressPart(behaviour.producePeriod, behaviour.GetProducingPart(), hard: false);
        // The cast drops the fraction, so 7.9 seconds show as 7, and a timer past its period shows
        // 0.
        Countdown.Text = Math.Max((int)(behaviour.producePeriod - behaviour.currentProducingTime), 0).ToShortTimeLeft();
        infoSubpanel.producingWorkerLvl.Text = behaviour.GetWorkerLvlForSpawnForProducingCycle().ToString();
    }

    protected override Vector2 GetGUICenterPosition()
    {
        // A countdown of five or more characters moves the centre half a cell to the left.
        var shift = Countdown.Text.Length >= WideTextLength ? WideTextShiftInCells : 0;
        return base.GetGUICenterPosition() - Vector2.UnitX * shift * GameController.CELL_SIZE.X;
    }
}
