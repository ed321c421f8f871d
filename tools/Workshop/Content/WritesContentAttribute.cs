namespace Graveshift.Workshop;

/// <summary>Marks a static method that adds a feature's rows to the <see cref="ContentSet"/> it is given.</summary>
/// <param name="order">Rows of a lower order come first in a table that several features fill.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WritesContentAttribute(int order = 0) : Attribute
{
    public int Order => order;
}
