namespace Graveshift.Engine.Drawing;

/// <summary>How a renderer puts its picture on the screen.</summary>
/// <param name="TextureOffset">Shifts the picture, in whole tiles.</param>
public record struct Material(Shader? Shader, Vector2 TextureOffset = default);
