/*
 * Reads the gift from the behaviour's parameters when they are set and pays it out on breaking. A
 * click goes through CanBreak, then either opens the gift panel or calls BrakeBarrelAndApplyGift,
 * which checks again, removes the barrel and lets ApplyGift choose by GiftType. Workers and bombs
 * come back as new map objects and may take the barrel's place in a parent; coins go to the
 * player's balance and return null.
 */
namespace Graveshift.MapObjects;

/// <summary>Holds one gift and gives it up when broken.</summary>
public sealed class BarrelBehaviour : BaseBehaviour
{
    public const string barrelGiftTypeParamId = "barrelGiftType";
    public const string barrelGiftAmountParamId = "barrelGiftAmount";
    public const string barrelGiftSubtypeParamId = "barrelGiftSubtype";
    /// <summary>
    /// If true, a click shows the gift panel, unless ads are disabled for the player.
    /// </summary>
    public const string barrelGiftOnlyAfterAddParamId = "onlyAfterAdd";

    private const string NoGiftError = "Cant find barrel gift type!";
    private const float BreakDelay = 0.05f;
    private const int ZombieCoinIcons = 10;

    public string? GiftType { get; private set; }
    public override bool CanBeClickedByUser => true;

    public override BaseBehaviourType GetBaseBehaviourType() => BaseBehaviourType.Barrel;

    public override BehaviourIteractionType GetTouchIteractionType() => BehaviourIteractionType.CollectableHeavy;

    public bool ContainsWorker() => GiftType == BarrelGifts.Worker;

    public override void OnObjectCreation() => PlaySound(SoundsConsts.ON_SPAWN);

    public override void OnUserClick(bool manualClick)
    {
        if (!CanBreak(NoGiftError))
            return;

        // Clicks that are not manual do not count towards the battle pass.
        if (manualClick)
            RaiseBattlePassAction(BPAction.OpenBox);

        if (BoolParam(barrelGiftOnlyAfterAddParamId) && !User.specialOffersController.IsAdDisabled)
            guiManager.Show<BarrelGiftPanel>().SetupParameters(owner);
        else
            BrakeBarrelAndApplyGift();
    }

    public void BrakeBarrelAndApplyGift()
    {
        // Checked again because this method is public and can be reached without OnUserClick, or
        // some time after it.
        if (!CanBreak("BrakeBarrelAndApplyGift Cant find barrel gift type!"))
            return;

        // Parent and place are read while the barrel is still on the map, because the removal
        // below comes before they are used.
        var ring = owner.GetParentMapObject()?.mainBehaviour;
        var placeId = Record.parentObjectPlaceId;
        Utils.SafeCall(() => SaveAsOne(() =>
        {
            // Removal comes first, since a hatched worker or bomb is spawned at the barrel's own
            // position.
            RemoveFromMap(BreakDelay);
            // A barrel with no parent leaves ring null: the new object then stands on the cell
            // with its position unlocked.
            if (ApplyGift(inRing: ring is not null) is { } hatched)
                ring?.SetChildObject(hatched, placeId);
        }));
        // Also reached when ApplyGift gave nothing for want of an amount.
        ReportToTutorial(ActivationConditionType.BreakBarrel);
    }

    protected override void OnSetMainParameters()
    {
        GiftType = behaviourParams.GetValueOrDefault(barrelGiftTypeParamId);
        // An empty string is not logged here; CanBreak catches it later.
        if (GiftType is null)
            Log.Error(NoGiftError);
    }

    private bool CanBreak(string errorIfEmpty)
    {
        // A tap can beat the delayed opening, and ids are reused: a second break would remove another object.
        if (IsGone)
            return false;
        if (!string.IsNullOrEmpty(GiftType))
            return true;

        // A barrel without a gift is removed, so that it does not stay on its cell, and the caller
        // stops.
        Log.Error(errorIfEmpty);
        RemoveFromMap(BreakDelay);
        return false;
    }

    /// <returns>The object that takes the barrel's place, if the gift is one.</returns>
    private CommonMapObjectScript? ApplyGift(bool inRing)
    {
        switch (GiftType)
        {
            case BarrelGifts.Worker:
                return HatchWorker(inRing);
            case BarrelGifts.Bomb:
                return HatchBomb(inRing);
            case BarrelGifts.SoftCoins:
                GiveSoftCoins();
                break;
            case BarrelGifts.ZombieCoins:
                GiveZombieCoins();
                break;
            case BarrelGifts.EvoCoins:
                GiveEvoCoins();
                break;
            case BarrelGifts.HardCoins:
                GiveHardCoins();
                break;
            default:
                // The barrel is already being removed at this point, so an unknown type yields
                // nothing but the log entry.
                Log.Error("Unknown barrel gift type!");
                break;
        }

        return null;
    }

    private CommonMapObjectScript? HatchWorker(bool inRing)
    {
        if (!HasAmount(out var level, "Cant get barrelGiftAmountParamId param for worker lvl!"))
            return null;

        SoundManager.PlayCommonSound("barrels/box_opening_with_minions");
        // Type 1 is the default for a barrel without a subtype.
        var workerType = IntParam(barrelGiftSubtypeParamId, 1);
        return Level.spawnController.SpawnNewWorker((int)level, workerType, owner.position, positionIsLocked: inRing);
    }

    private CommonMapObjectScript? HatchBomb(bool inRing) =>
        HasAmount(out var level, "Cant get barrelGiftAmountParamId param for bomb lvl!")
            ? Level.spawnController.SpawnNewBomb((int)level, owner.position, positionIsLocked: inRing)
            : null;

    private void GiveSoftCoins()
    {
        if (!HasAmount(out var amount, "Cant get barrelGiftAmountParamId param for soft coins!"))
            return;

        // Added without a cast, so unlike the other coins this amount is not bound to the int
        // range.
        currentGame.SoftCoins.Val += amount;
        FlyGoods(owner.Object.Position, GoodsTypes.SoftCoins, amount.ToShortString());
        SoundManager.PlayCollectSoftCoin();
    }

    private void GiveZombieCoins()
    {
        if (!HasAmount(out var amount, "Cant get barrelGiftAmountParamId param for zombie coins!"))
            return;

        // The cast throws OverflowException above 2,147,483,647, before the balance changes.
        currentGame.ZombieCoins.Val += (int)amount;
        FlyGoods(owner.Object.Position, GoodsTypes.ZombieCoins, amount.ToShortString(), ZombieCoinIcons);
        SoundManager.PlayCollectSoftCoin();
    }

    private void GiveEvoCoins()
    {
        if (!HasAmount(out var amount, "Cant get barrelGiftAmountParamId param for evo coins!"))
            return;

        currentGame.EvoCoins.Val += (int)amount;
        FlyGoods(owner.Object.Position, GoodsTypes.EvoCoins, amount.ToShortString());
        SoundManager.PlayCollectSoundByType(CollectableVisualType.EvoCoin);
    }

    private void GiveHardCoins()
    {
        if (!HasAmount(out var amount, "Cant get barrelGiftAmountParamId param for hard coins!"))
            return;

        User.ChangeHardCoins((int)amount, StatManager.HCP_FROM_BARREL);
        FlyGoods(owner.Object.Position, GoodsTypes.HardCoins, amount.ToShortString());
        SoundManager.PlayCollectSoundByType(CollectableVisualType.HardCoin);
    }

    private bool HasAmount(out BigInteger amount, string errorIfNone)
    {
        // When this fails, each caller returns before giving anything, and the error text tells
        // which gift lacked its amount.
        if (behaviourParams.TryGetBigInt(barrelGiftAmountParamId, out amount, 0))
            return true;

        Log.Error(errorIfNone);
        return false;
    }
}
