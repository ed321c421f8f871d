namespace Graveshift.MapObjects;

public sealed partial class SpawnerBuildingBehaviour
{
    /// <summary>The plain surprise barrels between two that ask for an ad.</summary>
    private const int deltaForSpawnBarrelForAd = 3;

    private const int LastLevelWithoutBombs = 5;
    private const int SurpriseWorkerLevelSpread = 2;

    private float secondProducingPeriod = 5;
    private float secondCurrentProducingTime;
    private int surpriseBarrelsSpawned;
    private int surpriseBarrelsForAdsSpawned;
    private int lastSurpriseBarrelForAd;

    public bool CanProduceSurpriseBarrelByGameLvlAndTutorial()
    {
        return User.MainLevelNum == Tuning.minGameLvlToProduceSurpriseBarrels
            ? tutorialManager.finishedTutorialStepsOnLevel >= Tuning.minTutorialStepToProduceSurpriseBarrels
            : User.MainLevelNum > Tuning.minGameLvlToProduceSurpriseBarrels;
    }

    public bool CanProduceSurpriseBarrel() => !Level.allBarrels.Exists(barrel => barrel.mapObjectData.IsSurpriseBarrel());

    public void SpawnRandomSurpriseBarrel(bool instantSpawn, bool forcedForAds)
    {
        Log.Info($"SpawnRandomSurpriseBarrel #1 instantSpawn={instantSpawn} forcedForAds={forcedForAds}");
        var afterAds = forcedForAds || surpriseBarrelsSpawned - lastSurpriseBarrelForAd >= deltaForSpawnBarrelForAd;
        Log.Info($"SpawnRandomSurpriseBarrel #2 afterAds={afterAds} surpriseBarrelsSpawned={surpriseBarrelsSpawned}");

        List<Action> candidates = [.. afterAds ? GiftsForAd(instantSpawn) : PlainGifts(instantSpawn)];
        Utils.SafeCall(UtilsCommon.GetRandom(candidates));

        surpriseBarrelsSpawned++;
        if (afterAds)
        {
            lastSurpriseBarrelForAd = surpriseBarrelsSpawned;
            surpriseBarrelsForAdsSpawned++;
            LogAdStep("#5", $" lastSurpriseBarrelForAd={lastSurpriseBarrelForAd}");
        }

        LogAdStep("#6", $" lastSurpriseBarrelForAd={lastSurpriseBarrelForAd} surpriseBarrelsSpawned={surpriseBarrelsSpawned}");
    }

    private void TickSurpriseBarrels(float deltaTime)
    {
        secondCurrentProducingTime = CanProduceSurpriseBarrel() ? secondCurrentProducingTime + deltaTime : 0;
        if (secondCurrentProducingTime > 0 && secondCurrentProducingTime >= secondProducingPeriod)
            CollectSecondProduced();
    }

    private void CollectSecondProduced()
    {
        secondCurrentProducingTime = 0;
        if (!Level.mapHelper.GetClosestFreePositionForSpawnBarrel(out _))
        {
            Animation.SetAnimationState(AnimationStates.Idle, loop: true);
            return;
        }

        SpawnRandomSurpriseBarrel(instantSpawn: false, forcedForAds: false);
        ShowSpawnEffect();
    }

    private void FastForwardSurpriseBarrels(long seconds)
    {
        var cycles = CalculateCyclesAndNewProducingTime(
            secondCurrentProducingTime, secondProducingPeriod, seconds, out secondCurrentProducingTime);
        if (cycles > 0 && CanProduceSurpriseBarrel() && CanProduceSurpriseBarrelByGameLvlAndTutorial())
            SpawnRandomSurpriseBarrel(instantSpawn: true, forcedForAds: false);
    }

    private IEnumerable<Action> PlainGifts(bool instant)
    {
        var isFirst = surpriseBarrelsSpawned == 0;
        var multiplier = isFirst ? Tuning.firstSurpriseBarrelSoftCoinsMultiplier : 1;
        yield return () =>
            SpawnBarrelWithSoftCoins(Earnings(Tuning.minutesForSoftCoinsForSurpriseBarrelWithoutAd, multiplier), true, false, instant);
        if (isFirst)
            yield break;

        yield return () => SpawnBarrelWithEvoCoins(LevelParams().surpriseBarrelEvoCoinsWithoutAds, true, false, instant);
        if (CanProduceWorkerBarrel(includeLoadingTime: false))
            yield return () => SpawnBarrelWithWorker(ModestWorkerLevel(), PlainWorker, true, false, instant);
        if (CanSpawnSurpriseBarrelWithBomb())
            yield return () => SpawnBarrelWithBomb(GiftBombLevel, true, false, instant);
    }

    /// <summary>The first is always a worker. Later ones never repeat the kind that the player last turned down.</summary>
    private IEnumerable<Action> GiftsForAd(bool instant)
    {
        var isFirst = surpriseBarrelsForAdsSpawned == 0;
        var declined = BarrelGiftPanel.LastCanceledBarelGiftType;
        LogAdStep("#3");
        LogAdStep(isFirst ? "#4.1" : "#4.2.1");

        if (!isFirst && declined != BarrelGifts.SoftCoins)
            yield return () =>
                SpawnBarrelWithSoftCoins(Earnings(Tuning.minutesForSoftCoinsForSurpriseBarrelForAd, 1), true, true, instant);
        if (!isFirst && declined != BarrelGifts.EvoCoins)
            yield return () => SpawnBarrelWithEvoCoins(LevelParams().surpriseBarrelEvoCoinsAfterAds, true, true, instant);

        var hasZombieCoins = User.MainLevelNum >= Tuning.minLevelToSpawnSurpriseZombieCoinsBarrels && !Level.IsEvent;
        if (!isFirst && declined != BarrelGifts.ZombieCoins && hasZombieCoins)
            yield return () =>
                SpawnBarrelWithZombieCoins(UtilsCommon.GetRandom(Tuning.zombieCoinsForSurpriseBarrelForAd), true, true, instant);

        if (!isFirst && declined == BarrelGifts.Worker)
            yield break;
        if (!isFirst)
            LogAdStep("#4.2.2");
        if (CanProduceWorkerBarrel(includeLoadingTime: false))
            yield return () =>
                SpawnBarrelWithWorker(Level.GetInternalWorkerLvlLimited(SurpriseWorkerLevelSpread), PlainWorker, true, true, instant);
    }

    private bool CanSpawnSurpriseBarrelWithBomb() =>
        User.MainLevelNum > LastLevelWithoutBombs
        && !Level.IsEvent
        && Level.mapHelper.GetMapObjectsByType(BaseBehaviourType.Bomb).Count < Tuning.maxBombsOnMapToStopSpawnBombBarrels;

    private static int ModestWorkerLevel()
    {
        var level = Level.GetInternalWorkerLvlLimited(-SurpriseWorkerLevelSpread);
        var lowestOnMap = Level.GetMinimumWorkerLvl();
        return lowestOnMap > 0 ? Math.Min(level, lowestOnMap) : level;
    }

    private BigInteger Earnings(List<int> minuteChoices, int multiplier)
    {
        var earned = Level.GetAutoEarnedMoneyForTime(UtilsCommon.GetRandom(minuteChoices) * TimeSpan.SecondsPerMinute);
        return currentGame.buffsController.Modify(earned * multiplier, BuffTarget.Delivery_Profit);
    }

    private GameLevelParams LevelParams() => db.gameLevelParams[User.MainLevelNum];

    private void LogAdStep(string step, string details = "") =>
        Log.Info($"SpawnRandomSurpriseBarrel {step} surpriseBarrelsForAdsSpawned={surpriseBarrelsForAdsSpawned}{details}");
}
