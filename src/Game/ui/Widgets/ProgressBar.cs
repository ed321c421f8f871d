namespace Graveshift.Ui;

/// <summary>A bar whose filled part is a share of the width of its back.</summary>
public sealed class ProgressBar : Component
{
    public UiBox backRect;
    public UiBox maskRect;

    /// <summary>The last value set, which may lie outside 0 to 1.</summary>
    public float progress { get; set; }

    public void SetProgress(float value)
    {
        progress = value;
        maskRect.SizeDelta = maskRect.SizeDelta.WithX(backRect.Width * Maths.Clamp01(value));
    }
}
