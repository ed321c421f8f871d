using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Graveshift.Engine.Scenes;

/// <summary>Copies a subtree. What pointed into it points into the copy; what pointed elsewhere still does.</summary>
/// <remarks>
/// Lists, arrays and dictionaries are always duplicated. A plain object is duplicated when it refers into the subtree (a record
/// of bound controls, a closure) or when its owner's constructor makes it; any other, such as a design row, is shared.
/// </remarks>
internal sealed class Copier
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];
    private static readonly Dictionary<Type, FieldInfo[]> LinksByType = [];
    private static readonly Dictionary<Type, bool> ClosureTypes = [];

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<object> beingSearched = new(ReferenceEqualityComparer.Instance);

    // What a search from the top found to lie wholly outside; nothing done while copying can change that.
    private readonly HashSet<object> outside = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> components = [];

    public Copier(SceneObject root)
    {
        CopyTree(root);
        foreach (var component in components)
            CopyFields(component, twins[component], Specimens.Of(component.GetType()));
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

    /// <summary>The fields by which an object can belong to the subtree. Having listeners there does not make it belong.</summary>
    private static FieldInfo[] LinksOf(Type type)
    {
        if (LinksByType.TryGetValue(type, out var links))
            return links;
        return LinksByType[type] = Array.FindAll(FieldsOf(type), field => !field.FieldType.IsPrimitive && !IsEvent(field));
    }

    private static bool IsEvent(FieldInfo field) => field.DeclaringType!.GetEvent(field.Name, OwnFields) is not null;

    private static bool IsClosure(object value)
    {
        var type = value.GetType();
        if (!ClosureTypes.TryGetValue(type, out var isClosure))
            ClosureTypes[type] = isClosure = type.IsDefined(typeof(CompilerGeneratedAttribute));
        return isClosure;
    }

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

    private object CopyFields(object original, object twin, object? specimen)
    {
        foreach (var field in FieldsOf(original.GetType()))
        {
            var value = field.GetValue(original);
            var wasConstructed = specimen is not null && !field.FieldType.IsValueType;
            field.SetValue(twin, wasConstructed ? Map(value, field.GetValue(twin), field.GetValue(specimen)) : Map(value));
        }

        return twin;
    }

    /// <param name="value">What the original holds.</param>
    /// <param name="initial">What the constructor gave the twin in its place.</param>
    /// <param name="specimen">What it gave another instance. If that is the same object, it is a shared default.</param>
    private object? Map(object? value, object? initial = null, object? specimen = null)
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
            _ when initial?.GetType() == value.GetType() && initial != specimen => CopyPlain(value, initial, specimen),
            _ when RefersInside(value) => CopyPlain(value, RuntimeHelpers.GetUninitializedObject(value.GetType()), null),
            _ => value,
        };
    }

    private static object? NewLike(object collection) => collection.GetType().GetConstructor([])?.Invoke(null);

    private object CopyPlain(object original, object twin, object? specimen)
    {
        // The library's own objects (sets, queues, locks) hold run-time state, so the one just constructed serves as it is.
        if (original.GetType().Namespace?.StartsWith("System", StringComparison.Ordinal) == true && original is not ITuple)
            return twin;

        twins[original] = twin;
        return CopyFields(original, twin, specimen);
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

    private bool RefersInside(object value)
    {
        var isLibraryObject = value is not ITuple && value.GetType().Assembly == typeof(object).Assembly;
        if (isLibraryObject || outside.Contains(value) || !beingSearched.Add(value))
            return false;

        var isClosure = IsClosure(value);
        var refersInside = false;
        foreach (var field in LinksOf(value.GetType()))
        {
            if (refersInside = PointsInside(field.GetValue(value), isClosure))
                break;
        }

        // A search cut short by a loop back to an object still being searched may be wrong, so only the outermost is kept.
        beingSearched.Remove(value);
        if (!refersInside && beingSearched.Count == 0)
            outside.Add(value);
        return refersInside;
    }

    // Only a closure is searched for records: from record to record the search would soon cover the whole game.
    private bool PointsInside(object? value, bool isCaptured) => value switch
    {
        null => false,
        SceneItem => twins.ContainsKey(value),
        IEnumerable<SceneItem?> items => items.Any(item => PointsInside(item, isCaptured)),
        Delegate handlers => handlers.GetInvocationList().Any(handler => PointsInside(handler.Target, isCaptured)),
        _ => (isCaptured || IsClosure(value)) && RefersInside(value),
    };
}
