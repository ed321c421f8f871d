using SkiaSharp;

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

    /// <summary>What the canvases would draw now, back to front, each graphic with where it lands and what it may show.</summary>
    public static List<Drawn> Survey()
    {
        List<Drawn> survey = [];
        foreach (var canvas in Running)
            Draw(null, canvas.Object, Whole, survey, isRoot: true);
        return survey;
    }

    internal static void FitAllToScreen() => Running.ForEach(canvas => canvas.FitToScreen());

    internal static void DrawAll(Painter painter)
    {
        foreach (var canvas in Running)
            Draw(painter, canvas.Object, Whole, null, isRoot: true);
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

    private static Inherited Whole => new(1, Screen.SafeArea, Matrix3x2.Identity, Grey: false);

    // With a survey, nothing is painted and each graphic that would be is written down instead.
    private static void Draw(Painter? painter, SceneObject target, Inherited state, List<Drawn>? survey, bool isRoot = false)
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
            if (painter is not null)
            {
                painter.Transform = toScreen;
                painter.PushClip(target.Box.LocalRect);
            }
        }

        DrawGraphics(painter, target, toScreen, state, survey);
        foreach (var child in target.ChildList)
        {
            if (child.IsActive)
                Draw(painter, child, state, survey);
        }

        if (masks)
            painter?.PopClip();
    }

    private static void DrawGraphics(Painter? painter, SceneObject target, in Matrix3x2 toScreen, in Inherited state, List<Drawn>? survey)
    {
        foreach (var component in target.ComponentList)
        {
            if (component is not Graphic { IsActiveAndEnabled: true, Color.A: > 0 } graphic)
                continue;
            if (!graphic.Box.LocalRect.Grow(graphic.Overhang).Transformed(toScreen).Overlaps(state.Visible))
                continue;

            if (painter is null)
            {
                survey?.Add(new(graphic, toScreen, state.Visible, state.Alpha));
                continue;
            }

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

    /// <summary>A graphic as it is drawn: from its box's space to the screen, cut to a part of the screen, faded by its groups.</summary>
    public readonly record struct Drawn(Graphic Graphic, Matrix3x2 ToScreen, Rect Visible, float Alpha)
    {
        private const float PixelsPerUnit = 0.5f;

        /// <summary>The part of the screen that its box covers; a figure's limbs may reach beyond it.</summary>
        public Rect Bounds =>
            Graphic.Box.LocalRect.Grow(Graphic is RigFigure ? Graphic.Overhang : 0).Transformed(ToScreen).Intersect(Visible);

        /// <summary>How opaque it is at its most within a part of the screen, drawn alone at half the game's resolution.</summary>
        public float MostAlphaIn(Rect area)
        {
            var part = area.Intersect(Bounds);
            var (width, height) = ((int)MathF.Ceiling(part.Width * PixelsPerUnit), (int)MathF.Ceiling(part.Height * PixelsPerUnit));
            if (width <= 0 || height <= 0)
                return 0;

            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            var painter = new Painter();
            painter.Begin(surface.Canvas, SKRect.Create(width, height), new Vector2(width, height) / PixelsPerUnit);
            painter.PushClip(new Rect(Vector2.Zero, part.Size));
            (painter.Transform, painter.Alpha) = (ToScreen * Matrix3x2.CreateTranslation(-part.Min), Alpha);
            Graphic.Draw(painter);
            painter.PopClip();
            painter.End();

            using var image = surface.Snapshot();
            using var pixels = image.PeekPixels();
            byte most = 0;
            var bytes = pixels.GetPixelSpan();
            for (var i = 3; i < bytes.Length; i += 4)
                most = Math.Max(most, bytes[i]);
            return most / 255f;
        }
    }

    /// <summary>What the groups, masks and buttons above a box do to its drawing.</summary>
    private record struct Inherited(float Alpha, Rect Visible, Matrix3x2 Effect, bool Grey);
}
