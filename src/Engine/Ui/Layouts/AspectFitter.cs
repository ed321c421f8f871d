namespace Graveshift.Engine.Ui;

/// <summary>Keeps its box at a ratio of width to height.</summary>
public sealed class AspectFitter : LayoutPart
{
    public AspectMode Mode { get; set; }

    public float Ratio
    {
        get;
        set
        {
            field = value;
            if (IsAttached)
                Box.InvalidateLayout();
        }
    } = 1;

    internal void Fit()
    {
        if (!(Ratio > 0))
            return;

        var room = (Object.Parent as UiBox ?? Box).Size;
        var width = Mode switch
        {
            AspectMode.WidthSetsHeight => Box.Width,
            AspectMode.HeightSetsWidth => Box.Height * Ratio,
            AspectMode.FitInParent => MathF.Min(room.X, room.Y * Ratio),
            _ => MathF.Max(room.X, room.Y * Ratio),
        };

        // Stretched anchors make a change of the parent's size reach this box.
        if (Mode is AspectMode.FitInParent or AspectMode.CoverParent)
            (Box.AnchorMin, Box.AnchorMax) = (Vector2.Zero, Vector2.One);
        Box.SetSize(Axis.X, width);
        Box.SetSize(Axis.Y, width / Ratio);
    }
}
