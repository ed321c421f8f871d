/*
 * Turns an object's parameters into a pickup: the keys present choose its look, and collecting
 * pays out the goods they name. OnObjectCreation and Collect both rely on the look that
 * OnSetMainParameters has worked out. A dug-up zombie differs, since its coins and kamikaze flag
 * are settled on creation and must then travel through the save. Collect grants the goods first,
 * then removes the object and sends the goods flying.
 */
namespace Graveshift.MapObjects;

/// <summary>Goods that lie on the map: coins, gems, keys, a chest or a dug-up zombie, as its parameters say.</summary>
public sealed class CollectableBehaviour : BaseCollectableBehaviour
{
    public const string chestGroundLightSpecialEffectIdParamName = "chestGroundLightSpecialEffectId";
    public const string SoftCoinsKey = "AddSoftCoins";
    public const string EvoCoinsKey = "AddEvoCoins";
    public const string HardCoinsKey = "AddHardCoins";
    public const string ChestKey = "AddChest";
    public const string ZombiesKey = "AddZombies";
    public const string EventKeysKey = "AddEventKeys";
    public const string walkingZombieSOIdKey = "walkingZombieId";

    private const string walkingZombieDefaultSOId = "walkingZombie";

    /// <summary>Of several kinds of goods, the last in this order gives the look.</summary>
    private static readonly (string Key, CollectableVisualType Look)[] Looks =
    [
        (SoftCoinsKey, CollectableVisualType.SoftCoin),
        (EvoCoinsKey, CollectableVisualType.EvoCoin),
        (HardCoinsKey, CollectableVisualType.HardCoin),
        (ChestKey, CollectableVisualType.Chest),
        (ZombiesKey, CollectableVisualType.Zombie),
        (EventKeysKey, CollectableVisualType.EventKey),
    ];

    /// <summary>
    /// Belongs to zombies: RiseFromGrave sets it, the save carries it and CollectZombies pays it.
    /// Loose soft coins are read straight from the parameters instead.
    /// </summary>
    private BigInteger softCoinsToAddOnCollect;

    public bool IsKamikaze { get; private set; }
    public CollectableVisualType visualType { get; private set; }
    public LevelChestsData? chestToCollect { get; private set; }

    public override void OnObjectCreation()
    {
        if (visualType == CollectableVisualType.EvoCoin)
            PlaySound(SoundsConsts.ON_EVO_COINS_CREATED);
        else if (visualType == CollectableVisualType.Zombie)
            RiseFromGrave();
    }

    /// <summary>The amount to show over the object. A zombie shows its coins.</summary>
    public string? GetGoodsAmountToCollect()
    {
        // Tested first, so a chest shows no number even when other goods lie with it.
        if (chestToCollect is not null)
            return "";

        // Later kinds win, as they do for the look: 100 soft coins with 5 gems show 5. Event keys
        // alone give null.
        var amount = Amount(ZombiesKey) is not null
            ? softCoinsToAddOnCollect
            : Amount(HardCoinsKey) ?? Amount(EvoCoinsKey) ?? Amount(SoftCoinsKey);
        return amount?.ToShortString();
    }

    public override string GetStateString() => GameJson.Serialize(new CollectableSaveData(softCoinsToAddOnCollect, IsKamikaze));

    /// <summary>
    /// The record comes apart in the order of its parameters, which the tuple on the left must
    /// match.
    /// </summary>
    public override void LoadSavedData(string? savedData) =>
        Restore<CollectableSaveData>(savedData, saved => (softCoinsToAddOnCollect, IsKamikaze) = saved);

    protected override void OnSetMainParameters()
    {
        // Has to come first, because the glow below depends on the look.
        UpdateCollectableVisualType();
        if (visualType == CollectableVisualType.Chest)
            Utils.SafeCall(SpawnGlowEffectIfNeed);
    }

    protected override void Collect()
    {
        var (amount, zombies) = CollectGoods();
        PlaySoundIfNeed();
        RemoveFromMap();

        var position = owner.Object.Position;
        // The look decides what flies, and a zombie flies as the soft coins it pays. A chest maps
        // to null and sends nothing from here.
        var goods = visualType switch
        {
            CollectableVisualType.SoftCoin or CollectableVisualType.Zombie => GoodsTypes.SoftCoins,
            CollectableVisualType.HardCoin => GoodsTypes.HardCoins,
            CollectableVisualType.EvoCoin => GoodsTypes.EvoCoins,
            CollectableVisualType.EventKey => GoodsTypes.EventKey,
            _ => (GoodsTypes?)null,
        };
        if (goods is not null)
            FlyGoods(position, goods.Value, amount.ToShortString());
        // Null also differs from SoftCoins, so chests leave here too; loose coins and zombies go
        // on to the tutorial report.
        if (goods != GoodsTypes.SoftCoins)
            return;

        ReportToTutorial(ActivationConditionType.CoinsFromGraveCollected);
        if (zombies > 0)
            FlyGoods(position, GoodsTypes.ZombieCoins, zombies.ToShortString());
    }

    /// <summary>
    /// Null when TryGetBigInt fails, which lets callers chain kinds with ?? and skip those not
    /// present.
    /// </summary>
    private BigInteger? Amount(string key) => behaviourParams.TryGetBigInt(key, out var amount, 0) ? amount : null;

    private void PlaySoundIfNeed() => SoundManager.PlayCollectSoundByType(visualType);

    private void UpdateCollectableVisualType()
    {
        // With no known key the default tuple yields the enum's zero value, SoftCoin.
        visualType = Looks.LastOrDefault(look => behaviourParams.ContainsKey(look.Key)).Look;
        // A chest id that can't be read as a number is logged and leaves chestToCollect null,
        // although the look is still Chest.
        if (behaviourParams.TryGetInt(ChestKey, out var chestId, 0))
            chestToCollect = db.GetChestDataById(chestId);
        else if (behaviourParams.TryGetValue(ChestKey, out var text))
            Log.Error("Cant parse addChestId = " + text);
    }

    private void SpawnGlowEffectIfNeed()
    {
        var effectId = TextParam(chestGroundLightSpecialEffectIdParamName);
        AttachEffect(effectId, owner.Object.Position)?.Get<GroundGlowSpecialEffect>()
            .SetupEffect(db.GetSpecailEffectPreset(effectId), owner.position, owner.size);
    }

    private void RiseFromGrave()
    {
        // Set before UpdateGUI, because the label over a zombie reads this amount.
        softCoinsToAddOnCollect = Level.GetSoftCoinsDropFromGrave(Record.lvl, IntParam("subTypeId", 1));
        UpdateGUI();
        ReportToTutorial(ActivationConditionType.CoinsFromGraveSpawned);

        // Chance applies once kamikazes are unlocked and outside events; the IsKamikazeByDef
        // parameter makes one regardless of both.
        var byChance = User.IsKamikazeSpawnUnlocked() && !Level.IsEvent
            && UtilsCommon.TryProbabilityPercent(Tuning.kamikazeUnderGraveChancePercent);
        IsKamikaze = byChance || BoolParam("IsKamikazeByDef");
        // The zombie's animation variant depends on IsKamikaze, which has just changed, so the
        // state is loaded again.
        if (IsKamikaze)
            Animation.ReloadCurrentAnimationState();
    }

    /// <returns>The amount of the last kind granted, and the zombie coins given.</returns>
    private (BigInteger Amount, int Zombies) CollectGoods()
    {
        // The grants below run in the order of Looks, so the last amount belongs to the kind that
        // gives the look. With 50 soft coins and 3 gems the look is HardCoin and the amount is 3.
        // Adding a kind means placing it alike in both.
        BigInteger lastAmount = 0;
        Grant(SoftCoinsKey, coins => currentGame.SoftCoins.Val += coins);
        Grant(EvoCoinsKey, evoCoins => currentGame.EvoCoins.Val += (int)evoCoins);
        Grant(HardCoinsKey, gems => User.ChangeHardCoins((int)gems, StatManager.HCP_FROM_MAP));
        if (behaviourParams.TryGetInt(ZombiesKey, out var zombies, 0))
            lastAmount = CollectZombies(zombies);
        Grant(EventKeysKey, keys => gdManager.eventsController.AddEventKeys((int)keys));
        if (chestToCollect is not null)
            gdManager.ApplyChestAfterBuff(chestToCollect, showGUI: true, saveGiftedCards: false, null);
        return (lastAmount, zombies);

        void Grant(string key, Action<BigInteger> give)
        {
            // An absent kind leaves lastAmount as the previous kind set it.
            if (Amount(key) is not { } amount)
                return;

            give(amount);
            lastAmount = amount;
        }
    }

    private BigInteger CollectZombies(int count)
    {
        // A count of 3 adds three zombie coins but releases one walker. A count of zero releases
        // nobody, yet the grave's coins below are still paid.
        if (count > 0)
        {
            ReleaseZombie(IsKamikaze ? walkinKamikazeZombieSOId : TextParam(walkingZombieSOIdKey, walkingZombieDefaultSOId));
            currentGame.collectedZombies += count;
            User.AddZombieCoins(count);
        }

        currentGame.SoftCoins.Val += softCoinsToAddOnCollect;
        return softCoinsToAddOnCollect;
    }

    private sealed record CollectableSaveData(BigInteger softCoinsToAddOnCollect, bool isKamikaze);
}
