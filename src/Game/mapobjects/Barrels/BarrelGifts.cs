namespace Graveshift.MapObjects;

/// <summary>What a barrel can hold, as its parameters name it.</summary>
public static class BarrelGifts
{
    public const string Worker = "worker";
    public const string SoftCoins = "SoftCoins";
    public const string HardCoins = "HardCoins";
    public const string EvoCoins = "EvoCoins";
    public const string Bomb = "Bomb";
    public const string ZombieCoins = "ZombieCoins";
}
