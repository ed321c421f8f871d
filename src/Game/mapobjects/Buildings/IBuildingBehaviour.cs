/*
 * Lets callers drive a building through one contract: time arrives as ticks or as a lump of
 * seconds, taps through OnUserClick, and an upgrade as a price query followed by TryUpgrade.
 */
namespace Graveshift.MapObjects;

/// <summary>Something that is activated, produces and is upgraded.</summary>
public interface IBuildingBehaviour
{
    bool canProduce { get; }
    bool isAutocollectEnabled { get; }
    int currentProducingLvl { get; }
    bool isProduceUpgradable { get; }
    MainBuildingState mainBuildingState { get; }
    int SubTypeId { get; }

    void SetProducingLvl(int newLvl);

    /// <summary>
    /// One call answers level count, total cost, last level's cost and checkpoint flag together.
    /// </summary>
    int GetAvailableLvlsForUpgrade(
        BigInteger availableMoney, out BigInteger upgradeTotalCost, out BigInteger lastLvlUpgradeCost, out bool checkpointReached);

    bool TryUpgrade();
    void TryActivate();
    void MakeTickForProducing(float deltaTime);
    void OnUserClick(bool manual);
    BigInteger FastForwardTime(long seconds);
    BigInteger GetMultiplierForDropCoins();
    void GetCheckPointsLvlsAroundCurrent(out int prevCheckpointLvl, out int nextCheckpointLvl);
}
