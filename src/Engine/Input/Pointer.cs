namespace Graveshift.Engine.Input;

/// <summary>The one touch, as of this frame.</summary>
[ResetEachRun]
public static class Pointer
{
    /// <summary>Meaningful while <see cref="TouchCount"/> is 1.</summary>
    public static Touch Touch { get; internal set; }

    /// <summary>Still 1 in the frame of the release.</summary>
    public static int TouchCount { get; internal set; }

    /// <summary>Where the pointer was last seen.</summary>
    public static Vector2 Position => Touch.Position;

    public static bool WasPressed => TouchCount > 0 && Touch.Phase == TouchPhase.Began;
    public static bool WasReleased => TouchCount > 0 && Touch.Phase is TouchPhase.Ended or TouchPhase.Canceled;

    /// <summary>False in the frame of the release.</summary>
    public static bool IsHeld => TouchCount > 0 && !WasReleased;

    /// <summary>Something of the interface that takes touches is under the pointer right now.</summary>
    public static bool IsOverUi => Canvas.HitTest(Position) is not null;

    /// <summary>Notches of the wheel in this frame; positive is away from the player.</summary>
    public static float Wheel { get; internal set; }
}
