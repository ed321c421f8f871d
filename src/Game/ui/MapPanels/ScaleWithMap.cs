namespace Graveshift.Ui;

/// <summary>Keeps a widget the size of its object in a squat window, where the map is seen from further away.</summary>
public sealed class ScaleWithMap : Component
{
    protected override void OnEnabled()
    {
        Screen.Resized += Fit;
        Fit();
    }

    protected override void OnDisabled() => Screen.Resized -= Fit;

    private void Fit()
    {
        var groundWidth = 2 * GDManager.GetCameraOrthoSize() * Screen.Width / Screen.Height;
        Object.SetScale(GDManager.idealGroundWidth / groundWidth);
    }
}
