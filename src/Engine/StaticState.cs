using System.Reflection;
using System.Runtime.CompilerServices;

namespace Graveshift.Engine;

/// <summary>Puts statics back as they were at the start of the process, so that one run can follow another.</summary>
/// <remarks>Fields that can be assigned get their first value again; collections that began empty are cleared.</remarks>
internal static class StaticState
{
    private const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Assembly, List<Action>> Resets = [];

    public static void Reset(Assembly assembly)
    {
        if (Resets.TryGetValue(assembly, out var resets))
            resets.ForEach(reset => reset());
        else
            Resets[assembly] = [.. StaticsOf(assembly).SelectMany(Remember)];
    }

    private static IEnumerable<FieldInfo> StaticsOf(Assembly assembly) =>
        assembly.GetTypes().Where(BelongsToRun).SelectMany(type => type.GetFields(OwnStatics));

    private static bool BelongsToRun(Type type) =>
        type.Assembly == typeof(Run).Assembly
            ? type.IsDefined(typeof(ResetEachRunAttribute))
            : !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute));

    private static IEnumerable<Action> Remember(FieldInfo field)
    {
        if (field.IsLiteral)
            yield break;

        var first = field.GetValue(null);
        if (!field.IsInitOnly)
            yield return () => field.SetValue(null, first);

        var type = first?.GetType();
        if (type?.GetProperty("Count")?.GetValue(first) is 0 && type.GetMethod("Clear", []) is { } clear)
            yield return () => clear.Invoke(first, null);
    }
}
