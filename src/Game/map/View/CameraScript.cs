namespace Graveshift.Map;

/// <summary>Fits the map's width to the window and pans it up and down under the finger.</summary>
public sealed class CameraScript : Component
{
    private const float camera_z_pos = -10f;
    private const float slidingToZeroSpeedCoef = 5f;
    private const float StillFinger = 1e-10f;
    private const float RefitDelay = 1f;

    private float bottomBorderYPos;
    private float topBorderYPos;
    private Vector2 currentSlidingSpeed;

    public event Action? onCameraSettingsUpdated;

    /// <summary>How far the view may go below the map, in world units.</summary>
    public float maxBottomDelta { get; init; } = 1;

    /// <summary>How far the view may go above the map, in world units.</summary>
    public float maxTopDelta { get; init; } = 1;

    public Camera thisCamera => field ??= Get<Camera>();
    public float metersPerPixel { get; private set; }
    public bool canMoveOnLevel => bottomBorderYPos < topBorderYPos;
    public bool initialized { get; private set; }

    public void UpdateAllCameraSettings(bool updateCameraPos)
    {
        if (GameController.instance is not { } level)
            return;

        var mapSize = new Vector2(level.currentMapSize.X, level.currentMapSize.Y) * GameController.CELL_SIZE;
        var halfHeight = thisCamera.HalfHeight = GDManager.GetCameraOrthoSize();
        bottomBorderYPos = halfHeight - maxBottomDelta;
        topBorderYPos = maxTopDelta + mapSize.Y - halfHeight;
        if (updateCameraPos)
            Object.Position = new Vector3(mapSize.X * 0.5f, bottomBorderYPos, camera_z_pos);
        else
            MoveTo(Object.Position.Y);

        metersPerPixel = 2 * halfHeight / Screen.Height;
        initialized = true;
        Utils.SafeCall(onCameraSettingsUpdated);
    }

    public void MoveToTargetIfCan(Vector3 position)
    {
        if (canMoveOnLevel)
            MoveTo(position.Y);
    }

    protected override void OnEnabled() => Screen.Resized += Refit;

    protected override void OnDisabled()
    {
        Screen.Resized -= Refit;
        GameController.onLevelLoadedAndCreated -= FitToNewLevel;
    }

    protected override void OnFirstFrame()
    {
        if (GameController.mainGameState == MainGameState.NormalGame)
            FitToNewLevel();
        else
            GameController.onLevelLoadedAndCreated += FitToNewLevel;
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
            TimeHelper.AddCallback(RefitDelay, Refit);
    }

    protected override void OnFrame()
    {
        if (GameController.mainGameState != MainGameState.NormalGame || !canMoveOnLevel)
            return;

        var slide = TouchMapController.slidingDeltaPos;
        currentSlidingSpeed = slide.LengthSquared() < StillFinger && !TouchMapController.isTouchingScreen
            ? Vector2.Lerp(currentSlidingSpeed, Vector2.Zero, Maths.Clamp01(slidingToZeroSpeedCoef * Clock.FrameTime))
            : slide;
        MoveTo(Object.Position.Y - currentSlidingSpeed.Y * metersPerPixel);
    }

    private void FitToNewLevel()
    {
        GameController.onLevelLoadedAndCreated -= FitToNewLevel;
        UpdateAllCameraSettings(updateCameraPos: true);

        // A player who has opened a gate starts with the base in view, wherever it has moved to.
        Utils.SafeCall(() =>
        {
            var gdManager = DependencyInjector.Resolve<GDManager>()!;
            if (gdManager.userDataController.currentGame.unlockedGates.Val > 0 && GameController.instance?.mapHelper is { } map)
                MoveToTargetIfCan(ViewOfMovedBase(map));
        });
    }

    /// <summary>
    /// The view of the base that the level's first start gives, raised as far as the base has climbed from the bottom row. A fixed
    /// height above the spawner would leave the lower part of the base, with the forge's button, under the bottom bar of all but the
    /// tallest windows.
    /// </summary>
    private Vector3 ViewOfMovedBase(MapHelper map) => map.GetSpecialTouchAreaObject() is { } area
        ? Object.Position.WithY(bottomBorderYPos + area.position.Y * GameController.CELL_SIZE.Y)
        : Object.Position;

    private void Refit()
    {
        // The celebration at the final gate has the camera to itself.
        if (this.Exists() && initialized && GameController.mainGameState != MainGameState.LevelFinished)
            UpdateAllCameraSettings(updateCameraPos: false);
    }

    /// <summary>A map too short to pan rests on the bottom border.</summary>
    private void MoveTo(float y) => Object.Position = Object.Position.WithY(Math.Max(bottomBorderYPos, Math.Min(y, topBorderYPos)));
}
