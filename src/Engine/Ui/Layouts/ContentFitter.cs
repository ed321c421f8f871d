namespace Graveshift.Engine.Ui;

/// <summary>Sizes its box to what its text or its layout asks for.</summary>
public sealed class ContentFitter : LayoutPart
{
    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; }

    /// <summary>Beyond this a text shrinks or wraps instead of widening its box.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    internal void Fit()
    {
        if (FitsWidth && Layouts.Preferred(Box, Axis.X) is { } width)
            Box.SetSize(Axis.X, MathF.Min(width, MaxWidth));
        if (FitsHeight && Layouts.Preferred(Box, Axis.Y) is { } height)
            Box.SetSize(Axis.Y, height);
    }
}
