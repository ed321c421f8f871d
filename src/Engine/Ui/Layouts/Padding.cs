namespace Graveshift.Engine.Ui;

/// <summary>The room kept free inside the edges of a box.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all) : this(all, all, all, all)
    {
    }

    public Vector2 Size => new(Left + Right, Top + Bottom);
}
