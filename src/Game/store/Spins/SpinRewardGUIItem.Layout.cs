/*
 * Builds one slot of the wheel around the wheel's axle as origin, so that turning the slot carries
 * its picture and label along the rim.
 */
namespace Graveshift.Store;

public sealed partial class SpinRewardGUIItem
{
    /// <summary>From the wheel's axle, about which a slot turns, to its picture.</summary>
    internal const float Radius = 280;

    private const float IconSize = 165;

    internal static SpinRewardGUIItem Build()
    {
        var slot = new SpinRewardGUIItem();
        // The pictures lie on one spot, and Show later picks the one to be seen. The runes get an
        // empty slot, since SetupData loads their picture by path.
        Kit.Group(0, 0,
            slot,
            Kit.Group(0, 0,
                slot.workerIcon = Kit.Icon(StoreKit.Goods + "worker", IconSize).Object,
                slot.timeSkipIcon = Kit.Icon(StoreKit.Goods + "time_1", IconSize).Object,
                slot.gemIcon = Kit.Icon(StoreKit.Goods + "gems_1", IconSize).Object,
                slot.runesIcon = Kit.Slot(IconSize, IconSize),
                slot.zombieCoinIcon = Kit.Icon(StoreKit.Goods + "zombie_coins", IconSize).Object,
                slot.kamikazeIcon = Kit.Icon(StoreKit.Goods + "kamikaze", IconSize).Object).At(0, Radius + 30),
            (slot.label = Kit.Text(150, 60, 42)).At(0, Radius - 80));
        return slot;
    }
}
