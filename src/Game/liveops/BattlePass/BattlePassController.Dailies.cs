/*
 * Gives the player a small set of daily quests that changes with the local date.
 * GenerateNewDailyQuestsIfNeed is the entry: it reloads today's quests or draws new ones, then
 * sets a timer that calls it again after midnight. The keys of dailyQuestsProgress are the saved
 * record of the draw, and activeDailyQuests is rebuilt from them. UpdateQuests must have filled
 * the pool before.
 */
namespace Graveshift.LiveOps;

public sealed partial class BattlePassController
{
    private const int DailyQuestsCount = 3;
    /// <summary>
    /// The margin lets the timer fire when the date has surely changed; a call just before midnight
    /// would only reload the old quests.
    /// </summary>
    private const float SecondsPastMidnight = 3;

    public static TimeSpan TimeToMidnight => TimeSpan.FromDays(1) - Clock.LocalNow.TimeOfDay;

    /// <summary>The pool from which each day's quests are drawn.</summary>
    public List<BPQuest> dailyQuests { get; private set; } = [];

    public List<BPQuest> activeDailyQuests { get; } = [];

    public Dictionary<string, BPQuestProgress> dailyQuestsProgress => battlePassData.dailyQuestsProgress;

    public ref DateTime dailyQuestsGenerationDateLocal => ref battlePassData.dailyQuestsGenerationDateLocal;

    public ref int refreshDailyQuestsCount => ref battlePassData.refreshDailyQuestsCount;

    public ref int refreshDailyQuestsDayOfYear => ref battlePassData.refreshDailyQuestsDayOfYear;

    public bool IsSomeDailyQuestsReadyToClaim() => activeDailyQuests.Exists(IsReady);

    public void GenerateNewDailyQuestsIfNeed()
    {
        if (!bpSettings.isDailyQuestsEnabled)
        {
            activeDailyQuests.Clear();
            return;
        }

        if (Clock.LocalNow.Date == dailyQuestsGenerationDateLocal.Date)
            LoadActiveDailyQuests();
        else
            GenerateNewDailyQuests();
        UpdateRefreshCallback();
    }

    public void UpdateRefreshCallback()
    {
        // Removed first, so that repeated calls leave one pending timer instead of one each.
        TimeHelper.RemoveCallback(GenerateNewDailyQuestsIfNeed);
        TimeHelper.AddCallback((float)TimeToMidnight.TotalSeconds + SecondsPastMidnight, GenerateNewDailyQuestsIfNeed);
    }

    public void LoadActiveDailyQuests()
    {
        activeDailyQuests.Clear();
        // A saved id that is no longer in the pool is skipped, so fewer quests may be active than
        // were drawn.
        activeDailyQuests.AddRange(dailyQuestsProgress.Keys.Select(id => dailyQuests.Find(quest => quest.id == id)).OfType<BPQuest>());
    }

    /// <summary>Draws quests of different actions, none of which was in the last draw.</summary>
    public void GenerateNewDailyQuests()
    {
        // Taken before the progress is cleared, because its keys are the last draw. FindAll makes
        // a new list, so the removals below leave dailyQuests whole.
        var pool = dailyQuests.FindAll(quest => !dailyQuestsProgress.ContainsKey(quest.id));
        dailyQuestsProgress.Clear();
        // GetRandom returns null for an empty pool, which ends the draw early with fewer quests.
        while (dailyQuestsProgress.Count < DailyQuestsCount && pool.GetRandom() is { } drawn)
        {
            dailyQuestsProgress[drawn.id] = new BPQuestProgress(drawn.id, 0, 0);
            pool.RemoveAll(quest => quest.questAction == drawn.questAction);
        }

        dailyQuestsGenerationDateLocal = Clock.LocalNow.DateTime;
        LoadActiveDailyQuests();
    }

    public int GetRefreshDailyQuestsCount()
    {
        var today = Clock.LocalNow.DayOfYear;
        // Reading the count also resets it on a new day, so the limit and the price must go
        // through this method and not the raw field.
        if (refreshDailyQuestsDayOfYear != today)
            (refreshDailyQuestsDayOfYear, refreshDailyQuestsCount) = (today, 0);
        return refreshDailyQuestsCount;
    }

    public bool IsRefreshDailyQuestsAvailable() => GetRefreshDailyQuestsCount() < bpSettings.refreshDailyQuestsCountPerDay;

    /// <summary>
    /// With a base cost of 10, the refreshes of one day cost 10, 20, 30 and so on.
    /// </summary>
    public int GetNextDailyQuestsRefreshCost() => bpSettings.refreshDailyQuestsGemsCost * (GetRefreshDailyQuestsCount() + 1);

    public void TryRefreshDailyQuestsForMoney()
    {
        // Fixed before Redraw runs, since Redraw raises the counter from which the price is
        // computed.
        var cost = GetNextDailyQuestsRefreshCost();
        gdManager.TrySpendGems(cost, Redraw, showNotEnoughPanel: true);

        // The gems go last: their change saves the game.
        void Redraw()
        {
            GenerateNewDailyQuests();
            refreshDailyQuestsCount++;
            User.ChangeHardCoins(-cost, StatManager.HCP_REFRESH_DAILIES);
        }
    }
}
