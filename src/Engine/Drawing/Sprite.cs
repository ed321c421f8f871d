namespace Graveshift.Engine.Drawing;

/// <summary>A still picture in the world.</summary>
public sealed class Sprite : Renderer
{
    private Vector2? size;

    public Sprite()
    {
    }

    public Sprite(string path) => Texture = Texture.Load(path);

    public Texture? Texture { get; set; }

    /// <summary>The point of the picture that lies on the object: (0, 0) is its bottom left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The size in world units; the picture's own until it is set.</summary>
    public Vector2 Size
    {
        get => size ?? NaturalSize;
        set => size = value;
    }

    /// <summary>Repeats the picture at its own size instead of stretching it.</summary>
    public bool Tiled { get; set; }

    /// <summary>Shifts a tiled picture, in whole tiles.</summary>
    public Vector2 TextureOffset { get => Materials[0].TextureOffset; set => Materials[0].TextureOffset = value; }

    public override Rect LocalBounds => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    private Vector2 NaturalSize => (Texture?.Size ?? Vector2.Zero) / ArtUnitsPerWorldUnit;

    protected internal override void Draw(Painter painter)
    {
        if (Texture is null)
            return;

        var tiles = Tiled ? Size / NaturalSize : Vector2.One;
        if (Tiled || TextureOffset != Vector2.Zero)
            painter.DrawTiled(Texture, LocalBounds, new Rect(TextureOffset.X, TextureOffset.Y, tiles.X, tiles.Y), Color);
        else
            painter.DrawTexture(Texture, LocalBounds, Color);
    }
}
