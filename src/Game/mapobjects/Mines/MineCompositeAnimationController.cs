/*
 * Turns the mine's life cycle into animation states on separate layers. Init must come first: it
 * hands SetupAnimationControllers one preset per layer id, and the state methods then reach the
 * layers through animationControllers by those ids. SetClosedState, SetReadyToBeActivatedState and
 * SetActivatedState set up the whole mine, while the work methods change only the cart and the
 * optional top active layer. IsCartEmpty is read back from the cart's animation, so the cart's
 * current state doubles as data.
 */
using static Graveshift.MapObjects.AnimationStates;

namespace Graveshift.MapObjects;

/// <summary>Draws a mine as up to six layers and tells each what to play.</summary>
public sealed class MineCompositeAnimationController : CompositeAnimationController<BaseCommonMapObjectAnimationController>
{
    public const string MineBottomLayerId = "MineBottomLayer";
    public const string MineTopLayerId = "MineTopLayer";
    public const string MineTopActiveLayerId = "MineTopActiveLayer";
    public const string MineTopGemsLayerId = "MineTopGemsLayer";
    public const string MineGemsCartLayerId = "MineGemsCartLayer";
    public const string MineClosedRocksLayerId = "MineClosedRocksLayer";

    /// <summary>
    /// The keys are the ids the layer properties look up, and {0} takes the side plus the suffix: a
    /// left mine with the suffix "_x" gets "mineBuildingTopLayer_AP_left_x".
    /// </summary>
    private static readonly Dictionary<string, string> controllersPresetsTemplates = new()
    {
        [MineBottomLayerId] = "mineBuildingBottomLayer_AP_{0}",
        [MineTopLayerId] = "mineBuildingTopLayer_AP_{0}",
        [MineTopActiveLayerId] = "mineBuildingTopActiveLayer_AP_{0}",
        [MineTopGemsLayerId] = "mineBuildingTopGemsLayer_AP_{0}",
        [MineGemsCartLayerId] = "mineBuildingGemsCartLayer_AP_{0}",
        [MineClosedRocksLayerId] = "mineBuildingClosedRocksLayer_AP_{0}",
    };

    private CommonMapObjectScript? owner;

    public bool IsCartEmpty => Cart.CurrentAnimationState == CartEmpty;

    private BaseAnimationController Bottom => animationControllers[MineBottomLayerId];
    private BaseAnimationController Top => animationControllers[MineTopLayerId];
    private BaseAnimationController Gems => animationControllers[MineTopGemsLayerId];
    private BaseAnimationController Cart => animationControllers[MineGemsCartLayerId];
    private BaseAnimationController Rocks => animationControllers[MineClosedRocksLayerId];
    /// <summary>
    /// Looked up without throwing, as Init may have left this layer out. Callers must expect null,
    /// which Loop skips.
    /// </summary>
    private BaseAnimationController? TopActive => animationControllers.GetValueOrDefault(MineTopActiveLayerId);

    public void Init(bool isLeftSide, string additionalAnimationsSuffix, CommonMapObjectScript owner, bool hasTopActiveLayer)
    {
        var side = (isLeftSide ? "left" : "right") + additionalAnimationsSuffix;
        // Without a top active layer its template is dropped here, so five presets remain of the
        // six.
        var controllersPresets = controllersPresetsTemplates
            .Where(layer => hasTopActiveLayer || layer.Key != MineTopActiveLayerId)
            .ToDictionary(layer => layer.Key, layer => string.Format(layer.Value, side));

        this.owner = owner;
        SetupAnimationControllers(owner, controllersPresets);
    }

    public void SetMinableState() => SetClosedState();

    public void SetClosedState()
    {
        Loop(Idle, Bottom, Top, Gems, Rocks);
        Cart.SetVisualEnabled(false);
        TopActive?.SetVisualEnabled(false);
    }

    public void SetReadyToBeActivatedState()
    {
        Loop(Idle, Bottom, Top, Gems);
        Cart.SetVisualEnabled(false);
        Rocks.SetVisualEnabled(false);
    }

    public void SetActivatedState()
    {
        Loop(Activated, Bottom);
        Loop(Idle, Top, Gems);
        Rocks.SetVisualEnabled(false);
        Cart.SetVisualEnabled(true);
        TopActive?.SetVisualEnabled(true);
        // Activation starts with an empty cart and an idle top active layer, so IsCartEmpty can
        // hold from here until work comes.
        SetWorkProducingCartState();
    }

    public void OnHit() => Rocks.TrySetAnimationState(Hit, loop: false);

    public void OnSetReadyToActivateState()
    {
        Log.Info("OnSetReadyToActivateState!!!");
        Rocks.SetAnimationState(BecomingReady, loop: false);
    }

    public void OnWorksComes()
    {
        // The owner may be gone by the time work comes. The layers are then left as they were.
        if (!owner.Exists())
        {
            Log.Warning("OnWorksComes owner == null!");
            return;
        }

        Cart.SetAnimationState(CartFull, CartComes);
        // The top active layer keeps looping CartComes while the cart is full, until
        // OnWorkCollected or SetWorkProducingCartState sets it back to Idle.
        Loop(CartComes, TopActive);
    }

    public void OnWorkCollected()
    {
        if (!owner.Exists())
        {
            Log.Warning("OnWorkCollected owner == null!");
            return;
        }

        Cart.SetAnimationState(CartEmpty, CartCollected);
        Loop(Idle, TopActive);
    }

    public void SetWorkDoneIdleStateIfNeed() => Cart.SetAnimationStateIfNew(CartFull, loop: true);

    /// <summary>
    /// Sets the full cart directly, without the CartComes that OnWorksComes passes to it.
    /// </summary>
    public void SetWorkDoneCartState()
    {
        Loop(CartFull, Cart);
        Loop(CartComes, TopActive);
    }

    public void SetWorkProducingCartState()
    {
        Loop(CartEmpty, Cart);
        Loop(Idle, TopActive);
    }

    public void OnProducingLvlUpgrade()
    {
        // The first states match those SetActivatedState gives these layers. The cart is left
        // alone, so an upgrade does not change whether it counts as empty.
        Bottom.SetAnimationState(Activated, Upgrade);
        Top.SetAnimationState(Idle, Upgrade);
        Gems.SetAnimationState(Idle, Upgrade);
    }

    private static void Loop(string state, params ReadOnlySpan<BaseAnimationController?> layers)
    {
        foreach (var layer in layers)
            layer?.SetAnimationState(state, loop: true);
    }
}
