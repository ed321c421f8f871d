namespace Graveshift.Store;

/// <summary>Loads templates without stalling a frame; above all the chest that any screen can put into a box.</summary>
public static class AsyncLoadHelper
{
    public const string CHESTS_REWARD_PREFAB_PATH = "GUI/Animations/ChestsRewardSG";

    /// <summary>The width of the box for which the chest is drawn.</summary>
    public const float ChestWidth = 422;

    public static void CreateClosedRewardChest(
        LevelChestVisualType visualType, UiBox parent, Action<ChestsRewardsGUIAnimationController>? completeCallback = null) =>
        LoadAndSetup<ChestsRewardsGUIAnimationController>(CHESTS_REWARD_PREFAB_PATH, chest =>
        {
            if (!chest.Exists())
                return;

            if (!parent.Exists())
            {
                chest.Object.Destroy();
                return;
            }

            chest.Object.SetParent(parent, false);
            chest.Object.LocalPosition = Vector3.Zero;
            chest.Object.LocalRotation = Quaternion.Identity;
            chest.Object.SetScale(parent.Width / ChestWidth);
            chest.SetClosedStaticAnimation(visualType);
            Utils.SafeCall(completeCallback, chest);
        });

    public static void LoadAndSetup<T>(string path, Action<T?> setupCallback) where T : Component
    {
        var loading = Templates.LoadAsync(path);
        loading.Completed += _ => Utils.SafeCall(setupCallback, loading.Result?.Copy().Find<T>());
    }

    /// <summary>Puts a closed chest into the box in place of the one that it holds.</summary>
    internal static void ReplaceClosedRewardChest(
        LevelChestVisualType visualType, UiBox parent, Action<ChestsRewardsGUIAnimationController>? completeCallback = null) =>
        CreateClosedRewardChest(visualType, parent, chest =>
        {
            foreach (var earlier in parent.FindAllBelow<ChestsRewardsGUIAnimationController>(true).Where(other => other != chest))
                earlier.Object.Destroy();
            completeCallback?.Invoke(chest);
        });
}
