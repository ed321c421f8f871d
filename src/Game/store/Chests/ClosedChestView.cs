namespace Graveshift.Store;

/// <summary>A box that shows a chest, closed. Its figure is loaded once and then only changes its look.</summary>
public sealed partial class ClosedChestView : Component
{
    /// <summary>For the small chests of a list, which do not hop.</summary>
    public bool isStill;

    [NotCopied] private ChestsRewardsGUIAnimationController? chestAnimation;
    [NotCopied] private LevelChestVisualType? wanted;

    public void Show(LevelChestVisualType look)
    {
        var isFirst = wanted is null;
        wanted = look;
        if (isFirst)
            AsyncLoadHelper.CreateClosedRewardChest(look, Box, Dress);
        else if (chestAnimation is not null)
            Dress(chestAnimation);
    }

    /// <summary>Without an id, the box hides.</summary>
    public void Show(string? dynamicChestId)
    {
        SetActive(!string.IsNullOrEmpty(dynamicChestId));
        if (IsActive && DependencyInjector.Resolve<DB>().GetDynamicChestById(dynamicChestId) is { } chest)
            Show(chest.visualType);
    }

    private void Dress(ChestsRewardsGUIAnimationController chest)
    {
        chestAnimation = chest;
        if (isStill)
            chest.SetClosedStaticAnimation(wanted.GetValueOrDefault());
        else
            chest.SetClosedAnimation(wanted.GetValueOrDefault());
    }
}
