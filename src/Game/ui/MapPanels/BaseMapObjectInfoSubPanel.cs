/*
 * Scales a widget so that its box spans cellSize.X map cells on the screen. Enabling it sizes it
 * at once and subscribes to the camera's settings event, which sizes it again until disabling
 * unsubscribes.
 */
namespace Graveshift.Ui;

/// <summary>A widget that keeps the width of a number of map cells, whatever the camera does.</summary>
public abstract class BaseMapObjectInfoSubPanel : Component
{
    [Dependency] private GUIManager guiManager;
    [NotCopied] private CameraScript? cameraScript;
    private Vector2 cellSize = Vector2.One;

    public virtual void SetupPanelSize(Vector2 cellSize)
    {
        this.cellSize = cellSize;
        UpdateScreenSize();
    }

    protected override void OnEnabled()
    {
        this.MakeDependenciesInjected();
        cameraScript = Camera.Main?.Find<CameraScript>();
        cameraScript?.onCameraSettingsUpdated += UpdateScreenSize;
        UpdateScreenSize();
    }

    protected override void OnDisabled() => cameraScript?.onCameraSettingsUpdated -= UpdateScreenSize;

    protected virtual void UpdateScreenSize()
    {
        // An uninitialized camera leaves the scale as it was until the next event or
        // SetupPanelSize call.
        if (cameraScript is not { initialized: true })
            return;

        var scale = cellSize.X * GameController.CELL_SIZE.X / cameraScript.metersPerPixel / Box.Width / guiManager.GetCanvasScaleWidth();
        // A widget mirrored by a negative X scale stays mirrored.
        Object.SetScale(Object.LocalScale.X < 0 ? -scale : scale);
    }
}
