namespace Graveshift.Desktop;

/// <summary>Makes the mouse one touch. A hand on a mouse trembles, so a press stays put until it has really travelled.</summary>
internal sealed class Finger(InputQueue input, Window window)
{
    private const float TrembleDistance = 5;

    private Vector2? pressPoint;
    private bool isMoving;

    public void Press(Vector2 point)
    {
        (pressPoint, isMoving) = (point, false);
        input.Press(window.ToScreen(point));
    }

    public void Move(Vector2 point)
    {
        isMoving |= pressPoint is not { } start || Vector2.Distance(start, point) > TrembleDistance;
        if (isMoving)
            input.Move(window.ToScreen(point));
    }

    public void Release(Vector2 point)
    {
        if (pressPoint is not { } start)
            return;

        input.Release(window.ToScreen(isMoving ? point : start));
        pressPoint = null;
    }
}
