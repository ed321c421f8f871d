/*
 * Creates objects by class name: With registers a type under its own name, and Create calls its
 * factory or throws for an unregistered name.
 */
namespace Graveshift.Map;

/// <summary>The classes of one kind that the design data may name.</summary>
public sealed class ClassFamily<TBase> where TBase : class
{
    private readonly Dictionary<string, Func<TBase>> factories = [];

    public TBase Create(string className) =>
        factories.TryGetValue(className, out var create)
            ? create()
            : throw new KeyNotFoundException($"{className} is not a known {typeof(TBase).Name}.");

    internal ClassFamily<TBase> With<T>() where T : TBase, new()
    {
        // Add throws if the same name is registered twice.
        factories.Add(typeof(T).Name, static () => new T());
        return this;
    }
}
