namespace Graveshift.Engine.Assets;

/// <summary>Marks a static method that builds the prototype of a resource path.</summary>
/// <remarks>
/// The method may take a component, which is made for it and ends up on the root unless the method attaches it elsewhere.
/// Without a path, the method yields a whole family as pairs of path and builder.
/// </remarks>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string? path = null) : Attribute
{
    public string? Path => path;
}
