namespace Graveshift.Workshop;

/// <summary>A player's hand on the map: it pans until what it wants is in view, and then taps or drags.</summary>
public sealed class Hand(Driver game)
{
    /// <summary>What the bars at the top and the bottom of the screen may cover.</summary>
    private const float BarHeight = 330;

    private const float Edge = 20;
    private const int PanAttempts = 8;

    /// <summary>Taps the control of that name if a finger can reach it right now.</summary>
    public bool Press(string name)
    {
        if (Sight.FindControl(name) is not { } control)
            return false;

        game.Tap(control);
        return true;
    }

    /// <summary>Taps a control that is on the screen, if it is switched on and nothing covers it.</summary>
    public bool Press(Control? control)
    {
        if (control is not { IsUsable: true } || Sight.PointToTap(control) is not { } point)
            return false;

        game.Tap(point);
        return true;
    }

    /// <summary>Does what the lesson's pointer shows: taps what it frames or points at, or drags along its way.</summary>
    public void DoAsPointed(Popups popups)
    {
        switch (Sight.Panel<SpecialEffectsPanel>())
        {
            case { targetRectToHighlight: { } control }:
                game.Tap(control.WorldRect.Center);
                break;
            case { highlighterStartPosition: { } from, highlighterEndPosition: { } to }:
                game.Drag(Driver.OnScreen(from), Driver.OnScreen(to));
                break;
            case { highlighterStartPosition: not null } when Popups.Front is not null:
                game.Back();
                break;
            case { highlighterStartPosition: { } thing }:
                game.Tap(Driver.OnScreen(thing));
                break;
            default:
                if (!Press("OnNextButtonClick") && !Press("OnJustGetButtonClick"))
                    popups.Answer();
                break;
        }
    }

    /// <summary>Taps one of the buttons that float over an object.</summary>
    public bool Press(CommonMapObjectScript owner, SceneItem widgetPart)
    {
        if (widgetPart.FindBelow<Button>() is not { } button)
            return false;

        return Press(button) || (BringIntoView(owner.GetCenterPositionV3()) && Press(button));
    }

    public bool Tap(Vector3 point)
    {
        if (!CanTouch(point) && !(BringIntoView(point) && CanTouch(point)))
            return false;

        game.Tap(Driver.OnScreen(point));
        return true;
    }

    public bool Drag(Vector3 from, Vector3 to)
    {
        if (!CanDrag())
        {
            // With the start just clear of a bar, the far end may lie anywhere on the screen.
            var reach = Camera.Main!.HalfHeight * (1 - 2 * BarHeight / Screen.Height) * 0.9f;
            BringIntoView(from.WithY(from.Y + Math.Clamp((to.Y - from.Y) / 2, -reach, reach)));
        }

        if (!CanDrag())
            return false;

        game.Drag(Driver.OnScreen(from), Driver.OnScreen(to));
        return true;

        bool CanDrag() => CanTouch(from) && IsOnScreen(Driver.OnScreen(to));
    }

    private static bool IsOnScreen(Vector2 point) => point.Y > Edge && point.Y < Screen.Height - Edge;

    private static bool CanTouch(Vector3 point)
    {
        var seen = Driver.OnScreen(point);
        return IsOnScreen(seen) && Canvas.HitTest(seen) is null;
    }

    /// <summary>Slides the map by its left margin until the point is in the middle or the map at its end.</summary>
    public bool BringIntoView(Vector3 point)
    {
        var grip = new Vector2(Edge / 2, Screen.Height / 2);
        var longestSlide = Screen.Height / 2 - Edge;
        var moved = false;
        for (var attempt = 0; attempt < PanAttempts; attempt++)
        {
            var before = Driver.OnScreen(point).Y;
            if (Math.Abs(grip.Y - before) < Edge)
                break;

            game.Drag(grip, grip.WithY(grip.Y + Math.Clamp(grip.Y - before, -longestSlide, longestSlide)));
            if (Math.Abs(Driver.OnScreen(point).Y - before) < 1)
                break;
            moved = true;
        }

        return moved;
    }
}
