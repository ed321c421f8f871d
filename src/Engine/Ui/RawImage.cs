namespace Graveshift.Engine.Ui;

/// <summary>A picture that is swapped at run time or repeated as a pattern. Without a picture it draws nothing.</summary>
public sealed class RawImage : Graphic
{
    private static readonly Rect Whole = new(0, 0, 1, 1);

    public RawImage()
    {
    }

    public RawImage(string path) => Texture = Texture.Load(path);

    public Texture? Texture { get; set; }

    /// <summary>The window shown of the endlessly repeated picture.</summary>
    public Rect UvRect { get; set; } = Whole;

    public bool KeepAspect { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Texture is null)
            return;

        if (UvRect != Whole)
            painter.DrawTiled(Texture, Box.LocalRect, UvRect, Color);
        else if (Texture.Slice.IsEmpty)
            painter.DrawTexture(Texture, KeepAspect ? Box.LocalRect.Fit(Texture.Size) : Box.LocalRect, Color);
        else
            painter.DrawSliced(Texture, Box.LocalRect, Color);
    }
}
