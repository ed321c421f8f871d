/*
 * Keeps the top-level objects of the run and two queues, of objects to destroy and of scenes to
 * load. Requests wait there until EndFrame carries them out: due destructions, then at most one
 * load, then destructions again. SceneObject calls AddRoot and RemoveRoot itself, so the list and
 * the IsStageRoot flags change together.
 */
namespace Graveshift.Engine.Scenes;

/// <summary>The objects that are in play, and the loading of scenes.</summary>
[ResetEachRun]
public static class Stage
{
    private static readonly List<SceneObject> RootList = [];
    /// <summary>
    /// PriorityQueue returns equal priorities in no fixed order, so a running number follows the
    /// time: two objects due at 12 go in the order of their Destroy calls.
    /// </summary>
    private static readonly PriorityQueue<SceneObject, (double Time, long Order)> Doomed = new();
    private static readonly Queue<(string Name, Operation Operation)> Loads = new();
    private static long destructionCount;

    public static event Action<string>? SceneLoaded;

    public static IReadOnlyList<SceneObject> Roots => RootList;
    public static string SceneName { get; private set; } = "";

    /// <summary>Brings a dormant object into play at the top level.</summary>
    public static T Add<T>(T item) where T : SceneItem
    {
        if (!Run.HasStarted)
            throw new InvalidOperationException("There is no stage outside a run.");
        if (item.IsDestroyed)
            throw new InvalidOperationException($"{item} has been destroyed.");

        // SetParent makes the object a root if it leaves a parent on stage, but not if that parent
        // is dormant or there is none. AddRoot covers those cases and ignores a root already
        // listed.
        item.Object.SetParent(null);
        AddRoot(item.Object);
        SceneObject.Refresh(item.Object);
        return item;
    }

    /// <summary>Replaces the scene at the end of this frame, also with itself.</summary>
    public static void Load(string name) => Loads.Enqueue((name, new Operation()));

    /// <summary>Replaces the scene a frame later, so that a loading screen is drawn first.</summary>
    public static Operation LoadAsync(string name)
    {
        var operation = new Operation();
        MainThread.Post(() =>
        {
            operation.Progress = 0.5f;
            Loads.Enqueue((name, operation));
        });
        return operation;
    }

    public static T? Find<T>(bool includeInactive = false) where T : class =>
        AllObjects(includeInactive).Select(found => found.Find<T>()).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. AllObjects(includeInactive).SelectMany(found => found.ComponentList).OfType<T>()];

    public static SceneObject? FindByName(string name) => AllObjects().FirstOrDefault(found => found.Name == name);

    public static SceneObject? FindByTag(string tag) => AllObjects().FirstOrDefault(found => found.Tag == tag);

    /// <summary>
    /// Descendants yields its starting object whatever its flag, so inactive roots are filtered
    /// here. The sequence is lazy: copy it before adding or removing roots in a loop.
    /// </summary>
    public static IEnumerable<SceneObject> AllObjects(bool includeInactive = false) =>
        RootList.Where(root => includeInactive || root.IsActive).SelectMany(root => root.Descendants(includeInactive));

    internal static void AddRoot(SceneObject root)
    {
        if (!root.IsStageRoot)
            RootList.Add(root);
        root.IsStageRoot = true;
    }

    internal static void RemoveRoot(SceneObject root)
    {
        RootList.Remove(root);
        root.IsStageRoot = false;
    }

    /// <summary>
    /// A negative delay counts as zero. At game time 10, a delay of 2 makes the object due in the
    /// first EndFrame at time 12 or later.
    /// </summary>
    internal static void DestroyLater(SceneObject item, float delay) =>
        Doomed.Enqueue(item, (Clock.GameTime + (delay > 0 ? delay : 0), destructionCount++));

    internal static void EndFrame()
    {
        DestroyDue();
        if (!Loads.TryDequeue(out var load))
            return;

        try
        {
            Replace(load.Name);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        // Completed after a failure too, so that whoever waits for the operation goes on.
        load.Operation.Complete();
        DestroyDue();
    }

    private static void DestroyDue()
    {
        while (Doomed.TryPeek(out var item, out var due) && due.Time <= Clock.GameTime)
        {
            Doomed.Dequeue();
            item.DestroyNow();
        }
    }

    private static void Replace(string name)
    {
        // Built before the old scene is touched: if this throws, the old scene stays.
        SceneObject[] roots = [.. Templates.BuildScene(name)];

        // The whole old scene is disabled before any of it is destroyed, so its objects can still unsubscribe from each other.
        var leaving = RootList.FindAll(root => !root.SurvivesSceneLoads);
        leaving.ForEach(root => root.SetActive(false));
        // Searched anew each round, because DestroyNow takes the root off the list and callbacks
        // may change it further.
        while (RootList.Find(root => !root.SurvivesSceneLoads) is { } root)
            root.DestroyNow();

        // The name is set and all roots are listed before Refresh runs component callbacks, so
        // these can already find the whole new scene.
        SceneName = name;
        Array.ForEach(roots, AddRoot);
        SceneObject.Refresh(roots);
        SceneLoaded?.Invoke(name);
    }
}
