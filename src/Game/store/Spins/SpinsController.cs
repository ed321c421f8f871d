/*
 * Counts free and ad spins, restores both with time and draws rewards by weight. Initialize has to
 * run first, because the limits, the period and the reward list come from the settings row it
 * finds. Ad spins grow one per period, in OnUpdate during play and in bulk in ApplyAFKTime, which
 * also refills the free spins on a new UTC day. Drawing a reward changes no count; the caller
 * spends the spin separately.
 */
namespace Graveshift.Store;

/// <summary>Keeps one mode's free and ad spins and draws the reward of the next spin.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SpinsController
{
    [JsonProperty] public int freeSpinsCount;
    [JsonProperty] public int adSpinsCount;
    [JsonProperty] public float timeToAddAdSpinLeftSec;
    [JsonProperty] public DateTimeOffset lastFreeSpinDate;

    [Dependency] private DB db;
    [Dependency] private GDManager gdManager;

    /// <summary>
    /// Guards against a second run of Initialize, which would subscribe OnCardsChanged twice and
    /// hand out a card's spins twice.
    /// </summary>
    private bool initialized;

    public SpinsSettings spinsSettings { get; private set; }

    private int MaxAdSpins => spinsSettings.maxAdSpinsCount;
    private int Period => spinsSettings.adSpinsAddPeriodSec;

    private int ExtraFreeSpins =>
        (int)gdManager.userDataController.currentGame.buffsController.CollectBuffs(BuffTarget.FreeSpinsLimit).addUnits;

    public void Initialize(string datasetId, CardsController cardsController)
    {
        if (initialized)
            return;

        initialized = true;
        DependencyInjector.InjectObjectsInto(this);
        spinsSettings = db.dataHolder.spinsSettings.First(row => row.datasetId == datasetId);
        cardsController.onCardsChanged += OnCardsChanged;
    }

    public void LoadDefaultData()
    {
        freeSpinsCount = spinsSettings.maxFreeSpinsCount;
        adSpinsCount = MaxAdSpins;
        timeToAddAdSpinLeftSec = Period;
    }

    public void OnUpdate(float deltaTime)
    {
        if (adSpinsCount >= MaxAdSpins)
            return;

        // The upper bound pulls a stored time that is longer than the present period back to one
        // period.
        timeToAddAdSpinLeftSec = Math.Min(timeToAddAdSpinLeftSec - deltaTime, Period);
        if (timeToAddAdSpinLeftSec > 0)
            return;

        adSpinsCount++;
        timeToAddAdSpinLeftSec = Period;
    }

    public void ApplyAFKTime(long totalSeconds)
    {
        CatchUpAdSpins(totalSeconds);
        RefillFreeSpinsOnNewDay();
    }

    public int GetTotalFreeSpinsCount() => spinsSettings.maxFreeSpinsCount + ExtraFreeSpins;

    public void SpendFreeSpin()
    {
        if (freeSpinsCount <= 0)
            return;

        freeSpinsCount--;
        lastFreeSpinDate = TimeManager.GetCurrentUTCTime();
    }

    /// <summary>
    /// The countdown restarts only if it has run out, as after CatchUpAdSpins fills the last place
    /// and leaves it at 0. A countdown already under way keeps its progress.
    /// </summary>
    public void SpendAdSpin()
    {
        if (adSpinsCount <= 0)
            return;

        adSpinsCount--;
        if (timeToAddAdSpinLeftSec <= 0)
            timeToAddAdSpinLeftSec = Period;
    }

    /// <summary>
    /// Rewards that can't be given now are left out before the draw, so their weight is shared
    /// among the rest.
    /// </summary>
    public SpinReward? GetRewardForNextSpin() => UtilsCommon.GetRandom(spinsSettings.rewards.FindAll(CanBeGiven), slot => slot.weight);

    /// <summary>
    /// Only worker rewards have a condition: no siege, and a loaded level that can take another
    /// worker barrel.
    /// </summary>
    public static bool CanBeGiven(SpinReward slot) =>
        !slot.reward.addWorker || (States.current is not SiegeState && GameController.instance?.CanProduceWorkerBarrel(false) == true);

    private static long DayNumber(DateTimeOffset time) => time.UtcTicks / TimeSpan.TicksPerDay;

    private void CatchUpAdSpins(long seconds)
    {
        if (adSpinsCount >= MaxAdSpins)
            return;

        // For example, with a period of 600, 100 seconds left, no spins, a limit of 5 and 1500
        // seconds away: the first 100 give one spin, the other 1400 give two more with 200 over,
        // so there are 3 spins and 400 seconds left.
        var untilFirst = (long)timeToAddAdSpinLeftSec;
        if (seconds < untilFirst)
        {
            timeToAddAdSpinLeftSec -= seconds;
            return;
        }

        adSpinsCount++;
        timeToAddAdSpinLeftSec = 0;
        if (adSpinsCount >= MaxAdSpins)
            return;

        var (periods, rest) = Math.DivRem(seconds - untilFirst, Period);
        adSpinsCount = (int)Math.Min(adSpinsCount + periods, MaxAdSpins);
        timeToAddAdSpinLeftSec = adSpinsCount < MaxAdSpins ? Period - rest : Period;
    }

    private void RefillFreeSpinsOnNewDay()
    {
        var limit = GetTotalFreeSpinsCount();
        // Whole UTC days are compared, so a spin at 23:59 is refilled from 00:00 on. A clock set
        // back gives a negative number and no refill.
        var days = DayNumber(TimeManager.GetCurrentUTCTime()) - DayNumber(lastFreeSpinDate);
        if (freeSpinsCount >= limit || days <= 0)
            return;

        Log.Info($"ApplyAFKTime days after spins = {days}");
        freeSpinsCount = limit;
    }

    private void OnCardsChanged(CardInstance card)
    {
        // A first copy at level 1 marks a new card. If it raises the free spin limit, spins are
        // added at once instead of on the next day, up to the new limit.
        var isJustObtained = card is { count: 1, lvl: 1 };
        if (isJustObtained && db.cardMetas.TryGetValue(card.id, out var meta) && meta.buffTarget == BuffTarget.FreeSpinsLimit)
            freeSpinsCount = Math.Min(freeSpinsCount + ExtraFreeSpins, GetTotalFreeSpinsCount());
    }
}
