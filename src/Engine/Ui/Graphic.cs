namespace Graveshift.Engine.Ui;

/// <summary>Something that is drawn in a box of the interface.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Takes touches anywhere in its box, however transparent. Controls need not set it: they always do.</summary>
    public bool CatchesTouches { get; set; }

    /// <summary>How far the drawing may reach beyond the box; used to skip what is off screen.</summary>
    protected internal virtual float Overhang => 200;

    /// <summary>The painter's transform leads from the box's own space to the screen, and its alpha is that of the groups above.</summary>
    protected internal abstract void Draw(Painter painter);

    private protected sealed override void OnRunningChanged() => (Object as UiBox)?.InvalidateLayout();
}
