namespace Graveshift.Map;

/// <summary>Turns one finger on the map into picks, drags, drops, taps and camera slides.</summary>
public sealed partial class TouchMapController(GameController level)
{
    public const string SpecialTouchObjectLayerName = "SpecialTouchObjects";
    public const float RayLength = 100f;

    /// <summary>A ray into the base starts this far in front of the ground.</summary>
    public static readonly Vector3 RayStartOffset = new(0, 0, 20);

    /// <summary>How far a worker's head can be grabbed in the cell above it, in cell heights.</summary>
    private const float YCellPartForHood = 0.37f;
    private const float LongestTap = 0.2f;
    private const float TapSlack = 4f;
    private const float SmallestMove = 0.001f;
    private const float ZoneEdgeInset = 0.001f;

    [Dependency] private TutorialManager tutorialManager;
    [Dependency] private GUIManager guiManager;

    private CommonMapObjectScript? objectToMove;
    private Vector3 objectToMoveInitialPosition;
    private Vector2 lastFramePointerPosition;
    private bool isPointerOverGUI;
    private double touchBeganTime;
    private Vector2 touchBeganPos;

    /// <summary>How far the finger slid over the map in this frame, in screen units.</summary>
    public static Vector2 slidingDeltaPos { get; private set; }
    public static bool isTouchingScreen { get; private set; }

    /// <summary>The picked object has left its cell.</summary>
    public bool IsReallyDraggingSmth { get; private set; }

    private MapHelper Grid => level.mapHelper;

    public void UpdateDependencies() => DependencyInjector.InjectObjectsInto(this);

    public void OnUpdate()
    {
        slidingDeltaPos = Vector2.Zero;
        isTouchingScreen = Pointer.TouchCount == 1;
        ForgetLostPick();
        if (!isTouchingScreen)
            return;

        var touch = Pointer.Touch;
        var pointerDeltaPositionPerFrame = touch.Position - lastFramePointerPosition;
        lastFramePointerPosition = touch.Position;
        if (touch.Phase == TouchPhase.Began)
        {
            BeginTouch(touch.Position);
            return;
        }

        if (objectToMove is null && !isPointerOverGUI && tutorialManager.activeStep is null)
            slidingDeltaPos = pointerDeltaPositionPerFrame;

        var point = GetGroundCoordinatesUnderTouch(touch.Position, limitByMap: objectToMove is not null);
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            EndTouch(point);
        else if (objectToMove is not null)
            Drag(objectToMove, point, fingerMoved: pointerDeltaPositionPerFrame.Length() > SmallestMove);
    }

    public Vector3 GetGroundCoordinatesUnderTouch(Vector2 screenPosition, bool limitByMap)
    {
        var point = level.cameraScript.thisCamera.ScreenToWorld(screenPosition).XY;
        if (!limitByMap)
            return point.WithZ();

        var zone = level.currentActiveZoneSize;
        var farCorner = new Vector2(zone.X, zone.Y) * GameController.CELL_SIZE - new Vector2(ZoneEdgeInset);
        return Vector2.Min(Vector2.Max(point, Vector2.Zero), farCorner).WithZ();
    }

    public Vector2Int GetCellCoord(Vector3 world) => Grid.GetCellFromPosition(world);

    /// <summary>The cell that an object belongs on: for the one in the player's hand, the cell that it was taken from.</summary>
    public Vector2Int GetRestingCell(CommonMapObjectScript mapObject) =>
        mapObject == objectToMove && mapObject.IsDraggingByUser ? GetCellCoord(objectToMoveInitialPosition) : mapObject.position;

    public CommonMapObjectScript? GetObjectByCell(Vector2Int cell) => Grid.GetObjectInCell(cell, excludeDruggedByUser: true);

    public CommonMapObjectScript? GetObjectByWorldPos(Vector3 world)
    {
        var cell = GetCellCoord(world);
        return IsInSpecialTouchArea(cell) ? GetObjectFromSpecialTouchArea(world) : GetObjectByCell(cell);
    }

    public CommonMapObjectScript? GetTouchedObject(Vector3 world)
    {
        var cell = GetCellCoord(world);
        var lowerEdge = new Vector2(cell.X + 0.5f, cell.Y) * GameController.CELL_SIZE;
        var isOnHood = !IsInSpecialTouchArea(cell)
            && Vector2.Distance(world.XY, lowerEdge) <= GameController.CELL_SIZE.Y * YCellPartForHood;
        return isOnHood && GetObjectByCell(new Vector2Int(cell.X, cell.Y - 1)) is { BehaviourType: BaseBehaviourType.Worker } below
            ? below
            : GetObjectByWorldPos(world);
    }

    public CommonMapObjectScript? GetObjectFromSpecialTouchArea(Vector3 world)
    {
        if (!Physics.Raycast(world - RayStartOffset, out var hit, RayLength, Layers.Mask(SpecialTouchObjectLayerName)))
            return null;

        var host = hit.Object.FindAbove<CommonMapObjectScript>();
        return host?.GetHittedChild(hit) ?? host;
    }

    private bool IsInSpecialTouchArea(Vector2Int cell) => Grid.GetSpecialTouchAreaObject()?.ContainsCell(cell) == true;

    private void BeginTouch(Vector2 position)
    {
        touchBeganTime = Clock.RealTime;
        touchBeganPos = position;
        isPointerOverGUI = Pointer.IsOverUi;

        // The end of the last touch can be lost together with the window's focus.
        AbandonPick();
        if (isPointerOverGUI)
            return;

        var touched = GetTouchedObject(GetGroundCoordinatesUnderTouch(position, limitByMap: false));
        if (touched is not { TouchType: BehaviourIteractionType.Movable, isUnderAutomerge: false })
            return;

        objectToMove = touched;
        objectToMoveInitialPosition = touched.Object.Position;
    }

    private void Drag(CommonMapObjectScript held, Vector3 point, bool fingerMoved)
    {
        var cell = GetCellCoord(point);
        if (IsReallyDraggingSmth)
        {
            held.SetTempPosition(cell, point);
        }
        else if (cell != held.position)
        {
            IsReallyDraggingSmth = true;
            held.SetDraggingStateIfNeed(point.XY);
            held.SetTempPosition(cell, point);
            PrepareDataWhenStartDraggingObject();
        }

        if (fingerMoved)
            UpdateVisualMarkersWhenDragging(point);
    }

    private void EndTouch(Vector3 point)
    {
        if (objectToMove is { } held && IsReallyDraggingSmth)
        {
            level.AsOneChange(() => Drop(held, point));
            ForgetPick();
            return;
        }

        ForgetPick();
        if (WasTap())
            Tap(point);
        if (Physics.Raycast(level.cameraScript.thisCamera.ScreenToWorld(lastFramePointerPosition), out var hit, RayLength))
            hit.Object.Find<IFingerHittable>()?.OnFingerHit();
    }

    private void Tap(Vector3 point)
    {
        if (GetTouchedObject(point)?.mainBehaviour is { } tapped && (tapped.CanBeClickedByUser || GameController.MegatouchCheat))
            tapped.OnUserClick(manual: true);
    }

    private bool WasTap() =>
        !isPointerOverGUI
        && (float)(Clock.RealTime - touchBeganTime) <= LongestTap
        && Vector2.Distance(lastFramePointerPosition, touchBeganPos) < TapSlack;

    /// <summary>The jam check or the ring's auto-merge can take the object out of the player's hand.</summary>
    private void ForgetLostPick()
    {
        if (objectToMove is { } held && (held.IsToDestroy || held.isUnderAutomerge || !held.Exists()))
            ForgetPick();
    }

    private void AbandonPick()
    {
        if (objectToMove is null)
            return;

        if (IsReallyDraggingSmth)
            CancelDragAndReturnObjectToOriginPosition(objectToMove, animateWorkersCountIfShould: false);
        ForgetPick();
    }

    private void ForgetPick()
    {
        objectToMove = null;
        IsReallyDraggingSmth = false;
        HideVisualMarkersWhenDragEnd();
    }
}
