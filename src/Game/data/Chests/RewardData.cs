namespace Graveshift.Data;

/// <summary>One grant of goods. Whatever is above zero, or set, is granted.</summary>
public sealed class RewardData
{
    public BigInteger softCoins;
    public int evoCoins;
    public int hardCoins;
    public int zombieCoins;
    public int hardCoinsForPiggyBox;
    public string? cardId;
    public int cardsCount;
    public bool addWorker;
    public int workerLvlDeltaToCurrent;
    public int timeSkipInstantSec;
    public int shopItemIdToPocket;
    public int shopItemsToPocketCount;
    public int battlePassExp;
    public LevelChestsData? chestData;

    /// <summary>Only shown: the chest that held these coins has granted them.</summary>
    public int hiddenZombieCoinsFromChest;
    public int kamikazesCount;
}
