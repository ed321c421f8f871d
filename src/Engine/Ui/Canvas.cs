namespace Graveshift.Engine.Ui;

/// <summary>The root of an interface: a box the size of the screen, drawn over the world. World position is screen position.</summary>
/// <remarks>A canvas inside another only takes its part of the tree out of the order of its siblings.</remarks>
[ResetEachRun]
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Running = [];

    /// <summary>Higher is in front; among equals, the one shown later.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
                OnRunningChanged();
        }
    }

    /// <summary>The canvases in play, back to front.</summary>
    public static IReadOnlyList<Canvas> All => Running;

    public static Canvas Create(string name, int order, params ReadOnlySpan<SceneItem> children) =>
        new Canvas { SortingOrder = order }.Boxed(name).Sized(Screen.Width, Screen.Height).With(children);

    /// <summary>The front-most box at a point of the screen that takes touches.</summary>
    public static UiBox? HitTest(Vector2 point)
    {
        for (var i = Running.Count - 1; i >= 0; i--)
        {
            if (HitTest(Running[i].Object, point, isRoot: true) is { } hit)
                return hit;
        }

        return null;
    }

    internal static void FitAllToScreen() => Running.ForEach(canvas => canvas.FitToScreen());

    internal static void DrawAll(Painter painter)
    {
        foreach (var canvas in Running)
            Draw(painter, canvas.Object, new Inherited(1, Screen.SafeArea, Matrix3x2.Identity, Grey: false), isRoot: true);
        painter.Grey = false;
    }

    private protected override void OnRunningChanged()
    {
        Running.Remove(this);
        if (!IsActiveAndEnabled)
            return;

        Running.Insert(Running.FindLastIndex(other => other.SortingOrder <= SortingOrder) + 1, this);
        FitToScreen();
    }

    private static UiBox? HitTest(SceneObject target, Vector2 point, bool isRoot = false)
    {
        var catches = false;
        foreach (var component in target.ComponentList)
        {
            switch (component)
            {
                case { IsActiveAndEnabled: false }: break;
                case Canvas when !isRoot:
                case CanvasGroup { BlocksTouches: false }:
                case RectMask when !Covers(component.Box, component.Box.LocalRect, point):
                    return null;
                case Control control: catches |= Covers(control.Box, control.TouchArea, point); break;
                case Graphic { CatchesTouches: true }: catches |= Covers(component.Box, component.Box.LocalRect, point); break;
            }
        }

        for (var i = target.ChildList.Count - 1; i >= 0; i--)
        {
            if (target.ChildList[i].IsActive && HitTest(target.ChildList[i], point) is { } hit)
                return hit;
        }

        return catches ? target.Box : null;
    }

    private static bool Covers(UiBox box, Rect area, Vector2 point) =>
        Matrix3x2.Invert(box.FlatMatrix, out var toLocal) && area.Contains(Vector2.Transform(point, toLocal));

    private static void Draw(Painter painter, SceneObject target, Inherited state, bool isRoot = false)
    {
        var masks = false;
        foreach (var component in target.ComponentList)
        {
            switch (component)
            {
                case { IsActiveAndEnabled: false }: break;
                case Canvas when !isRoot: return;
                case CanvasGroup group: state.Alpha *= group.Alpha; break;
                case RectMask: masks = true; break;
                case Button button: (state.Effect, state.Grey) = (button.PressEffect * state.Effect, state.Grey || button.LooksOff); break;
            }
        }

        if (!(state.Alpha > 0))
            return;

        var toScreen = target.FlatMatrix * state.Effect;
        if (masks)
        {
            state.Visible = state.Visible.Intersect(target.Box.LocalRect.Transformed(toScreen));
            painter.Transform = toScreen;
            painter.PushClip(target.Box.LocalRect);
        }

        DrawGraphics(painter, target, toScreen, state);
        foreach (var child in target.ChildList)
        {
            if (child.IsActive)
                Draw(painter, child, state);
        }

        if (masks)
            painter.PopClip();
    }

    private static void DrawGraphics(Painter painter, SceneObject target, in Matrix3x2 toScreen, in Inherited state)
    {
        foreach (var component in target.ComponentList)
        {
            if (component is not Graphic { IsActiveAndEnabled: true, Color.A: > 0 } graphic)
                continue;
            if (!graphic.Box.LocalRect.Grow(graphic.Overhang).Transformed(toScreen).Overlaps(state.Visible))
                continue;

            (painter.Transform, painter.Alpha, painter.Grey) = (toScreen, state.Alpha, state.Grey);
            graphic.Draw(painter);
        }
    }

    private void FitToScreen()
    {
        if (Object.Parent is UiBox)
            return;

        Box.SizeDelta = Screen.Size;
        Box.Position = (Screen.Size * Box.Pivot).WithZ();
    }

    /// <summary>What the groups, masks and buttons above a box do to its drawing.</summary>
    private record struct Inherited(float Alpha, Rect Visible, Matrix3x2 Effect, bool Grey);
}
