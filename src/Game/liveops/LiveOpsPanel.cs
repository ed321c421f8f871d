namespace Graveshift.LiveOps;

/// <summary>A screen of the battle pass, an event or a race.</summary>
public abstract class LiveOpsPanel : BaseGUIPanel
{
    protected const string NoEventComplaint = "StartEventPanel.UpdateControls No available events to show!!";

    /// <summary>Lets whatever caused a change finish before the panel looks again.</summary>
    protected const float SettleSeconds = 0.1f;

    [Dependency] protected GDManager gdManager;
    [Dependency] protected DB db;

    protected BattlePassController Pass => gdManager.battlePassController;

    protected EventsController Events => gdManager.eventsController;

    protected RacingEventsController Races => gdManager.racingEventsController;

    /// <summary>Runs later, unless the panel has been closed by then.</summary>
    protected void After(float seconds, Action action) => this.CallLater(seconds, () =>
    {
        if (IsActiveInHierarchy)
            action();
    });

    /// <summary>Brings up another panel later, even if this one has been closed by then, unless the scene has gone.</summary>
    protected void ShowAfter<TPanel>(float seconds) where TPanel : BaseGUIPanel => this.CallLater(seconds, () => guiManager.Show<TPanel>());
}
