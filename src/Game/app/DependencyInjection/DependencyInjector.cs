/*
 * Resolves types to shared instances and fills the fields marked with DependencyAttribute.
 * InjectObjectsInto lists the marked fields of a target and sets each to what Resolve returns for
 * the field's type. Resolve answers from the map or calls CreateInstance and stores the result.
 * Created objects are not injected in turn; they do that themselves, as components do through
 * MakeDependenciesInjected.
 */
using System.Reflection;

namespace DI;

/// <summary>Keeps one shared instance of each manager and service: components are found in the scene, plain classes are made.</summary>
public static class DependencyInjector
{
    /// <summary>
    /// DeclaredOnly leaves inherited fields to the walk over the base types, which also finds
    /// private ones that reflection on the derived type would omit.
    /// </summary>
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, object?> m_instancesMap = [];
    private static readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];
    private static readonly object m_placeholder = new();

    /// <summary>The shared instance. A component that was absent at the first request stays null for the run.</summary>
    public static T Resolve<T>() where T : class => (T)Resolve(typeof(T))!;

    public static object? Resolve(Type type)
    {
        if (m_instancesMap.TryGetValue(type, out var known))
            return known != m_placeholder ? known : throw new InvalidOperationException("Cyclic dependency detected in " + type.FullName);

        // Marks the type as under construction. If the constructor of A resolves B and that of B
        // resolves A, the second request for A meets the mark and throws instead of recursing
        // without end.
        m_instancesMap[type] = m_placeholder;
        return m_instancesMap[type] = CreateInstance(type);
    }

    public static void MakeDependenciesInjected(this Component component) => InjectObjectsInto(component);

    public static void InjectObjectsInto(object target)
    {
        foreach (var field in GetDependencyFields(target.GetType()))
            field.SetValue(target, Resolve(field.FieldType));
    }

    public static FieldInfo[] GetDependencyFields(Type? type)
    {
        if (type is null)
            return [];
        if (fieldsByType.TryGetValue(type, out var fields))
            return fields;

        // The recursion ends at the null base type of object, and caches each base type on the
        // way.
        return fieldsByType[type] = [.. type.GetFields(OwnFields).Where(HasDependencyAttribute), .. GetDependencyFields(type.BaseType)];
    }

    public static bool HasDependencyAttribute(FieldInfo member) => member.IsDefined(typeof(DependencyAttribute));

    public static object? CreateInstance(Type type)
    {
        if (!type.IsAssignableTo(typeof(Component)))
        {
            const BindingFlags anyConstructor = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            // Takes a parameterless constructor, private ones included; its exceptions arrive as
            // thrown, without a TargetInvocationException around them.
            return Activator.CreateInstance(type, anyConstructor | BindingFlags.DoNotWrapExceptions, null, null, null);
        }

        // A component of a derived type matches too; the first one found wins.
        var found = Stage.FindAll<Component>().FirstOrDefault(type.IsInstanceOfType);
        Log.Info($"Startup logging: DI searches for the instance of the type {type.Name}. Result = {found}");
        return found;
    }

    /// <summary>
    /// The field lists stay, as they depend only on the types. Fields already filled keep their
    /// objects.
    /// </summary>
    public static void ClearAll() => m_instancesMap.Clear();

    public static void RemoveObject(object instance) => m_instancesMap.Remove(instance.GetType());

    public static void UpdateRegisteredObject(object instance)
    {
        // Replaces an existing entry only; a type not yet requested is left for Resolve to find.
        if (m_instancesMap.ContainsKey(instance.GetType()))
            m_instancesMap[instance.GetType()] = instance;
    }
}
