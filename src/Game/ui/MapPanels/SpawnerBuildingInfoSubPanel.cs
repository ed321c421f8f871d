namespace Graveshift.Ui;

/// <summary>The portal's countdown and the level of the worker it will bring.</summary>
public sealed partial class SpawnerBuildingInfoSubPanel : ForgeBuildingInfoSubPanel
{
    public Label producingWorkerLvl;
}
