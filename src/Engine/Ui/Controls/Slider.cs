/*
 * Holds a number between Min and Max and shows it by a fill and a handle; while pressed, it
 * follows the pointer each frame through Value, which raises Changed.
 */
namespace Graveshift.Engine.Ui;

/// <summary>Picks a value between the left and the right edge of its box.</summary>
public sealed class Slider : Control
{
    private float current;

    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Filled as far as the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Anchored at the value.</summary>
    public UiBox? Handle { get; set; }

    public float Value
    {
        get => current;
        set
        {
            // Compared after clamping, so pushing past an end raises nothing.
            var before = current;
            SetWithoutNotice(value);
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    public void SetWithoutNotice(float value)
    {
        // Math.Clamp lets NaN through, and throws if Min exceeds Max.
        current = float.IsNaN(value) ? Min : Math.Clamp(value, Min, Max);
        var share = Maths.InverseLerp(Min, Max, current);
        Fill?.FillAmount = share;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }

    internal override void OnHold()
    {
        var track = Box.WorldRect;
        // On a track from 100 to 300, a pointer at 150 gives 2.5 in a range of 0 to 10.
        Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.Min.X, track.Max.X, Pointer.Position.X));
    }

    protected override void OnCreated() => SetWithoutNotice(current);
}
