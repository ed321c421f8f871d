namespace Graveshift.Ui;

/// <summary>The goods that can fly to a counter.</summary>
public enum GoodsTypes
{
    SoftCoins,
    EvoCoins,
    HardCoins,
    EventKey,
    ZombieCoins,
}
