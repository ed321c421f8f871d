namespace Graveshift.Engine.Ui;

/// <summary>Indexes into a vector, so that one piece of layout code serves rows and columns.</summary>
internal static class Axis
{
    public const int X = 0;
    public const int Y = 1;

    public static void SetSize(this UiBox box, int axis, float size)
    {
        // Rounding must not count as a change, or a layout would never settle.
        if (MathF.Abs(box.Size[axis] - size) < 0.01f)
            return;

        if (axis == X)
            box.Width = size;
        else
            box.Height = size;
    }
}
