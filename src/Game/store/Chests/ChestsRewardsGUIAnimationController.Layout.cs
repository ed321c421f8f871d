namespace Graveshift.Store;

public sealed partial class ChestsRewardsGUIAnimationController
{
    public const string RigPath = "Rigs/Chest";

    /// <summary>A chest in a square box; it shows nothing until it is given a look to play.</summary>
    public static ChestsRewardsGUIAnimationController Build(float size)
    {
        var figure = Kit.Figure(RigPath, size, size);
        return figure.Object.Add(new ChestsRewardsGUIAnimationController { skeletonAnimation = figure });
    }

    [Template(AsyncLoadHelper.CHESTS_REWARD_PREFAB_PATH)]
    private static SceneObject BuildTemplate() => Build(AsyncLoadHelper.ChestWidth).Object;
}
