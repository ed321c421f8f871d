/*
 * Walks a zombie cell by cell to the road, then left along it and off the map. The path is found
 * once in OnSetMainParameters, and OnFrame follows it after the climbing clip. Both ends, arrival
 * and a missing path, go through Leave, which destroys the object and lets a kamikaze do its
 * damage.
 */
namespace Graveshift.MapObjects;

/// <summary>A freed zombie. It shuffles to the road and off the map; a kamikaze then blows itself up in the besieged city.</summary>
public sealed class WalkingZombieSOBehaviour : BaseSpecialObjectBehaviour, IFingerHittable
{
    public const string IsKamikazeParamKeyId = "isKamikaze";

    /// <summary>
    /// Multiplied by the frame time, so it is a speed per second and not a step per frame.
    /// </summary>
    private const float maxFrameDeltaPos = 0.25f;
    private const float ArrivalDistance = 0.01f;
    private const float VanishDelay = 0.001f;
    private const int ExitColumn = -3;
    private const float SmallestClimb = 0.1f;
    private const float SmallestSidestep = 0.05f;

    /// <summary>Keeps the middle of a row from being rounded up to the next.</summary>
    private const float RowBias = 0.05f;

    [Dependency] private GDManager gdManager;
    [Dependency] private GUIManager guiManager;
    private List<Vector2Int> pathToTarget = [];
    private int targetCellPosIndex;
    private Vector3 finalTagetPos;
    private bool isKamikaze;

    public void OnFingerHit() { }

    public void MakeDamageIfNeed(bool playVisual)
    {
        if (!isKamikaze)
            return;

        gdManager.userDataController.siegeGame?.MakeKamikazeDamage();
        // The damage is already counted here; the flag holds back only the explosion and the
        // vibration.
        if (!playVisual)
            return;

        guiManager.GetPanelFromInstances<MoneyTopPanel>()?.PlayCityExplosion();
        VibroHelper.Vibro(VibroType.KamikazeBoom);
    }

    protected override void OnSetMainParameters()
    {
        gdManager.battlePassController.RiseBPEvent(BPAction.PullUpZombie, 1, 0);
        // Read before the path is looked for, because Leave needs it even when there is no path.
        parameters.TryGetBool(IsKamikazeParamKeyId, out isKamikaze, false);

        pathToTarget = FindPathToRoad();
        if (pathToTarget.Count == 0)
        {
            // No animation is loaded on this branch, so OnFrame does nothing until the callback
            // fires. A kamikaze still does its damage, but without the show.
            TimeHelper.AddCallback(VanishDelay, () => Leave(playVisual: false));
            return;
        }

        finalTagetPos = RunningLevel.CellCenter(new Vector2Int(ExitColumn, pathToTarget[^1].Y));
        Sort(LoadAnimation("walkingZombieAP"));
    }

    protected override void OnFrame()
    {
        if (animationController is not { } animation || IsClimbingOut(animation))
            return;

        // Once the index has passed the last cell of the path, the target is the point off the map
        // in the same row.
        var target = targetCellPosIndex < pathToTarget.Count ? RunningLevel.CellCenter(pathToTarget[targetCellPosIndex]) : finalTagetPos;
        Object.Position = Maths.MoveTowards(Object.Position, target, maxFrameDeltaPos * Clock.FrameTime);
        if (Vector3.Distance(Object.Position, finalTagetPos) < ArrivalDistance)
        {
            Leave(playVisual: true);
            return;
        }

        var way = target - Object.Position;
        if (way.Length() < ArrivalDistance)
            targetCellPosIndex++;
        Face(animation, way);
        Sort(animation);
    }

    /// <summary>
    /// The zombie stands still while more than 2 frames of the spawn clip are left: of 20 frames it
    /// waits at 17 and walks from 18.
    /// </summary>
    private static bool IsClimbingOut(BaseAnimationController animation) =>
        animation is { CurrentAnimationState: AnimationStates.Spawn, clip: { } clip } && clip.FrameCount - clip.CurrentFrame > 2;

    private static bool BlocksTheWay(CommonMapObjectScript mapObject) => mapObject.mainBehaviour.GetBaseBehaviourType()
        is BaseBehaviourType.Building or BaseBehaviourType.Decoration or BaseBehaviourType.MinableObstacle;

    /// <summary>
    /// Up and down win over sideways, and left is the right clip mirrored. On reaching a cell the
    /// way is close to zero, so neither limit is passed and the clip stays as it was.
    /// </summary>
    private static void Face(BaseAnimationController animation, Vector3 way)
    {
        if (Math.Abs(way.Y) > SmallestClimb)
            animation.SetAnimationStateIfNew(way.Y > 0 ? AnimationStates.WalkUp : AnimationStates.WalkDown, loop: true);
        else if (Math.Abs(way.X) > SmallestSidestep)
            animation.SetAnimationStateIfNew(AnimationStates.WalkRight, mirror: way.X < 0, loop: true);
    }

    private List<Vector2Int> FindPathToRoad()
    {
        var map = RunningLevel.Controller.mapHelper;
        // With no road, or a zombie that starts below it, the path is empty and the caller lets
        // the zombie vanish. Otherwise the path leads to column 0 in the road's row.
        return map.GetZombieRoad() is { } road && cellPosition.Y >= road.position.Y
            ? map.FindPathToTarget(cellPosition, new Vector2Int(0, road.position.Y), BlocksTheWay)
            : [];
    }

    private void Sort(BaseAnimationController animation)
    {
        // At a height of 5.5 cells the bias gives 5.45, which rounds to row 5; without it the
        // result would be 6.
        var row = Maths.RoundToInt(Object.Position.Y / GameController.CELL_SIZE.Y - RowBias);
        animation.SetSortingOrder(
            BaseAnimationController.GetBaseSortingOrderByCellPosition(row, 0) + SortingOrderConsts.sortingPlusForZombies);
    }

    private void Leave(bool playVisual)
    {
        // The delayed callback may find the object already gone. The damage below is done in
        // either case.
        if (this.Exists())
            Object.Destroy();
        MakeDamageIfNeed(playVisual);
    }
}
