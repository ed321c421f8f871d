namespace Graveshift.Engine.Ui;

/// <summary>A scene object that is a rectangle of the interface, placed by anchors on its parent's rectangle.</summary>
public sealed class UiBox(string name = "") : SceneObject(name)
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 sizeDelta = new(100);
    private Vector2 anchoredPosition;

    /// <summary>A point of the parent: (0, 0) is its bottom left and (1, 1) its top right.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Reshape(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Reshape(ref anchorMax, value); }

    /// <summary>The point of this box that is its position, and about which it turns and scales.</summary>
    public Vector2 Pivot { get => pivot; set => Reshape(ref pivot, value); }

    /// <summary>How much larger the box is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Reshape(ref sizeDelta, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            if (anchoredPosition == value)
                return;

            anchoredPosition = value;
            InvalidatePose();
        }
    }

    public override Vector3 LocalPosition
    {
        get => (AnchorPoint + anchoredPosition).WithZ(base.LocalPosition.Z);
        set
        {
            AnchoredPosition = value.XY - AnchorPoint;
            base.LocalPosition = new Vector3(0, 0, value.Z);
        }
    }

    public Vector2 Size { get => AnchorSpan + sizeDelta; set => SizeDelta = value - AnchorSpan; }
    public float Width { get => Size.X; set => SizeDelta = sizeDelta.WithX(value - AnchorSpan.X); }
    public float Height { get => Size.Y; set => SizeDelta = sizeDelta.WithY(value - AnchorSpan.Y); }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect LocalRect => RectOf(Size);

    /// <summary>The upright rectangle on the screen that holds the box.</summary>
    public Rect WorldRect => LocalRect.Transformed(FlatMatrix);

    /// <summary>The size that the box's content asks for, else its own. Also right for an inactive template.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            RebuildLayout();
            return new(Layouts.Preferred(this, Axis.X) ?? Width, Layouts.Preferred(this, Axis.Y) ?? Height);
        }
    }

    internal bool LayoutIsQueued { get; set; }

    private Vector2 AnchorSpan => anchorMin == anchorMax || Parent is not UiBox parent ? default : parent.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint =>
        Parent is UiBox parent ? parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot - parent.pivot) : default;

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public Vector3[] WorldCorners()
    {
        var (min, max) = (LocalRect.Min, LocalRect.Max);
        return [ToWorld(min.WithZ()), ToWorld(new(min.X, max.Y, 0)), ToWorld(max.WithZ()), ToWorld(new(max.X, min.Y, 0))];
    }

    /// <summary>Asks for the layouts that this box takes part in to be redone at the end of the frame.</summary>
    public void InvalidateLayout() => Layouts.Invalidate(this);

    /// <summary>Lays out the box and all below it now, for code that must read the result in the same frame.</summary>
    public void RebuildLayout() => Layouts.Rebuild(this);

    internal override SceneObject CopyAlone() => CopyValuesTo(new UiBox
    {
        anchorMin = anchorMin,
        anchorMax = anchorMax,
        pivot = pivot,
        sizeDelta = sizeDelta,
        anchoredPosition = anchoredPosition,
    });

    private protected override void OnChildrenChanged() => InvalidateLayout();

    private protected override void OnParentChanged() => OnReshaped();

    private void Reshape(ref Vector2 part, Vector2 value)
    {
        if (part == value)
            return;

        part = value;
        OnReshaped();
    }

    private void OnReshaped()
    {
        InvalidatePose();
        InvalidateLayout();
        foreach (var child in ChildList)
        {
            if (child is UiBox box && box.anchorMin != box.anchorMax)
                box.OnReshaped();
        }
    }

    private Rect RectOf(Vector2 size) => new(-pivot * size, size);
}
