namespace Graveshift.MapObjects;

/// <summary>Holds one gift and gives it up when broken.</summary>
public sealed class BarrelBehaviour : BaseBehaviour
{
    public const string barrelGiftTypeParamId = "barrelGiftType";
    public const string barrelGiftAmountParamId = "barrelGiftAmount";
    public const string barrelGiftSubtypeParamId = "barrelGiftSubtype";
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

        if (manualClick)
            RaiseBattlePassAction(BPAction.OpenBox);

        if (BoolParam(barrelGiftOnlyAfterAddParamId) && !gdManager.userDataController.specialOffersController.IsAdDisabled)
            guiManager.Show<BarrelGiftPanel>().SetupParameters(owner);
        else
            BrakeBarrelAndApplyGift();
    }

    public void BrakeBarrelAndApplyGift()
    {
        if (!CanBreak("BrakeBarrelAndApplyGift " + NoGiftError))
            return;

        var ring = owner.GetParentMapObject()?.mainBehaviour;
        var placeId = Record.parentObjectPlaceId;
        Utils.SafeCall(() => SaveAsOne(() =>
        {
            RemoveFromMap(BreakDelay);
            if (ApplyGift(inRing: ring is not null) is { } hatched)
                ring?.SetChildObject(hatched, placeId);
        }));
        RaiseTutorialEvent(ActivationConditionType.BreakBarrel);
    }

    protected override void OnSetMainParameters()
    {
        GiftType = behaviourParams.GetValueOrDefault(barrelGiftTypeParamId);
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

        Log.Error(errorIfEmpty);
        RemoveFromMap(BreakDelay);
        return false;
    }

    /// <returns>The object that takes the barrel's place, if the gift is one.</returns>
    private CommonMapObjectScript? ApplyGift(bool inRing)
    {
        switch (GiftType)
        {
            case BarrelGifts.Worker when HasAmount("worker lvl", out var level):
                SoundManager.PlayCommonSound("barrels/box_opening_with_minions");
                return Level.spawnController.SpawnNewWorker((int)level, IntParam(barrelGiftSubtypeParamId, 1), owner.position, inRing);
            case BarrelGifts.Bomb when HasAmount("bomb lvl", out var level):
                return Level.spawnController.SpawnNewBomb((int)level, owner.position, inRing);
            case BarrelGifts.Worker or BarrelGifts.Bomb:
                return null;
            default:
                ApplyCoins();
                return null;
        }
    }

    private void ApplyCoins()
    {
        var position = owner.Object.Position;
        switch (GiftType)
        {
            case BarrelGifts.SoftCoins when HasAmount("soft coins", out var amount):
                currentGame.SoftCoins.Val += amount;
                FlyGoods(position, GoodsTypes.SoftCoins, amount.ToShortString());
                SoundManager.PlayCollectSoftCoin();
                break;
            case BarrelGifts.ZombieCoins when HasAmount("zombie coins", out var amount):
                currentGame.ZombieCoins.Val += (int)amount;
                FlyGoods(position, GoodsTypes.ZombieCoins, amount.ToShortString(), ZombieCoinIcons);
                SoundManager.PlayCollectSoftCoin();
                break;
            case BarrelGifts.EvoCoins when HasAmount("evo coins", out var amount):
                currentGame.EvoCoins.Val += (int)amount;
                FlyGoods(position, GoodsTypes.EvoCoins, amount.ToShortString());
                SoundManager.PlayCollectSoundByType(CollectableVisualType.EvoCoin);
                break;
            case BarrelGifts.HardCoins when HasAmount("hard coins", out var amount):
                User.ChangeHardCoins((int)amount, StatManager.HCP_FROM_BARREL);
                FlyGoods(position, GoodsTypes.HardCoins, amount.ToShortString());
                SoundManager.PlayCollectSoundByType(CollectableVisualType.HardCoin);
                break;
            case not (BarrelGifts.SoftCoins or BarrelGifts.ZombieCoins or BarrelGifts.EvoCoins or BarrelGifts.HardCoins):
                Log.Error("Unknown barrel gift type!");
                break;
        }
    }

    private bool HasAmount(string meaning, out BigInteger amount)
    {
        if (behaviourParams.TryGetBigInt(barrelGiftAmountParamId, out amount, 0))
            return true;

        Log.Error($"Cant get barrelGiftAmountParamId param for {meaning}!");
        return false;
    }
}
