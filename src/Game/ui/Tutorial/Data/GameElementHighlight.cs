namespace Graveshift.Ui;

/// <summary>The things on the map that a tutorial step can point at.</summary>
public enum GameElementHighlight
{
    NONE,
    AnyBarrel,
    SurpriseBarrel,
    WorkerToWork,
    ZombieCoins,
    MergeWorkers,
    Spawner,
    SiegeBurriedKamikaze,
    MainBurriedKamikaze,
}
