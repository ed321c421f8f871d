/*
 * Process reads the pointer once and runs wheel, press, hold and release in that order, so a press
 * and release within one frame can still click. A touch starts out belonging to the pressed
 * control, and passes to a scroll view once it travels far enough. Release ends both claims, but
 * LastPressed stays until the next press, which is how an input field keeps its focus.
 */
namespace Graveshift.Engine.Ui;

/// <summary>Turns the pointer's frame into presses, clicks and drags of controls.</summary>
[ResetEachRun]
internal static class UiInput
{
    private const float DragThreshold = 20;

    private static UiBox? touched;
    private static Vector2 pressPoint;

    public static Control? Pressed { get; private set; }
    public static Control? LastPressed { get; private set; }
    public static ScrollView? Dragged { get; private set; }

    public static void Process()
    {
        try
        {
            if (Pointer.Wheel != 0)
                ScrollerOf(Canvas.HitTest(Pointer.Position), null)?.Turn(Pointer.Wheel);
            if (Pointer.WasPressed)
                Press();
            if (Pointer.IsHeld)
                Hold();
            if (Pointer.WasReleased)
                Release();
        }
        catch (Exception error)
        {
            // An error skips the remaining steps of this frame only.
            Log.Exception(error);
        }
    }

    private static void Press()
    {
        pressPoint = Pointer.Position;
        touched = Canvas.HitTest(pressPoint);
        touched?.FindAbove<ScrollView>()?.StopMovement();
        // Pressing empty space or an unusable control clears LastPressed too, which takes the
        // focus from an input field.
        Pressed = LastPressed = Control.Of(touched) is { IsUsable: true } control ? control : null;
        Pressed?.OnPress();
    }

    private static void Hold()
    {
        var travel = Pointer.Position - pressPoint;
        if (Dragged is not null)
        {
            // Once scrolling, the touch stays with this view until release, whichever way it
            // moves.
            Dragged.Drag(Pointer.Touch.Delta);
        }
        else if (Pressed is not Slider && travel.Length() > DragThreshold && ScrollerOf(touched, travel) is { } scroller)
        {
            (Pressed, Dragged) = (null, scroller);
            // Passes the whole travel since the press, so the content catches up with the pointer.
            scroller.Drag(travel);
        }
        else if (Pressed is { IsUsable: true })
        {
            Pressed.OnHold();
        }
    }

    private static void Release()
    {
        // Kept aside because the state is cleared before OnClick runs; a touch that did not end
        // normally clears it without clicking.
        var pressed = Pressed;
        (touched, Pressed, Dragged) = (null, null, null);
        if (Pointer.Touch.Phase != TouchPhase.Ended || pressed is not { IsUsable: true })
            return;
        if (Control.Of(Canvas.HitTest(Pointer.Position)) == pressed)
            pressed.OnClick();
    }

    /// <summary>The innermost scroll view that can move that way, or either way.</summary>
    private static ScrollView? ScrollerOf(SceneObject? target, Vector2? direction)
    {
        for (; target is not null; target = target.Parent)
        {
            if (target.Find<ScrollView>() is not { } view)
                continue;
            // The wheel gives no direction, so a view that can scroll on either axis will do.
            if (direction is { } way ? view.CanScroll(way) : view.CanScroll(Vector2.UnitY) || view.CanScroll(Vector2.UnitX))
                return view;
        }

        return null;
    }
}
