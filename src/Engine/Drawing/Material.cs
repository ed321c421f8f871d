namespace Graveshift.Engine.Drawing;

/// <summary>How a renderer puts its picture on the screen.</summary>
public sealed class Material
{
    public Shader? Shader { get; set; } = Shader.Tinted;

    /// <summary>Shifts the picture, in whole tiles.</summary>
    public Vector2 TextureOffset { get; set; }
}
