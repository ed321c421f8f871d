/*
 * Holds a list of components for each per-frame callback and a queue of those still owed their
 * first frame. Enlist adds a component when it starts running; Run drops it on the next pass that
 * finds it stopped. The component's Listed flags mirror its places in the lists, so the two must
 * change together.
 */
using System.Reflection;

namespace Graveshift.Engine.Scenes;

/// <summary>Calls the running components each frame, in the order in which they were enabled.</summary>
[ResetEachRun]
internal static class Callbacks
{
    private static readonly Dictionary<Type, Callback> Overridden = [];
    private static readonly Queue<Component> Starting = new();
    private static readonly List<Component> FixedStep = [];
    private static readonly List<Component> Frame = [];
    private static readonly List<Component> LateFrame = [];

    /// <summary>Lists a component for the frame callbacks that its class overrides, so that the others cost nothing.</summary>
    public static void Enlist(Component component)
    {
        var missing = OverriddenBy(component.GetType()) & ~component.Listed;
        component.Listed |= missing;
        if (!component.HadFirstFrame)
            Starting.Enqueue(component);
        if ((missing & Callback.FixedStep) != 0)
            FixedStep.Add(component);
        if ((missing & Callback.Frame) != 0)
            Frame.Add(component);
        if ((missing & Callback.LateFrame) != 0)
            LateFrame.Add(component);
    }

    public static void RunFirstFrames()
    {
        while (Starting.TryDequeue(out var component))
        {
            // One component can be queued twice, if it is disabled and enabled again before its
            // turn. A stopped one is dropped here, since enabling it queues it anew.
            if (component.HadFirstFrame || !component.IsActiveAndEnabled)
                continue;

            // Set before the call, so that a component which toggles itself inside it is not
            // queued again.
            component.HadFirstFrame = true;
            component.Call(Callback.FirstFrame);
        }
    }

    public static void Run(Callback callback)
    {
        var list = callback switch { Callback.FixedStep => FixedStep, Callback.Frame => Frame, _ => LateFrame };
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsActiveAndEnabled)
            {
                component.Listed &= ~callback;
                continue;
            }

            list[kept++] = component;
            if (component.HadFirstFrame)
                component.Call(callback);
        }

        // Components enlisted during the pass lie beyond count and wait for the next. With count
        // 4, one stopped and one newcomer, kept is 3: index 3 goes and the newcomer slides into
        // it.
        list.RemoveRange(kept, count - kept);
    }

    /// <summary>Tells every running component of a pause or a change of focus.</summary>
    public static void Announce(Callback callback)
    {
        foreach (var component in Stage.FindAll<Component>())
        {
            if (component.IsActiveAndEnabled)
                component.Call(callback);
        }
    }

    private static Callback OverriddenBy(Type type)
    {
        if (!Overridden.TryGetValue(type, out var callbacks))
            Overridden[type] = callbacks = Probe(type, Callback.FixedStep) | Probe(type, Callback.Frame) | Probe(type, Callback.LateFrame);
        return callbacks;
    }

    /// <summary>
    /// Reflection finds the most derived method, so one declared by Component itself is not
    /// overridden. Enum names must match method names, as FixedStep does OnFixedStep.
    /// </summary>
    private static Callback Probe(Type type, Callback callback) =>
        type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Component)
            ? Callback.None
            : callback;
}
