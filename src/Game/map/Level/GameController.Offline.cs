/*
 * Credits the time away as if the map had kept running. A restored save and a long enough pause
 * both end in ProcessAFKTime, which clamps the seconds and moves on workers, free chests, spins
 * and money in that order. Earnings are paid at once or, after a longer absence, gathered as
 * unclaimed coins and shown in a panel until GrantUnclaimedEarnings pays them. The ad income buff
 * needs care, as it may have run out partway through the absence.
 */
namespace Graveshift.Map;

// Catching up the time during which the map was not running.
public sealed partial class GameController
{
    private const float ShortestCaughtUpPause = 3f;
    private const long LongestAbsence = 100_000_000;
    private const int SecondsPerMinute = 60;

    private float caughtUpPauseSeconds;
    private long unclaimedAbsence;

    public void PrecessAfkTimeAfterLoad(MapSavedState savedMapState)
    {
        if (savedMapState.unixTimeStepUTCSaveTime < 1)
        {
            Log.Error("Cant find saved data timestamp!");
            return;
        }

        // A clock that was set back gives a negative difference, which counts as no absence.
        var absence = Math.Max(0, TimeManager.GetCurrentUTCTime().ToUnixTimeSeconds() - savedMapState.unixTimeStepUTCSaveTime);
        var buffedShare = IsEvent ? 0 : SpendAdIncomeBuff(absence);
        ProcessAFKTime(absence, gdManager.previousState is not SiegeState, buffedShare);
    }

    public void ProcessAFKTime(long afkTimeSec, bool couldShowAFKPanel, long adIncomeBuffedAfkTimeSec)
    {
        var seconds = Math.Clamp(afkTimeSec, 0, LongestAbsence);
        var showEarnedPanel = couldShowAFKPanel
            && User.globalTutorialSteps.tutorialActiveStep == 0
            && Tuning.minMinutesAFKToShowEarnedPanel * SecondsPerMinute < seconds;

        AsOneChange(() =>
        {
            MakeWorkersProgressForSeconds(seconds);
            MakeFreeChestProgressForSeconds(seconds);
            currentGame.spinsController.ApplyAFKTime(seconds);
            MakeMoneyProgressForSeconds(seconds, showEarnedPanel, adIncomeBuffedAfkTimeSec);
        });
    }

    public void MakeWorkersProgressForSeconds(long seconds)
    {
        // The list is fixed before any digging, because Dig changes worker states and a lazy query
        // would be filtering on them as it went.
        var diggers = allWorkers.Select(worker => worker.mainBehaviour).OfType<IWorkerBehaviour>()
            .Where(worker => worker.workerState == WorkerSate.Working)
            .ToList();
        AsOneChange(() => diggers.ForEach(digger => Dig(digger, seconds)));
    }

    public BigInteger MakeMoneyProgressForSeconds(long seconds, bool showEarnedPanel, long adIncomeBuffedAfkTimeSec)
    {
        // Taken before the producers are moved forward, so the sum rests on their amounts and
        // periods as the absence left them.
        var sum = GetAutoEarnedMoneyForTime(seconds) + GetExpiredAdBuffEarnings(adIncomeBuffedAfkTimeSec);
        foreach (var producer in allMapObjects.FindAll(mapObject => mapObject.CanProduce))
            producer.GetBuildingBehaviour()?.FastForwardTime(seconds);

        if (showEarnedPanel)
            OfferEarnings(seconds, sum);
        else
            currentGame.SoftCoins.Val += sum;
        return sum;
    }

    public void MakeFreeChestProgressForSeconds(long seconds) => currentGame.freeChestsController.ApplyAFKTime(seconds);

    private void OnPauseStateChanged(bool isPaused, float afkTime)
    {
        // Pauses of up to three seconds are not caught up, nor is a pause before CreateMap has
        // built or restored a map and so set FirstLoadOfLevel.
        if (afkTime <= ShortestCaughtUpPause || !FirstLoadOfLevel.HasValue)
            return;

        caughtUpPauseSeconds += afkTime;
        ProcessAFKTime((long)afkTime, Tuning.pauseMinutesToShowAFKPanel * SecondsPerMinute < afkTime, 0);
    }

    /// <summary>Runs the ad income buff down by the absence and returns for how much of it the buff was on.</summary>
    private long SpendAdIncomeBuff(float absence)
    {
        var left = User.AdIncomeBuffTimeLeftSecs;
        User.AdIncomeBuffTimeLeftSecs = Math.Clamp(left - absence, 0, Tuning.maxAdIncomeBuffTimeSecs);
        User.UpdateAdIncomeBuffState();
        // With 100 seconds left and an absence of 300 the buff covered 100 and is used up; with
        // 500 left it covered all 300 and 200 remain.
        return left > 0 ? (long)Math.Min(left, absence) : 0;
    }

    private BigInteger GetExpiredAdBuffEarnings(long buffedSeconds)
    {
        // A buff that outlasted the absence is still part of the buildings' income.
        if (buffedSeconds <= 0 || Buffs.GetAllBuffs().ContainsKey(BuffIds.AdIncomeBuff))
            return BigInteger.Zero;

        var plain = GetAutoEarnedMoneyForTime(buffedSeconds);
        // Only the difference is returned, as the plain income is already in the caller's sum: if
        // the plain income is 50 and the buff doubles it, this adds 50 more.
        var extra = BuffsController.ModifyByBuff(plain, dbManager.GetBuffByfId(BuffIds.AdIncomeBuff)) - plain;
        Log.Info($"MakeMoneyProgressForSeconds Additional buffed summ == {extra}");
        return extra;
    }

    private void Dig(IWorkerBehaviour worker, BigInteger seconds)
    {
        while (seconds > 0 && worker.WorkTargetId > 0 && worker.DPS > 0)
        {
            var target = GetMapObjectById(worker.WorkTargetId);
            if (target?.GetMinableBehaviour() is not { } minable)
            {
                worker.UpdateState();
                return;
            }

            var damage = worker.DPS * seconds;
            if (damage < minable.CurrentDurability)
            {
                minable.CurrentDurability -= damage;
                return;
            }

            // Whole-number division plus one second per target: at 10 DPS a durability of 95 costs
            // 95 / 10 + 1 = 10 seconds, so 20 seconds leave 10 for the next target. The added
            // second also makes the loop end, since each pass uses up some time.
            seconds -= minable.CurrentDurability / worker.DPS + 1;
            // A target already marked for destruction is not damaged again; the worker just moves
            // on.
            if (!target.IsToDestroy)
            {
                minable.MakeDamage(minable.CurrentDurability);
                minable.allWorkers.Clear();
            }

            worker.UpdateState();
        }
    }

    private void OfferEarnings(long seconds, BigInteger sum)
    {
        // The time shown must match the coins shown: with coins still unclaimed, 300 seconds after
        // an earlier 600 make 900, and otherwise the count starts over.
        unclaimedAbsence = currentGame.unclaimedOfflineCoins.IsZero ? seconds : unclaimedAbsence + seconds;
        currentGame.unclaimedOfflineCoins += sum;
        guiManager.Show<EarnedDuringAFKPanel>().SetupParameters(unclaimedAbsence, currentGame.unclaimedOfflineCoins);
    }

    private void GrantUnclaimedEarnings()
    {
        // The sum is copied and the unclaimed coins set to zero before payment, so a repeated call
        // adds nothing.
        var sum = currentGame.unclaimedOfflineCoins;
        currentGame.unclaimedOfflineCoins = 0;
        currentGame.SoftCoins.Val += sum;
    }
}
