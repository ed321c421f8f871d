namespace Graveshift.Data;

/// <summary>The battle pass of one mode. The main game's row has an empty dataset id.</summary>
public sealed class BattlePassSettings
{
    public string? datasetId;

    /// <summary>0 for a pass without a last level.</summary>
    public int maxBattlePassLevel;
    public int pointsPerLevel;
    public int initialPiggyBoxVal;
    public float VIPExpBonusPart;

    /// <summary>Levels above this one reuse the reward rows of the base and special levels.</summary>
    public int definedRewardLvlsCount;
    public int baseDefinedRewardLvl;
    public int[] specialDefinedRewardLvls;
    public int bpLvlToLockSomeRewards;
    public bool isPiggyBoxEnabled;
    public int basePiggyBoxCapacity;
    public int VIPPiggyBoxCapacity;
    public float piggyBoxOfferDurationSec;
    public bool isDailyQuestsEnabled;
    public int refreshDailyQuestsGemsCost;
    public int refreshDailyQuestsCountPerDay;
}
