/*
 * Drives automatic merging from OnUpdate as a small state machine held in mergeObject1 and
 * mergeObject2. TryAutomerge picks a pair when none is in flight, ProcessMerge moves the flyer a
 * little on each update and merges it on arrival, and EndFlight clears the pair and starts the
 * pause before the next search.
 */
namespace Graveshift.MapObjects;

// Merging equals in the ring without the player, one flight at a time.
public sealed partial class SpawnPlaceHolderBehaviour
{
    private const float mergeFlyTime = 0.3f;
    private const float mergeFlyHeight = 0.37f;
    private const float ArrivalDistance = 0.05f;
    private const float PauseBetweenFlights = 0.1f;

    [Dependency] private SettingsManager settingsManager;

    // The first flies onto the second; both are null between flights.
    private CommonMapObjectScript? mergeObject1;
    private CommonMapObjectScript? mergeObject2;
    private double mergeProcessStartTime;
    private double lastAutomergeFinshedTime;

    private bool CanAutomerge =>
        settingsManager.autoMerge.GetValue() && Level.MainLevelNum >= Tuning.lvlToEnableAutomerge && !GameController.ORIGINAL_STYLE_MERGE;

    public override void OnUpdate(float deltaTime) => TryAutomerge();

    private void TryAutomerge()
    {
        // CanAutomerge is asked only before a flight, so switching the setting off lets a running
        // flight finish. If no pair is found, the search repeats on the next update.
        if (mergeObject1 is null && CanAutomerge && Clock.RealTime >= lastAutomergeFinshedTime + PauseBetweenFlights)
        {
            (mergeObject1, mergeObject2) = GetObjectsToMerge();
            mergeProcessStartTime = Clock.RealTime;
        }

        if (mergeObject1 is not null && mergeObject2 is not null)
            ProcessMerge(mergeObject1, mergeObject2);
    }

    private (CommonMapObjectScript? Flyer, CommonMapObjectScript? Target) GetObjectsToMerge()
    {
        for (var i = 0; i < spawnPlaces.Count; i++)
        {
            if (spawnPlaces[i].childScript is not { IsDraggingByUser: false } flyer)
                continue;

            // Starting after i keeps an object from being paired with itself. The child at the
            // lower index flies: equals at 1 and 4 send 1 onto 4.
            for (var j = i + 1; j < spawnPlaces.Count; j++)
            {
                if (spawnPlaces[j].childScript is { IsDraggingByUser: false } target
                    && flyer.mainBehaviour.CanMergeWith(target.mainBehaviour))
                    return (flyer, target);
            }
        }

        return (null, null);
    }

    private void ProcessMerge(CommonMapObjectScript flyer, CommonMapObjectScript target)
    {
        // Checked on each update, because either object may have left the ring since the flight
        // began. The flight then ends without a merge.
        if (GetPlaceByChild(flyer)?.Object.Position is not { } from || GetPlaceByChild(target)?.Object.Position is not { } to)
        {
            EndFlight(flyer, target);
            return;
        }

        flyer.isUnderAutomerge = target.isUnderAutomerge = true;
        var progress = Maths.Clamp01((float)(Clock.RealTime - mergeProcessStartTime) / mergeFlyTime);
        var ground = Vector3.Lerp(from, to, progress);
        // A triangle over the flight: 0 at the start, 0.185 at a quarter, 0.37 halfway after 0.15
        // seconds, and 0 again at the end.
        var height = (1 - Math.Abs(2 * progress - 1)) * mergeFlyHeight;
        flyer.SetPositionV3(ground + Vector3.UnitY * height);
        flyer.animationController.SetSortingOrder(SortingOrderConsts.SortingOrderWhenDrag);
        // Measured from the ground point, so the height does not delay arrival. Over a distance of
        // 1 the merge comes once progress passes 0.95.
        if (Vector3.Distance(ground, to) >= ArrivalDistance)
            return;

        if (target.mainBehaviour.MergeWith(flyer.mainBehaviour))
            Level.specialEffectsController.ShowMergeLvlUpEffect(to);
        EndFlight(flyer, target);
    }

    /// <summary>Releases the pair, merged or not, and puts whatever of it is still in the ring back on its place.</summary>
    private void EndFlight(params ReadOnlySpan<CommonMapObjectScript> pair)
    {
        foreach (var child in pair)
        {
            child.isUnderAutomerge = false;
            if (GetPlaceByChild(child) is { } place)
                PutChildOn(place);
        }

        mergeObject1 = mergeObject2 = null;
        lastAutomergeFinshedTime = Clock.RealTime;
    }
}
