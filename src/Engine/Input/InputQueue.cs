namespace Graveshift.Engine.Input;

/// <summary>Takes the host's input at any pace and deals it out a frame at a time, so that a quick click is never lost.</summary>
public sealed class InputQueue
{
    private readonly Queue<(TouchPhase Phase, Vector2 Position)> touches = new();
    private readonly Queue<Key> strokes = new();
    private string typed = "";
    private float wheel;

    public void Press(Vector2 position) => touches.Enqueue((TouchPhase.Began, position));

    /// <summary>While nothing is pressed this only tells where the wheel will act.</summary>
    public void Move(Vector2 position) => touches.Enqueue((TouchPhase.Moved, position));

    public void Release(Vector2 position) => touches.Enqueue((TouchPhase.Ended, position));

    /// <summary>Ends the touch without a click.</summary>
    public void Cancel(Vector2 position) => touches.Enqueue((TouchPhase.Canceled, position));

    public void Scroll(float notches) => wheel += notches;

    public void Stroke(Key key) => strokes.Enqueue(key);

    public void Type(string text) => typed += text;

    public void Erase() => typed += '\b';

    internal void DeliverFrame()
    {
        Keys.BeginFrame(strokes.TryDequeue(out var key) ? key : null, typed);
        Pointer.Wheel = wheel;
        (typed, wheel) = ("", 0);

        var wasHeld = Pointer.IsHeld;
        var (phase, position) = NextTouch(wasHeld);
        var delta = phase == TouchPhase.Began ? Vector2.Zero : position - Pointer.Position;
        Pointer.TouchCount = wasHeld || phase == TouchPhase.Began ? 1 : 0;
        Pointer.Touch = new Touch(position, delta, phase);
    }

    private (TouchPhase, Vector2) NextTouch(bool held)
    {
        var position = Pointer.Position;
        while (touches.TryPeek(out var next))
        {
            var isChange = held ? next.Phase is TouchPhase.Ended or TouchPhase.Canceled : next.Phase == TouchPhase.Began;

            // The last movement of a drag gets a frame of its own, so the game has seen where the release falls.
            if (isChange && held && position != Pointer.Position)
                break;

            touches.Dequeue();
            if (isChange)
                return next;
            position = next.Position;
        }

        return (position == Pointer.Position ? TouchPhase.Stationary : TouchPhase.Moved, position);
    }
}
