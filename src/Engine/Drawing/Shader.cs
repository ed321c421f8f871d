namespace Graveshift.Engine.Drawing;

/// <summary>A way of drawing, known by name. The engine has one: a picture tinted by its renderer's colour.</summary>
public sealed record Shader(string Name)
{
    public static readonly Shader Tinted = new("Tinted");

    public static Shader? Find(string? name) => name == Tinted.Name ? Tinted : null;
}
