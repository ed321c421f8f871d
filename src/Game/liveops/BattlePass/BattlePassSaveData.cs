namespace Graveshift.LiveOps;

/// <summary>The saved state of one mode's battle pass.</summary>
public sealed class BattlePassSaveData
{
    public const int NothingClaimed = -1;

    public int claimedLevel = 1;
    public int claimedCheckPoint = NothingClaimed;

    /// <summary>Points toward the current level; what exceeds it carries over.</summary>
    public int bpPoints;
    public int piggyBoxGems;

    /// <summary>How many piggy boxes were emptied, taken or not.</summary>
    public int piggyBoxNumber;
    public Dictionary<string, BPQuestProgress> questsProgress = [];
    public DateTime dailyQuestsGenerationDateLocal;

    /// <summary>Its keys are today's daily quests.</summary>
    public Dictionary<string, BPQuestProgress> dailyQuestsProgress = [];
    public bool isVIPActive;
    public DateTimeOffset? piggyBoxOfferStartDate;
    public int refreshDailyQuestsCount;
    public int refreshDailyQuestsDayOfYear;
}
