/*
 * Counts the player's actions towards quests and turns reached checkpoints into pass points.
 * RiseBPEvent adds progress to the matching base and active daily quests, then raises a derived
 * action where one exists. Each record holds two numbers: SetProgress moves the progress, and
 * TryClaimProgressForQuest moves the claimed part after it. UpdateQuests must have chosen the
 * quests of the current mode first.
 */
namespace Graveshift.LiveOps;

public sealed partial class BattlePassController
{
    /// <summary>Raised when a quest's progress crosses its next checkpoint.</summary>
    public event Action<BPQuest>? onQuestReadyToClaim;

    public List<BPQuest> baseQuests { get; private set; } = [];

    public Dictionary<string, BPQuestProgress> questsProgress => battlePassData.questsProgress;

    /// <summary>Counts something the player did. Never throws.</summary>
    public void RiseBPEvent(BPAction action, int progressToAdd, int subtypeId = 0)
    {
        try
        {
            // Actions outside a level, or while the pass does not count, are dropped and not made
            // up for later.
            if (GameController.instance is not { } level || !AreActionsCounted())
                return;

            foreach (var quest in GetQuestsToAffect(action, subtypeId))
                AddProgress(quest, progressToAdd);

            RaiseDerivedAction(action, progressToAdd, level);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>
    /// Replaces the progress instead of adding to it, for actions that report a total such as a
    /// percentage. It does not ask AreActionsCounted; ReportClearedShare is reached only after
    /// RiseBPEvent has asked.
    /// </summary>
    public void RiseBPEventNewProgress(BPAction action, int newProgress, int subtypeId)
    {
        foreach (var quest in GetQuestsToAffect(action, subtypeId))
            SetProgress(quest, newProgress);
    }

    /// <summary>
    /// A quest with subtype 0 accepts any subtype, while one with subtype 7 counts only 7. The
    /// result is a new list, so handlers that run during the callers' loops may change the quest
    /// lists.
    /// </summary>
    public List<BPQuest> GetQuestsToAffect(BPAction action, int subtypeId) =>
    [
        .. baseQuests.Concat(activeDailyQuests)
            .Where(quest => quest.questAction == action && (quest.subtypeId == 0 || quest.subtypeId == subtypeId)),
    ];

    /// <summary>
    /// Dailies have their own store because every new draw clears it.
    /// </summary>
    public Dictionary<string, BPQuestProgress> GetQuestsProgressHolder(BPQuest quest) =>
        quest.isDaily ? dailyQuestsProgress : questsProgress;

    public BPQuestProgress? GetQuestProgress(BPQuest quest) => GetQuestsProgressHolder(quest).GetValueOrDefault(quest.id);

    public bool IsReadyToClaim(BPQuest quest, BPQuestProgress? progress)
    {
        if (progress is null)
            return false;

        // With checkpoints at 10 and 20, a claimed 10 and a progress of 25 make 20 ready. The
        // first comparison rejects a next checkpoint that does not lie beyond what is claimed.
        var next = quest.GetNextCheckPoint(progress.claimedProgress);
        return progress.claimedProgress < next && next <= progress.progress;
    }

    public bool IsDone(BPQuest quest, BPQuestProgress? progress)
    {
        // A maximum of zero or less means no upper end: such a quest is never done, and Capped
        // does not limit it.
        var last = quest.GetTotlaCounterMaxValue();
        return last > 0 && progress?.claimedProgress >= last;
    }

    public int GetExpReward(BPQuest quest) => quest.expReward + (IsBPVIPActive() ? GetVIPExpBonus(quest.expReward) : 0);

    /// <summary>Claims one checkpoint, however many are reached.</summary>
    public bool TryClaimProgressForQuest(string id)
    {
        if (db.battlePassQuests.Find(row => row.id == id) is not { } quest
            || GetQuestProgress(quest) is not { } progress
            || !IsReadyToClaim(quest, progress))
        {
            return false;
        }

        // Moved before the points are paid, because bpPoints raises an event and its handlers must
        // already see this checkpoint as claimed.
        progress.claimedProgress = quest.GetNextCheckPoint(progress.claimedProgress);
        bpPoints += GetExpReward(quest);
        return true;
    }

    /// <summary>
    /// Done quests disappear. Quests tied to another level are hidden too, unless they have
    /// something to claim; those that do come first.
    /// </summary>
    public List<BPQuest> GetBaseQuestsToShow() =>
    [
        .. baseQuests
            .Where(quest => !IsDone(quest, GetQuestProgress(quest)) && (IsReady(quest) || !BelongsToAnotherLevel(quest)))
            .OrderByDescending(IsReady)
            .ThenBy(quest => quest.id, StringComparer.Ordinal),
    ];

    /// <summary>Whether the base quests that wait to be claimed are worth a whole level.</summary>
    public bool CouldClaimQuestsForNewLevel()
    {
        var waiting = 0;
        foreach (var progress in questsProgress.Values.Where(progress => progress.claimedProgress < progress.progress))
        {
            if (baseQuests.Find(quest => quest.id == progress.fullId) is { } quest)
                waiting += quest.GetCPCountReadyToClaim(progress.claimedProgress, progress.progress) * GetExpReward(quest);
            else
                Log.Error("CouldClaimQuestsForNewLevel Cant find quest with full_id=" + progress.fullId);
        }

        // Two waiting checkpoints of 30 points reach a level of 50. Points already held are not
        // added, and the first test keeps the answer false when nothing waits and a level costs 0.
        return waiting > 0 && waiting >= bpSettings.pointsPerLevel;
    }

    /// <summary>
    /// In the main game the dataset id is null, which selects the rows without one. Daily quests
    /// are drawn from the pool set here, so this runs before GenerateNewDailyQuestsIfNeed.
    /// </summary>
    public void UpdateQuests()
    {
        var datasetId = RunningEvent?.battlePassQuestsDatasetId;
        var quests = db.battlePassQuests.FindAll(quest => IsSameDataset(quest.datasetId, datasetId));
        dailyQuests = bpSettings.isDailyQuestsEnabled ? quests.FindAll(quest => quest.isDaily) : [];
        baseQuests = quests.FindAll(quest => !quest.isDaily);
    }

    private static int Capped(BPQuest quest, int progress)
    {
        var last = quest.GetTotlaCounterMaxValue();
        return last > 0 ? Math.Min(progress, last) : progress;
    }

    private bool IsReady(BPQuest quest) => IsReadyToClaim(quest, GetQuestProgress(quest));

    private bool BelongsToAnotherLevel(BPQuest quest) =>
        quest.SubtypeIdStandsForGravyardLevel() && quest.subtypeId != 0 && quest.subtypeId != User.MainLevelNum;

    /// <summary>
    /// The null check must stand before the last test, which reads bpSettings; the settings are
    /// null until the first level load.
    /// </summary>
    private bool AreActionsCounted() =>
        GameController.mainGameState is MainGameState.Loading or MainGameState.NormalGame
        && User.MainLevelNum >= db.dataHolder.mainGDData.gameLvlToUnlockBattlePass
        && bpSettings is not null
        && !IsMaxBPLevelAndPointsReached();

    private void AddProgress(BPQuest quest, int amount)
    {
        var old = GetQuestProgress(quest)?.progress ?? 0;
        // Compares the capped value, so a quest at its maximum is left alone, and an amount of
        // zero or less creates no record.
        if (Capped(quest, old + amount) > old)
            SetProgress(quest, old + amount);
    }

    private void SetProgress(BPQuest quest, int value)
    {
        var record = GetQuestProgress(quest) ?? new BPQuestProgress(quest.id, 0, 0);
        // Stored before the event below, so that a handler finds the record even on the first
        // progress.
        GetQuestsProgressHolder(quest)[quest.id] = record;

        var old = record.progress;
        // Measured from the old progress, not from the claimed part: with a checkpoint at 10,
        // going from 8 to 12 raises the event and going from 12 to 15 does not. A jump over
        // several checkpoints raises it once.
        var next = quest.GetNextCheckPoint(old);
        record.progress = Capped(quest, value);
        if (old < next && next <= record.progress)
            Utils.SafeCall(onQuestReadyToClaim, quest);
    }

    private void RaiseDerivedAction(BPAction action, int progressToAdd, GameController level)
    {
        switch (action)
        {
            case BPAction.DestroyGrave when !level.IsEvent:
                ReportClearedShare(level);
                break;
            case BPAction.SummonMinion:
                RiseBPEvent(BPAction.SummonMinionOnGraveyard, progressToAdd, level.CurrentLevelNumId);
                break;
            case BPAction.MergeMonions:
                RiseBPEvent(BPAction.MergeMinionOnGraveyard, progressToAdd, level.CurrentLevelNumId);
                break;
            case BPAction.UseBomb:
                RiseBPEvent(BPAction.UseBombOnGraveyard, progressToAdd, level.CurrentLevelNumId);
                break;
            // This and the chest case rely on the order of the enum: a member placed between the
            // two ends is included.
            case >= BPAction.UpgradeCommonCard and <= BPAction.UpgradeLegendaryCard:
                RiseBPEvent(BPAction.UpgradeAnyCard, progressToAdd);
                break;
            case >= BPAction.OpenWoodenChest and <= BPAction.OpenMythicalChest:
                RiseBPEvent(BPAction.OpenChest, progressToAdd);
                break;
        }
    }

    private void ReportClearedShare(GameController level)
    {
        var total = User.currentGame.startTotalGravesCount;
        if (total <= 0)
            return;

        var standing = level.allMapObjects.Count(mapObject => mapObject.BehaviourType == BaseBehaviourType.MinableObstacle);
        // With 50 of 200 graves standing this gives 75. The cast cuts fractions off.
        var percent = (int)((1 - (float)standing / total) * 100);
        RiseBPEventNewProgress(BPAction.DestroyGravesPercentsOnGraveyard, percent, level.CurrentLevelNumId);
    }

    private void OnDirectGrant() => RiseBPEvent(BPAction.TakeDirectGrant, 1);

    private void OnAdShown(string placement) => RiseBPEvent(BPAction.WatchAds, 1);
}
