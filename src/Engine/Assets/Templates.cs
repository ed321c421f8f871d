/*
 * Collects the marked static methods of an assembly into two tables, one of prototypes by path and
 * one of scene builders by name. RegisterAll or the Register methods must fill them before a
 * lookup can find anything. The first Load of a path runs its builder and later ones share that
 * object, so Embed hands out a copy instead. BuildScene keeps nothing and calls its builder every
 * time.
 */
using System.Reflection;

namespace Graveshift.Engine.Assets;

/// <summary>The prototypes that objects are copied from, each built once a run, on first use.</summary>
[ResetEachRun]
public static class Templates
{
    private const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Lazy keeps registration from building anything, so a template may embed a path that is
    /// registered after its own. Two templates must not embed each other, as Lazy throws when its
    /// value is asked for while still being built.
    /// </summary>
    private static readonly Dictionary<string, Lazy<SceneObject>> Prototypes = [];
    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> Scenes = [];

    public static IEnumerable<string> Paths => Prototypes.Keys;

    public static bool Exists(string? path) => path is not null && Prototypes.ContainsKey(path);

    /// <summary>The dormant prototype, to be copied and never changed; null when the path names none.</summary>
    public static SceneObject? Load(string? path) => path is null ? null : Prototypes.GetValueOrDefault(path)?.Value;

    public static Loading<SceneObject> LoadAsync(string? path) => Content.LoadAsync(() => Load(path));

    /// <summary>A dormant copy, for one template to hold another.</summary>
    public static SceneObject Embed(string path)
    {
        var prototype = Load(path) ?? throw new ArgumentException($"There is no template '{path}'.", nameof(path));
        return new Copier(prototype).Twin(prototype);
    }

    public static void Register(string path, Func<SceneObject> build) => Prototypes.Add(path, new(() =>
    {
        var prototype = build();
        // The name is the last part of the path: GUI/Icons/minion gives minion. Without a slash
        // LastIndexOf returns -1, and the whole path is kept.
        prototype.Name = path[(path.LastIndexOf('/') + 1)..];
        return prototype;
    }));

    /// <summary>
    /// A second scene of the same name replaces the first, whereas Register throws on a repeated
    /// path.
    /// </summary>
    public static void RegisterScene(string name, Func<IEnumerable<SceneObject>> build) => Scenes[name] = build;

    internal static IEnumerable<SceneObject> BuildScene(string name) =>
        Scenes.TryGetValue(name, out var build) ? build() : throw new ArgumentException($"There is no scene '{name}'.", nameof(name));

    internal static void RegisterAll(Assembly game)
    {
        foreach (var method in game.GetTypes().SelectMany(type => type.GetMethods(OwnStatics)))
        {
            if (method.GetCustomAttribute<SceneAttribute>() is { } scene)
                RegisterScene(scene.Name, method.CreateDelegate<Func<IEnumerable<SceneObject>>>());
            else if (method.GetCustomAttribute<TemplateAttribute>() is { } template)
                RegisterMethod(template.Path, method);
        }
    }

    private static void RegisterMethod(string? path, MethodInfo method)
    {
        if (path is not null)
        {
            Register(path, () => Build(method));
            return;
        }

        // The family method itself runs during registration, because its paths must be known; the
        // builders it yields still wait for their first Load.
        foreach (var (member, build) in method.CreateDelegate<Func<IEnumerable<(string, Func<SceneObject>)>>>()())
            Register(member, build);
    }

    private static SceneObject Build(MethodInfo method)
    {
        var components = Array.ConvertAll(method.GetParameters(), wanted => Activator.CreateInstance(wanted.ParameterType, true));
        // Without DoNotWrapExceptions, a failure in the method would arrive wrapped in a
        // TargetInvocationException.
        var root = ((SceneItem)method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, components, null)!).Object;
        foreach (var component in components.Cast<Component>().Where(component => !component.IsAttached))
            root.Add(component);
        return root;
    }
}
