namespace Graveshift.Siege;

/// <summary>Keeps the whole battle in view: a narrow window shows more sky and ground, a wide one more to the sides.</summary>
public sealed class SiegeCamera : Component
{
    public const float CentreY = 3.7f;

    private const float LeastHalfWidth = 4.5f;
    private const float LeastHalfHeight = 8;

    protected override void OnEnabled()
    {
        Fit();
        Screen.Resized += Fit;
    }

    protected override void OnDisabled() => Screen.Resized -= Fit;

    private void Fit()
    {
        var camera = Get<Camera>();
        camera.HalfHeight = Math.Max(LeastHalfWidth / camera.Aspect, LeastHalfHeight);
    }
}
