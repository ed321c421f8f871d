/*
 * Times the surprise barrels and chooses their gifts. The timer runs only while no surprise barrel
 * stands on the map; when it is full, SpawnRandomSurpriseBarrel draws one gift from a list of
 * candidates and SpawnSurprise turns it into a barrel. Three counters steer the choice: the total,
 * the total for ads, and the total as it stood after the last ad barrel. The gift lists and the
 * coin amount read these counters, so they may move on only after the spawn.
 */
namespace Graveshift.MapObjects;

// When a surprise barrel comes and what is in it.
public sealed partial class SpawnerBuildingBehaviour
{
    /// <summary>The plain surprise barrels between two that ask for an ad.</summary>
    private const int deltaForSpawnBarrelForAd = 3;

    private const int LastLevelWithoutBombs = 5;
    private const int SurpriseWorkerLevelSpread = 2;

    /// <summary>
    /// The 5 holds only until UpdateProduceParameters writes the period from the worker settings.
    /// </summary>
    private float secondProducingPeriod = 5;
    private float secondCurrentProducingTime;
    private int surpriseBarrelsSpawned;
    private int surpriseBarrelsForAdsSpawned;
    private int lastSurpriseBarrelForAd;

    private GameLevelParams LevelParams => db.gameLevelParams[User.MainLevelNum];

    /// <summary>
    /// The tutorial counts only on the first allowed level. With a minimum of 3, level 2 gets none,
    /// level 3 needs the tutorial steps, and level 4 needs nothing more.
    /// </summary>
    public bool CanProduceSurpriseBarrelByGameLvlAndTutorial() =>
        User.MainLevelNum == Tuning.minGameLvlToProduceSurpriseBarrels
            ? tutorialManager.finishedTutorialStepsOnLevel >= Tuning.minTutorialStepToProduceSurpriseBarrels
            : User.MainLevelNum > Tuning.minGameLvlToProduceSurpriseBarrels;

    /// <summary>
    /// SpawnRandomSurpriseBarrel does not ask this itself, so a caller that wants one barrel at a
    /// time must ask first.
    /// </summary>
    public bool CanProduceSurpriseBarrel() => !Level.allBarrels.Exists(barrel => barrel.mapObjectData.IsSurpriseBarrel());

    public void SpawnRandomSurpriseBarrel(bool instantSpawn, bool forcedForAds)
    {
        Log.Info($"SpawnRandomSurpriseBarrel #1 instantSpawn={instantSpawn} forcedForAds={forcedForAds}");
        // From zero, the totals 0, 1 and 2 give plain barrels and 3 gives one for an ad. The mark
        // then becomes 4, so the next ad barrel comes at 7. A forced one moves the mark as well.
        var afterAds = forcedForAds || surpriseBarrelsSpawned - lastSurpriseBarrelForAd >= deltaForSpawnBarrelForAd;
        Log.Info($"SpawnRandomSurpriseBarrel #2 afterAds={afterAds} surpriseBarrelsSpawned={surpriseBarrelsSpawned}");

        var candidates = afterAds ? GiftsForAd() : PlainGifts();
        // The list can be empty, since the first ad gift offers a worker and nothing else, and
        // only if there is room. The counters below advance even then.
        if (candidates.Count > 0)
            Utils.SafeCall(() => SpawnSurprise(UtilsCommon.GetRandom(candidates)!, afterAds, instantSpawn));

        surpriseBarrelsSpawned++;
        if (afterAds)
        {
            // Taken after the increment, so that the gap starts from 0. The value before it would
            // leave only two plain barrels until the next ad.
            lastSurpriseBarrelForAd = surpriseBarrelsSpawned;
            surpriseBarrelsForAdsSpawned++;
            Log.Info($"SpawnRandomSurpriseBarrel #5 surpriseBarrelsForAdsSpawned={surpriseBarrelsForAdsSpawned}"
                + $" lastSurpriseBarrelForAd={lastSurpriseBarrelForAd}");
        }

        Log.Info($"SpawnRandomSurpriseBarrel #6 surpriseBarrelsForAdsSpawned={surpriseBarrelsForAdsSpawned}"
            + $" lastSurpriseBarrelForAd={lastSurpriseBarrelForAd} surpriseBarrelsSpawned={surpriseBarrelsSpawned}");
    }

    private void TickSurpriseBarrels(float deltaTime)
    {
        if (!CanProduceSurpriseBarrel())
        {
            // Waiting time does not build up while a surprise barrel stands; a full period starts
            // once it is gone.
            secondCurrentProducingTime = 0;
            return;
        }

        secondCurrentProducingTime += deltaTime;
        if (secondCurrentProducingTime >= secondProducingPeriod)
            CollectSecondProduced();
    }

    private void CollectSecondProduced()
    {
        // Reset before the search for a place, so a full map waits a whole period for the next try
        // instead of searching on each tick.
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
        // However many cycles have passed, at most one barrel comes of them. The time left over
        // goes back into the timer. The level check stands here because FastForwardTime calls this
        // method without one.
        var cycles = CalculateCyclesAndNewProducingTime(
            secondCurrentProducingTime, secondProducingPeriod, seconds, out secondCurrentProducingTime);
        if (cycles > 0 && CanProduceSurpriseBarrel() && CanProduceSurpriseBarrelByGameLvlAndTutorial())
            SpawnRandomSurpriseBarrel(instantSpawn: true, forcedForAds: false);
    }

    /// <summary>The first of a map is always coins.</summary>
    private List<string> PlainGifts()
    {
        if (surpriseBarrelsSpawned == 0)
            return [BarrelGifts.SoftCoins];

        List<string> gifts = [BarrelGifts.SoftCoins, BarrelGifts.EvoCoins];
        OfferWorkerIfThereIsRoom(gifts);
        if (CanSpawnSurpriseBarrelWithBomb())
            gifts.Add(BarrelGifts.Bomb);
        return gifts;
    }

    /// <summary>The first of a map is always a worker. Later ones never repeat the kind that the player last turned down.</summary>
    private List<string> GiftsForAd()
    {
        List<string> gifts = [];
        Log.Info($"SpawnRandomSurpriseBarrel #3 surpriseBarrelsForAdsSpawned={surpriseBarrelsForAdsSpawned}");
        if (surpriseBarrelsForAdsSpawned == 0)
        {
            OfferWorkerIfThereIsRoom(gifts);
            Log.Info($"SpawnRandomSurpriseBarrel #4.1 surpriseBarrelsForAdsSpawned={surpriseBarrelsForAdsSpawned}");
            return gifts;
        }

        Log.Info($"SpawnRandomSurpriseBarrel #4.2.1 surpriseBarrelsForAdsSpawned={surpriseBarrelsForAdsSpawned}");
        gifts.AddRange(BarrelGifts.SoftCoins, BarrelGifts.EvoCoins);
        if (User.MainLevelNum >= Tuning.minLevelToSpawnSurpriseZombieCoinsBarrels && !Level.IsEvent)
            gifts.Add(BarrelGifts.ZombieCoins);

        var declined = BarrelGiftPanel.LastCanceledBarelGiftType;
        // Does nothing if the declined kind is not in the list. At most one of the coin kinds
        // goes, so a gift is always left. The worker is not in the list yet and needs the check
        // below.
        gifts.Remove(declined);
        if (declined != BarrelGifts.Worker)
        {
            OfferWorkerIfThereIsRoom(gifts);
            Log.Info($"SpawnRandomSurpriseBarrel #4.2.2 surpriseBarrelsForAdsSpawned={surpriseBarrelsForAdsSpawned}");
        }

        return gifts;
    }

    private void OfferWorkerIfThereIsRoom(List<string> gifts)
    {
        if (CanProduceWorkerBarrel(includeLoadingTime: false))
            gifts.Add(BarrelGifts.Worker);
    }

    private void SpawnSurprise(string giftType, bool afterAds, bool instantSpawn)
    {
        switch (giftType)
        {
            case BarrelGifts.SoftCoins:
                SpawnBarrelWithSoftCoins(SurpriseSoftCoins(afterAds), surpriseBox: true, afterAds, instantSpawn);
                break;
            case BarrelGifts.EvoCoins:
                var evoCoins = afterAds ? LevelParams.surpriseBarrelEvoCoinsAfterAds : LevelParams.surpriseBarrelEvoCoinsWithoutAds;
                SpawnBarrelWithEvoCoins(evoCoins, surpriseBox: true, afterAds, instantSpawn);
                break;
            case BarrelGifts.ZombieCoins:
                var zombieCoins = UtilsCommon.GetRandom(Tuning.zombieCoinsForSurpriseBarrelForAd);
                SpawnBarrelWithZombieCoins(zombieCoins, surpriseBox: true, afterAds, instantSpawn);
                break;
            case BarrelGifts.Worker:
                // An ad barrel asks for a level with an offset of +2, a plain one with -2 and a
                // further cap.
                var level = afterAds ? Level.GetInternalWorkerLvlLimited(SurpriseWorkerLevelSpread) : ModestWorkerLevel();
                SpawnBarrelWithWorker(level, PlainWorker, surpriseBox: true, afterAds, instantSpawn);
                break;
            case BarrelGifts.Bomb:
                SpawnBarrelWithBomb(GiftBombLevel, surpriseBox: true, afterAds, instantSpawn);
                break;
        }
    }

    /// <summary>
    /// Level 6 is the first that can get a bomb. Only PlainGifts asks this, so an ad barrel never
    /// holds one.
    /// </summary>
    private bool CanSpawnSurpriseBarrelWithBomb() =>
        User.MainLevelNum > LastLevelWithoutBombs
        && !Level.IsEvent
        && Level.mapHelper.GetMapObjectsByType(BaseBehaviourType.Bomb).Count < Tuning.maxBombsOnMapToStopSpawnBombBarrels;

    /// <summary>
    /// Takes the lower of the limited level and the lowest worker level on the map: 6 and 4 give 4.
    /// A lowest level of 0 is left out, as it would pull the result down to 0; 6 and 0 give 6.
    /// </summary>
    private static int ModestWorkerLevel()
    {
        var level = Level.GetInternalWorkerLvlLimited(-SurpriseWorkerLevelSpread);
        var lowestOnMap = Level.GetMinimumWorkerLvl();
        return lowestOnMap > 0 ? Math.Min(level, lowestOnMap) : level;
    }

    private BigInteger SurpriseSoftCoins(bool afterAds)
    {
        var minutes = afterAds ? Tuning.minutesForSoftCoinsForSurpriseBarrelForAd : Tuning.minutesForSoftCoinsForSurpriseBarrelWithoutAd;
        // Draws a number of minutes and asks for the earnings of that time in seconds, so 2
        // minutes become 120.
        var earned = Level.GetAutoEarnedMoneyForTime(UtilsCommon.GetRandom(minutes) * TimeSpan.SecondsPerMinute);
        // Works because the counter is still 0 while the first barrel is being spawned. If an ad
        // barrel came first, the counter has moved on and the multiplier is not used. The buff
        // below acts on the multiplied sum.
        if (!afterAds && surpriseBarrelsSpawned == 0)
            earned *= Tuning.firstSurpriseBarrelSoftCoinsMultiplier;
        return currentGame.buffsController.Modify(earned, BuffTarget.Delivery_Profit);
    }
}
