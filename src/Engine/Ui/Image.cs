/*
 * Draws a texture or a plain rectangle, whole or in part. Draw picks the rectangle and decides
 * between all, a share and nothing; DrawShare limits what shows, and DrawWhole chooses how the
 * surface is painted.
 */
namespace Graveshift.Engine.Ui;

/// <summary>A picture that fills its box, nine-sliced if it declares borders. Without a picture, a plain tinted rectangle.</summary>
public sealed class Image : Graphic
{
    public Image()
    {
    }

    public Image(string path) => Texture = Texture.Load(path);

    public Texture? Texture { get; set; }

    public FillMode Fill { get; set; }

    /// <summary>The share shown, from 0 to 1. Progress worked out as 0 / 0 counts as none.</summary>
    public float FillAmount
    {
        get;
        // Math.Clamp would let NaN through.
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public bool KeepAspect { get; set; }

    protected internal override void Draw(Painter painter)
    {
        // Without a texture there is no shape to keep, so the box is filled.
        var rect = KeepAspect && Texture is not null ? Box.LocalRect.Fit(Texture.Size) : Box.LocalRect;
        if (Fill == FillMode.None || FillAmount >= 1)
            DrawWhole(painter, rect);
        else if (FillAmount > 0)
            DrawShare(painter, rect);
    }

    private void DrawShare(Painter painter, Rect rect)
    {
        // A radial fill without a texture falls through and is cut from the left like a horizontal
        // one.
        if (Fill == FillMode.Radial && Texture is not null)
        {
            painter.DrawSector(Texture, rect, FillAmount, Color);
            return;
        }

        // A horizontal 0.25 of a 200 by 50 box clips to 50 by 50; the picture is still drawn at
        // full size, so it is uncovered rather than squeezed.
        var size = rect.Size * (Fill == FillMode.Vertical ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1));
        painter.PushClip(new Rect(rect.X, rect.Y, size.X, size.Y));
        DrawWhole(painter, rect);
        painter.PopClip();
    }

    private void DrawWhole(Painter painter, Rect rect)
    {
        if (Texture is null)
            painter.FillRect(rect, Color);
        else if (Texture.Slice.IsEmpty)
            painter.DrawTexture(Texture, rect, Color);
        else
            painter.DrawSliced(Texture, rect, Color);
    }
}
