namespace Graveshift.Engine.Drawing;

/// <summary>Something that is drawn in the world.</summary>
public abstract class Renderer : Component
{
    /// <summary>How many units of a picture make one world unit.</summary>
    public const float ArtUnitsPerWorldUnit = 220;

    private protected static readonly Matrix3x2 ArtToLocal = Matrix3x2.CreateScale(1 / ArtUnitsPerWorldUnit);

    /// <summary>Higher is in front. Among equals the smaller z is in front, then the one shown later.</summary>
    public int SortingOrder { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The first is the one it is drawn with.</summary>
    public Material[] Materials { get => field ??= [new Material(Shader.Tinted)]; set; }

    /// <summary>What the drawing stays within, in the object's own space; used to skip what is off screen.</summary>
    public abstract Rect LocalBounds { get; }

    [field: NotCopied]
    internal long ShowOrder { get; set; }

    /// <summary>The painter's transform leads from the object's own space to the screen.</summary>
    protected internal abstract void Draw(Painter painter);

    private protected sealed override void OnRunningChanged() => WorldView.Track(this);
}
