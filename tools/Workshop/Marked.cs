using System.Reflection;

namespace Graveshift.Workshop;

/// <summary>Finds what features add to the workshop, so that no central list has to name them.</summary>
internal static class Marked
{
    private const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The static methods that carry the attribute, by class name and then in the order in which they are written.</summary>
    public static IEnumerable<MethodInfo> Methods<T>() where T : Attribute =>
        from type in typeof(Marked).Assembly.GetTypes().OrderBy(type => type.Name, StringComparer.Ordinal)
        from method in type.GetMethods(OwnStatics).OrderBy(method => method.MetadataToken)
        where method.IsDefined(typeof(T))
        select method;
}
