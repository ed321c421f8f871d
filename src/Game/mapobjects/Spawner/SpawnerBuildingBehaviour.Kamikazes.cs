/*
 * Buries kamikazes in free cells while a siege is on and the map holds fewer spawned collectables
 * than the tuned limit. During play, TickKamikazes counts frame time up to a period; after an
 * absence, FastForwardKamikazes works from whole minutes instead. Both go through ProduceKamikaze,
 * which picks the cell, hands a record to the spawn controller and reports whether it found room.
 */
namespace Graveshift.MapObjects;

// Burying kamikazes for the siege.
public sealed partial class SpawnerBuildingBehaviour
{
    private const float FirstKamikazeDelay = 3;
    private const int OfflineSecondsPerKamikaze = 60;
    private const int LeftEdgeColumn = 0;
    private const int RightEdgeColumn = 6;

    private readonly PrefsSavedDataBool kamikazeWasSpawned = new("kamikazeWasSpawned", false);
    private float kamikazCurrentProducingTime;
    private float kamikazeProducingPeriod;

    public bool CanProduceKamikazeByGameLvlAndTutorial() => !Level.IsEvent && User.IsKamikazeSpawnUnlocked();

    public bool CanProduceKamikaze() =>
        User.siegeGame is not null && Level.allCollectableSpawnedZombies.Count < Tuning.kamikzaeMaxSpawnedCount;

    public bool ProduceKamikaze()
    {
        var cells = Level.mapHelper.GetAllFreeCells(null);
        // The two edge columns and the rows below the spawner drop out; its own row stays allowed.
        cells.RemoveAll(cell => cell.X is LeftEdgeColumn or RightEdgeColumn || cell.Y < owner.position.Y);
        if (cells.Count == 0)
        {
            Log.Warning("SpawnerBuildingBehavioud.ProduceKamikaze cant find cell to spaw kamikaze!");
            return false;
        }

        var record = new CommonMapObject
        {
            id = Level.spawnController.GetNewMapObjectId(),
            mapObjectPresetId = "spawnedKamikaze",
            position = UtilsCommon.GetRandom(cells),
            behaviourParams = { [KamikazeCollectableBehaviour.IsSpawnedParamKeyId] = "true" },
        };
        Level.spawnController.SpawnCompleteMapObject(record, firstCreationOfObject: true);
        kamikazeWasSpawned.SetValue(true);
        return true;
    }

    private void UpdateKamikazeProducingPeriod() => kamikazeProducingPeriod =
        kamikazeWasSpawned.GetValue() ? UtilsCommon.GetRandom(Tuning.kamikazeProducingPeriodsSec) : FirstKamikazeDelay;

    private void TickKamikazes(float deltaTime)
    {
        if (!CanProduceKamikaze())
        {
            kamikazCurrentProducingTime = 0;
            return;
        }

        kamikazCurrentProducingTime += deltaTime;
        if (kamikazCurrentProducingTime < kamikazeProducingPeriod)
            return;

        // Comes before the new period is chosen, because a success sets the flag that ends the 3
        // second first delay. With no free cell the timer restarts all the same.
        ProduceKamikaze();
        kamikazCurrentProducingTime = 0;
        UpdateKamikazeProducingPeriod();
    }

    private void FastForwardKamikazes(long seconds)
    {
        // Whole minutes only: 150 seconds make 2 due. The loop asks for room again before each one
        // and stops at the first failure.
        var due = seconds / OfflineSecondsPerKamikaze;
        while (due > 0 && CanProduceKamikaze() && ProduceKamikaze())
            due--;
    }
}
