namespace Graveshift.Workshop;

/// <summary>What a player sees on the screen right now, and what a finger can reach.</summary>
public static class Sight
{
    private static readonly Vector2[] ProbePoints =
    [
        new(0.5f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.03f, 0.03f), new(0.97f, 0.97f),
    ];

    /// <summary>The controls that a tap would reach and that are switched on, front first.</summary>
    public static IEnumerable<Control> Controls => Active<Control>().Where(control => control.IsUsable && PointToTap(control) is not null);

    /// <summary>The texts that are drawn on the screen, covered or not, front first.</summary>
    public static IEnumerable<Label> Labels => Active<Label>().Where(label => label.Text.Length > 0 && IsDrawn(label));

    /// <summary>The panel of that type, if it is showing.</summary>
    public static T? Panel<T>() where T : BaseGUIPanel => Active<T>().FirstOrDefault();

    public static Control? FindControl(string name)
    {
        var steps = name.Split('/');
        return Controls.FirstOrDefault(control => AnswersTo(control, steps[^1]) && steps[..^1].All(step => IsUnder(control.Object, step)));
    }

    /// <summary>A point at which the real hit test gives this control.</summary>
    public static Vector2? PointToTap(Control control)
    {
        var area = control.Box.WorldRect.Intersect(Screen.SafeArea);
        foreach (var probe in ProbePoints)
        {
            var point = area.Min + area.Size * probe;
            if (Screen.SafeArea.Contains(point) && Control.Of(Canvas.HitTest(point)) == control)
                return point;
        }

        return null;
    }

    /// <summary>One line for each control and text, with its place in a picture of the screen.</summary>
    public static string Describe() => string.Join('\n', Enumerable.Concat(
        Controls.Select(control => Line(PointToTap(control)!.Value, control, $"{control.GetType().Name} {NameOf(control.Object)}")),
        Labels.Select(label => Line(label.Box.WorldRect.Center, label, $"\"{label.Text.ReplaceLineEndings(" ")}\""))));

    private static string Line(Vector2 point, Component item, string what) =>
        $"{point.X,5:0} {Driver.Flip(point).Y,5:0}  {item.FindAbove<BaseGUIPanel>()?.GetType().Name}: {what}";

    private static IEnumerable<T> Active<T>() where T : Component =>
        Canvas.All.SelectMany(canvas => canvas.FindAllBelow<T>()).Where(item => item.IsActiveAndEnabled).Reverse().Distinct();

    private static string NameOf(SceneObject target) => target.Name.Split('(')[0];

    private static bool AnswersTo(Control control, string name) =>
        NameOf(control.Object) == name || (control is Button && HasCaption(control, name));

    private static bool HasCaption(Control control, string text) =>
        control.FindAllBelow<Label>().Exists(label => label.Text.Equals(text, StringComparison.OrdinalIgnoreCase));

    private static bool IsUnder(SceneObject? target, string name) =>
        target is not null && (NameOf(target) == name || IsUnder(target.Parent, name));

    private static bool IsDrawn(Label label)
    {
        var area = label.Box.WorldRect.Intersect(Screen.SafeArea);
        for (var above = label.Object; above is not null; above = above.Parent)
        {
            if (above.Find<CanvasGroup>() is { Alpha: 0 })
                return false;
            if (above.Find<RectMask>() is not null)
                area = area.Intersect(above.Box.WorldRect);
        }

        return label.Color.A > 0 && area is { Width: > 0, Height: > 0 };
    }
}
