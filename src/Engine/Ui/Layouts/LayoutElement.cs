namespace Graveshift.Engine.Ui;

/// <summary>Tells the parent's layout how to treat this box.</summary>
public sealed class LayoutElement : LayoutPart, ILayoutSize
{
    public float PreferredWidth { get; set => Change(ref field, value); } = -1;
    public float PreferredHeight { get; set => Change(ref field, value); } = -1;

    /// <summary>This box's share of the room that its siblings leave in a row or column.</summary>
    public float Flexible { get; set => Change(ref field, value); }

    /// <summary>The box keeps its own place, as a background or a badge does.</summary>
    public bool Ignore { get; set; }

    private void Change(ref float part, float value)
    {
        part = value;
        if (IsAttached)
            Box.InvalidateLayout();
    }
}
