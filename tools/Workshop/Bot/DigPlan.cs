namespace Graveshift.Workshop;

/// <summary>Where workers can stand right now, and what is worth digging first.</summary>
public sealed class DigPlan
{
    private readonly Dictionary<Vector2Int, CommonMapObjectScript> solids = [];
    private readonly HashSet<Vector2Int> standingRoom = [];

    /// <summary>For each thing in reach: all the durability up to and including it, and the first thing on the way.</summary>
    private readonly Dictionary<CommonMapObjectScript, (double Effort, CommonMapObjectScript First)> ways = [];

    public DigPlan(GameController level)
    {
        foreach (var solid in level.allMapObjects.Where(found => found.TouchType == BehaviourIteractionType.Static))
        {
            foreach (var cell in CellsOf(solid))
                solids[cell] = solid;
        }

        standingRoom.UnionWith(level.mapHelper.GetAllFreeCells(found => found.TouchType == BehaviourIteractionType.Static));
        FindWays(level.currentActiveZoneSize);
    }

    /// <summary>What can be dug at once, easiest first.</summary>
    public IEnumerable<CommonMapObjectScript> Exposed =>
        ways.Where(way => way.Value.First == way.Key).OrderBy(way => way.Value.Effort).Select(way => way.Key);

    public static double DurabilityOf(CommonMapObjectScript target) => (double)target.GetMinableBehaviour()!.CurrentDurability;

    /// <summary>The next things to dig, best first: towards treasure that is cheap to get, towards the mines, and then the gate.</summary>
    public IEnumerable<CommonMapObjectScript> NextSteps(double cheapEffort) => ways
        .Select(way => (way.Value.First, way.Value.Effort, Rank: way.Key.mainBehaviour switch
        {
            MineBuildingBehaviour => 0,
            GateBuildingBehaviour => 2,
            _ when way.Key.mapObjectData.objectToSpawnOnDestroy is { behaviourParams.Count: > 0 } && way.Value.Effort <= cheapEffort => 1,
            _ => -1,
        }))
        .Where(way => way.Rank >= 0)
        .OrderBy(way => way.Rank).ThenBy(way => way.Effort)
        .Select(way => way.First)
        .Distinct();

    /// <summary>The cells from which a target can be dug, each with the side on which the target lies.</summary>
    public IEnumerable<(Vector2Int Cell, Vector2Int Facing)> PlacesAt(CommonMapObjectScript target) =>
        from side in MapHelper.Sides
        from cell in CellsOf(target)
        where standingRoom.Contains(cell + side)
        select (cell + side, Vector2Int.zero - side);

    private static IEnumerable<Vector2Int> CellsOf(CommonMapObjectScript found) =>
        Enumerable.Range(0, found.size.X * found.size.Y).Select(i => found.position + new Vector2Int(i % found.size.X, i / found.size.X));

    private void FindWays(Vector2Int zone)
    {
        var open = new PriorityQueue<(CommonMapObjectScript Target, CommonMapObjectScript First), double>();
        foreach (var target in standingRoom.SelectMany(Neighbours).Distinct())
            open.Enqueue((target, target), DurabilityOf(target));

        while (open.TryDequeue(out var way, out var effort))
        {
            if (!ways.TryAdd(way.Target, (effort, way.First)) || way.Target.BehaviourType != BaseBehaviourType.MinableObstacle)
                continue;

            foreach (var next in Neighbours(way.Target.position))
                open.Enqueue((next, way.First), effort + DurabilityOf(next));
        }

        IEnumerable<CommonMapObjectScript> Neighbours(Vector2Int cell) => MapHelper.Sides
            .Where(side => (cell + side).IsInsideRect(Vector2Int.zero, zone))
            .Select(side => solids.GetValueOrDefault(cell + side))
            .OfType<CommonMapObjectScript>()
            .Where(found => found.IsMinable);
    }
}
