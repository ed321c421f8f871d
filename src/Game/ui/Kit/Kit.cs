namespace Graveshift.Ui;

/// <summary>The pieces that every layout is put together from. Each comes in a box of its own, ready for <see cref="Placement"/>.</summary>
public static partial class Kit
{
    /// <summary>An invisible box that holds things together.</summary>
    public static UiBox Group(float width, float height, params ReadOnlySpan<SceneItem> items) =>
        new UiBox().Sized(width, height).With(items);

    /// <summary>An invisible box that covers its parent.</summary>
    public static UiBox Layer(params ReadOnlySpan<SceneItem> items) => new UiBox().Filling().With(items);

    public static UiBox Gap(float size) => Group(size, size);

    /// <summary>A point, from the middle of its parent, that things move from or to.</summary>
    public static UiBox Marker(float x, float y) => Gap(0).At(x, y);

    /// <summary>Side by side, in a box that takes their size.</summary>
    public static UiBox Row(params ReadOnlySpan<SceneItem> items) => Row(Theme.Spacing, items);

    public static UiBox Row(float spacing, params ReadOnlySpan<SceneItem> items) => Fitted(new RowLayout { Spacing = spacing }).With(items);

    /// <summary>One below another, in a box that takes their size.</summary>
    public static UiBox Column(params ReadOnlySpan<SceneItem> items) => Column(Theme.Spacing, items);

    public static UiBox Column(float spacing, params ReadOnlySpan<SceneItem> items) =>
        Fitted(new ColumnLayout { Spacing = spacing }).With(items);

    public static UiBox Grid(int columns, float cellWidth, float cellHeight, float spacing, params ReadOnlySpan<SceneItem> items) =>
        Fitted(new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = new(spacing), AlignsLastRow = true })
            .With(items);

    /// <summary>Keeps its own place and takes no room in its parent's row or column.</summary>
    public static T Floating<T>(this T item) where T : SceneItem => item.With(new LayoutElement { Ignore = true });

    /// <summary>A list that scrolls up and down. Its content is a column, anchored at the top left.</summary>
    public static ScrollView Scroll(float width, float height, out UiBox content, float spacing = 16, float padding = 12)
    {
        var column = new ColumnLayout { Spacing = spacing, Padding = new(0, padding, 0, padding), Align = Anchor.Top };
        content = Group(width, height, column, new ContentFitter { FitsHeight = true }).Docked(Anchor.TopLeft);
        return new ScrollView { Content = content }.Boxed("Scroll").Sized(width, height).With(new RectMask(), content);
    }

    private static UiBox Fitted(LayoutGroup layout) => new UiBox().With(layout, new ContentFitter { FitsWidth = true, FitsHeight = true });
}
