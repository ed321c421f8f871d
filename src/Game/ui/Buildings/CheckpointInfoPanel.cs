namespace Graveshift.Ui;

/// <summary>The popup of a checkpoint gate: its chest and the buffs that it switches on.</summary>
public sealed partial class CheckpointInfoPanel : BuildingChestPanel
{
    private readonly GUIList<BuffMeta> buffsList = new();

    private SceneObject buffsInfoParent;
    private SceneObject buffTemplate;

    public void SetupData(GateBuildingBehaviour gateOwner, LevelChestsData? chestData)
    {
        ShowChest(gateOwner, chestData, Locale.Text("common_checkpoint"));
        buffsList.Initialize(buffTemplate, buffsInfoParent, gateOwner.GetBuffs());
    }
}
