namespace Graveshift.App;

public sealed partial class GDManager
{
    public const float idealScreenWidth = 1080;
    public const float idealScreenHeight = 1920;
    public const float idealGroundWidth = 4.9f;

    private const float minScreenScale = 1.3333333f;
    private const float minScreenScaleGroundWidth = 6.95f;
    private const float maxScreenScale = 1.7777776f;
    private const float maxScreenScaleGroundWidth = idealGroundWidth;

    /// <summary>The map camera's half height: a squat screen shows more ground across than a tall one.</summary>
    public static float GetCameraOrthoSize()
    {
        var screenScale = Screen.Height / Screen.Width;
        var tallness = Maths.InverseLerp(minScreenScale, maxScreenScale, screenScale);
        return screenScale * Maths.Lerp(minScreenScaleGroundWidth, maxScreenScaleGroundWidth, tallness) * 0.5f;
    }
}
