namespace Graveshift.Workshop;

public sealed partial class Driver
{
    private const double DragSeconds = 0.3;
    private const double ControlPatienceSeconds = 3;

    /// <summary>A point of a picture (y down) as a point of the screen (y up), or the other way round.</summary>
    public static Vector2 Flip(Vector2 point) => point.WithY(Screen.Height - point.Y);

    public static Vector2 OnScreen(Vector3 worldPoint) => Camera.Main!.WorldToScreen(worldPoint);

    /// <summary>Presses and releases at a point of the screen, and lets the game answer.</summary>
    public void Tap(Vector2 point)
    {
        Run.Input.Press(point);
        Run.Input.Release(point);
        Step(3);
    }

    /// <summary>Taps the front-most control that answers to the name, as soon as a finger can reach it.</summary>
    /// <param name="name">The control's name (by default its handler's), its text, or either after "Ancestor/".</param>
    public void Tap(string name)
    {
        if (!TryWaitUntil(() => Sight.FindControl(name) is not null, ControlPatienceSeconds))
            throw new InvalidOperationException($"No control '{name}' can be reached. There are:\n{Sight.Describe()}");
        Tap(Sight.FindControl(name)!);
    }

    /// <summary>Taps the control on or around the item, which must not be covered.</summary>
    public void Tap(SceneItem item)
    {
        var control = Control.Of(item.Object) ?? item.FindBelow<Control>()
            ?? throw new InvalidOperationException($"{item} has no control.");
        Tap(Sight.PointToTap(control) ?? throw new InvalidOperationException($"{item} is hidden or covered."));
    }

    public void Drag(Vector2 from, Vector2 to, double seconds = DragSeconds)
    {
        Run.Input.Press(from);
        Step(2);
        var moves = Math.Max(3, (int)(seconds * FramesPerSecond));
        for (var move = 1; move <= moves; move++)
        {
            Run.Input.Move(Vector2.Lerp(from, to, move / (float)moves));
            Step();
        }

        Step();
        Run.Input.Release(to);
        Step(2);
    }

    /// <summary>Turns the wheel over the item's list until the item is in the middle of it, or the list at its end.</summary>
    public void ScrollTo(SceneItem item)
    {
        var list = item.FindAbove<ScrollView>() ?? throw new InvalidOperationException($"{item} is in no list.");
        var distance = item.Box.WorldRect.Center - list.Box.WorldRect.Center;
        Run.Input.Move(list.Box.WorldRect.Center);
        Run.Input.Scroll((list.Vertical ? distance.Y : -distance.X) / ScrollView.WheelStep);
        Step(2);
    }

    public void Back()
    {
        Run.Input.Stroke(Key.Cancel);
        Step(3);
    }

    public void Type(string text)
    {
        Run.Input.Type(text);
        Step();
    }
}
