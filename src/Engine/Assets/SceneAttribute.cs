namespace Graveshift.Engine.Assets;

/// <summary>Marks a static method that builds the top-level objects of a scene.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}
