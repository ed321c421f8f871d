namespace Graveshift.Siege;

/// <summary>Shows a closed chest in its own box; the chest's figure is loaded when it is first needed.</summary>
public sealed partial class ClosedChestView : Component
{
    private ChestsRewardsGUIAnimationController? chestAnimation;
    private LevelChestVisualType? wanted;

    public void Show(LevelChestVisualType look)
    {
        var isFirst = wanted == null;
        wanted = look;
        if (isFirst)
            AsyncLoadHelper.CreateClosedRewardChest(look, Box, OnLoaded);
        else
            chestAnimation?.SetClosedAnimation(look);
    }

    private void OnLoaded(ChestsRewardsGUIAnimationController chest)
    {
        chestAnimation = chest;
        chest.SetClosedAnimation(wanted!.Value);
    }
}
