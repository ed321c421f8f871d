namespace Graveshift.Data;

/// <summary>What a level starts with and what its surprise barrels hold. Row -1 serves levels without a row.</summary>
public sealed class GameLevelParams
{
    public int GameLvl;
    public int InitialGold;
    public int surpriseBarrelEvoCoinsWithoutAds;
    public int surpriseBarrelEvoCoinsAfterAds;
}
