/*
 * Picks the animation variant of a map object from the visual type of its CollectableBehaviour.
 * OnSetupMainParameters fetches the two ids that depend on the skin, so it has to run before
 * GetSequenceVariant can return them. Coins and gems are also scaled down once their clip has
 * loaded.
 */
namespace Graveshift.MapObjects;

/// <summary>Shows a collectable as the goods that it gives.</summary>
public sealed class CollectableAnimationController : BaseCommonMapObjectAnimationController
{
    private const float runesCoinsAndGemsScale = 0.75f;
    private const string PlainChest = "chest_closed_1";

    [Dependency] private GDManager gdManager;
    [Dependency] private DB db;
    private string evoCoinsAnimationId;
    private string eventKeyAnimationId;

    private CollectableBehaviour? Collectable => cmoOwner?.mainBehaviour as CollectableBehaviour;

    protected override void OnSetupMainParameters()
    {
        // Fills gdManager and db, which the lines below read.
        DependencyInjector.InjectObjectsInto(this);
        var skin = gdManager.GetCurrentGameGUISkinDataset();
        evoCoinsAnimationId = db.skinsHelper.GetCollectableEvoCoinsAnimation(skin);
        eventKeyAnimationId = db.skinsHelper.GetCollectableEventKeyAnimation(skin);
    }

    protected override void OnVisualLoaded()
    {
        // Without a CollectableBehaviour the value is null, matches none of the three kinds, and
        // the clip keeps its scale.
        if (Collectable?.visualType is CollectableVisualType.SoftCoin or CollectableVisualType.HardCoin or CollectableVisualType.EvoCoin)
            clip?.Object.SetScale(runesCoinsAndGemsScale);
    }

    protected override object GetSequenceVariant()
    {
        switch (Collectable?.visualType)
        {
            case CollectableVisualType.SoftCoin:
                return "coin_1";
            case CollectableVisualType.HardCoin:
                return "diamond_1";
            case CollectableVisualType.EvoCoin:
                return evoCoinsAnimationId;
            case CollectableVisualType.EventKey:
                return eventKeyAnimationId;
            case CollectableVisualType.Chest:
                return ChestVariant(Collectable.chestToCollect);
            default:
                // A zombie look or a missing CollectableBehaviour ends here as well; a generic
                // name is still returned after the error.
                Log.Error($"Cant get format val for type:{Collectable?.visualType}");
                return "coin";
        }
    }

    private static string ChestVariant(LevelChestsData? chest)
    {
        switch (chest?.VisualType)
        {
            // The suffix is the enum's number, so renumbering these values would point chests at
            // other animations. A null chest fails this range test and reaches its own case below.
            case >= LevelChestVisualType.Wooden and <= LevelChestVisualType.Legendary:
                return $"chest_closed_{(int)chest.VisualType}";
            case LevelChestVisualType.Egypt:
                return "chest_closed_egypt";
            case null:
                Log.Error("GetFormatValByType chestToCollect == null! ");
                return PlainChest;
            default:
                Log.Error($"Unknown chestToCollect.VisualType == {chest.VisualType}!");
                return PlainChest;
        }
    }
}
