using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Graveshift.Engine.Scenes;

/// <summary>Copies a subtree. What pointed into it points into the copy; what pointed elsewhere still does.</summary>
/// <remarks>
/// Collections are always duplicated. A plain object is duplicated when it refers into the subtree (a record of bound
/// controls, a closure) or when its owner's constructor makes it; any other, such as a design row, is shared.
/// </remarks>
internal sealed class Copier
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> components = [];

    public Copier(SceneObject root)
    {
        CopyTree(root);
        foreach (var component in components)
            CopyFields(component, twins[component]);
    }

    public T Twin<T>(T original) where T : SceneItem => (T)twins[original];

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (FieldsByType.TryGetValue(type, out var fields))
            return fields;

        var own = type.GetFields(OwnFields)
            .Where(field => !field.IsDefined(typeof(NotCopiedAttribute)) && !field.FieldType.IsDefined(typeof(NotCopiedAttribute)));
        return FieldsByType[type] = type == typeof(Component) || type.BaseType is null ? [] : [.. FieldsOf(type.BaseType), .. own];
    }

    private static bool IsClosure(object value) => value.GetType().IsDefined(typeof(CompilerGeneratedAttribute));

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = original.CopyAlone();
        twins[original] = copy;
        foreach (var component in original.ComponentList)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            twin.AttachTo(copy);
            twins[component] = twin;
            components.Add(component);
        }

        foreach (var child in original.ChildList)
            CopyTree(child).AttachTo(copy);
        return copy;
    }

    private object CopyFields(object original, object twin)
    {
        foreach (var field in FieldsOf(original.GetType()))
            field.SetValue(twin, Map(field.GetValue(original), madeByOwner: !field.FieldType.IsValueType ? field.GetValue(twin) : null));
        return twin;
    }

    private object? Map(object? value, object? madeByOwner = null)
    {
        if (value is null or string || value.GetType().IsPrimitive)
            return value;
        if (twins.TryGetValue(value, out var twin))
            return twin;

        return value switch
        {
            SceneItem => value,
            Delegate handlers => MapHandlers(handlers),
            Array array => MapItems(array, (Array)array.Clone()),
            IDictionary map when NewLike(map) is IDictionary copy => MapEntries(map, copy),
            IList list when NewLike(list) is IList copy => MapItems(list, copy),
            _ when madeByOwner?.GetType() == value.GetType() && madeByOwner != value => CopyPlain(value, madeByOwner),
            _ when RefersInside(value) => CopyPlain(value, RuntimeHelpers.GetUninitializedObject(value.GetType())),
            _ => value,
        };
    }

    private static object? NewLike(object collection) => collection.GetType().GetConstructor([])?.Invoke(null);

    private object CopyPlain(object original, object twin)
    {
        // The library's own objects (sets, queues, locks) hold run-time state, so the one just constructed serves as it is.
        if (original.GetType().Namespace?.StartsWith("System", StringComparison.Ordinal) == true && original is not ITuple)
            return twin;

        twins[original] = twin;
        return CopyFields(original, twin);
    }

    private IList MapItems(IList original, IList copy)
    {
        twins[original] = copy;
        for (var i = 0; i < original.Count; i++)
        {
            if (copy.IsFixedSize)
                copy[i] = Map(original[i]);
            else
                copy.Add(Map(original[i]));
        }

        return copy;
    }

    private IDictionary MapEntries(IDictionary original, IDictionary copy)
    {
        twins[original] = copy;
        foreach (DictionaryEntry entry in original)
            copy[Map(entry.Key)!] = Map(entry.Value);
        return copy;
    }

    private Delegate? MapHandlers(Delegate handlers) =>
        Delegate.Combine(Array.ConvertAll(handlers.GetInvocationList(), handler =>
            Map(handler.Target) is { } target && target != handler.Target
                ? Delegate.CreateDelegate(handler.GetType(), target, handler.Method)
                : handler));

    private bool RefersInside(object value) =>
        (value is ITuple || value.GetType().Assembly != typeof(object).Assembly)
        && Array.Exists(FieldsOf(value.GetType()), field => !field.FieldType.IsPrimitive && PointsInside(field.GetValue(value)));

    private bool PointsInside(object? value) => value switch
    {
        SceneItem => twins.ContainsKey(value),
        IEnumerable<SceneItem?> items => items.Any(PointsInside),
        Delegate handlers => handlers.GetInvocationList().Any(handler => handler.Target is SceneItem item && PointsInside(item)),
        not null => IsClosure(value) && RefersInside(value),
        null => false,
    };
}
