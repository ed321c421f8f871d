namespace Graveshift.MapObjects;

public sealed partial class SpawnPlaceHolderBehaviour
{
    private const float mergeFlyTime = 0.3f;
    private const float mergeFlyHeight = 0.37f;
    private const float ArrivalDistance = 0.05f;
    private const float PauseBetweenFlights = 0.1f;

    [Dependency] private SettingsManager settingsManager;
    private Flight? flight;
    private double lastAutomergeFinshedTime;

    private bool CanAutomerge =>
        settingsManager.autoMerge.GetValue() && Level.MainLevelNum >= Tuning.lvlToEnableAutomerge && !GameController.ORIGINAL_STYLE_MERGE;

    public override void OnUpdate(float deltaTime) => TryAutomerge();

    private void TryAutomerge()
    {
        if (flight is null && CanAutomerge && Clock.RealTime >= lastAutomergeFinshedTime + PauseBetweenFlights)
            flight = GetObjectsToMerge();
        if (flight is not null)
            ProcessMerge(flight);
    }

    private Flight? GetObjectsToMerge()
    {
        for (var i = 0; i < spawnPlaces.Count; i++)
        {
            if (spawnPlaces[i].childScript is not { IsDraggingByUser: false } flyer)
                continue;

            for (var j = i + 1; j < spawnPlaces.Count; j++)
            {
                if (spawnPlaces[j].childScript is { IsDraggingByUser: false } target
                    && flyer.mainBehaviour.CanMergeWith(target.mainBehaviour))
                    return new Flight(flyer, target, Clock.RealTime);
            }
        }

        return null;
    }

    private void ProcessMerge(Flight current)
    {
        var (flyer, target, startTime) = current;
        if (GetPlaceByChild(flyer)?.Object.Position is not { } from || GetPlaceByChild(target)?.Object.Position is not { } to)
        {
            EndFlight(current);
            return;
        }

        flyer.isUnderAutomerge = target.isUnderAutomerge = true;
        var progress = Maths.Clamp01((float)(Clock.RealTime - startTime) / mergeFlyTime);
        var ground = Vector3.Lerp(from, to, progress);
        var height = (1 - Math.Abs(2 * progress - 1)) * mergeFlyHeight;
        flyer.SetPositionV3(ground + Vector3.UnitY * height);
        flyer.animationController.SetSortingOrder(SortingOrderConsts.SortingOrderWhenDrag);
        if (Vector3.Distance(ground, to) >= ArrivalDistance)
            return;

        if (target.mainBehaviour.MergeWith(flyer.mainBehaviour))
            Level.specialEffectsController.ShowMergeLvlUpEffect(to);
        EndFlight(current);
    }

    /// <summary>Releases the pair, merged or not, and puts whatever of it is still in the ring back on its place.</summary>
    private void EndFlight(Flight ended)
    {
        foreach (var child in (ReadOnlySpan<CommonMapObjectScript>)[ended.Flyer, ended.Target])
        {
            child.isUnderAutomerge = false;
            if (GetPlaceByChild(child) is { } place)
                PutChildOn(place);
        }

        flight = null;
        lastAutomergeFinshedTime = Clock.RealTime;
    }

    private sealed record Flight(CommonMapObjectScript Flyer, CommonMapObjectScript Target, double StartTime);
}
