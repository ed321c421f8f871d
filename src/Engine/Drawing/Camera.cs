namespace Graveshift.Engine.Drawing;

/// <summary>An orthographic view of the world, centred on its object and looking along +z.</summary>
[ResetEachRun]
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    public static Camera? Main => Running.Count > 0 ? Running[0] : null;

    /// <summary>Half of the height that the screen shows, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    public Color Background { get; set; } = Color.Black;
    public float Aspect => Screen.Width / Screen.Height;

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Object.Position.XY) * Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    private float Zoom => Screen.Height / (2 * HalfHeight);

    /// <summary>The point in the camera's own plane, from which a ray reaches what is seen there.</summary>
    public Vector3 ScreenToWorld(Vector2 point) => Object.Position + ((point - Screen.Size / 2) / Zoom).WithZ();

    public Vector2 WorldToScreen(Vector3 point) => (point - Object.Position).XY * Zoom + Screen.Size / 2;

    private protected override void OnRunningChanged()
    {
        if (IsActiveAndEnabled)
            Running.Add(this);
        else
            Running.Remove(this);
    }
}
