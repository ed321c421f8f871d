namespace Graveshift.Ui;

/// <summary>Holds the panels of the boot, and lives until the main state is first entered.</summary>
public sealed partial class StartCanvas : BaseCanvas
{
    protected override void OnEnabled()
    {
        Object.KeepAcrossScenes();
        States.onEnterToNewState += OnEnterToNewState;
    }

    protected override void OnDisabled() => States.onEnterToNewState -= OnEnterToNewState;

    private void OnEnterToNewState(BaseState? state)
    {
        if (state is MainState)
            Object.Destroy();
    }
}
