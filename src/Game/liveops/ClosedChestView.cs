namespace Graveshift.LiveOps;

/// <summary>A box that shows a dynamic chest, closed. Its figure is loaded once and then only changes its look.</summary>
public sealed class ClosedChestView : Component
{
    [NotCopied] private ChestsRewardsGUIAnimationController? chestAnimation;
    [NotCopied] private LevelChestVisualType? look;

    /// <summary>Without an id, the box hides.</summary>
    public void Show(string? dynamicChestId)
    {
        SetActive(!string.IsNullOrEmpty(dynamicChestId));
        if (!IsActive || DependencyInjector.Resolve<DB>().GetDynamicChestById(dynamicChestId) is not { } chest)
            return;

        var isFirst = look is null;
        look = chest.visualType;
        if (isFirst)
            AsyncLoadHelper.CreateClosedRewardChest(chest.visualType, Box, OnChestCreated);
        else
            chestAnimation?.SetClosedStaticAnimation(chest.visualType);
    }

    private void OnChestCreated(ChestsRewardsGUIAnimationController created)
    {
        chestAnimation = created;
        created.SetClosedStaticAnimation(look.GetValueOrDefault());
    }
}
