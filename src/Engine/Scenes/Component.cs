using System.Collections;

namespace Graveshift.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object. An exception in a callback is logged and ends only that call.</summary>
public abstract class Component : SceneItem
{
    private SceneObject? owner;
    private List<Routine>? routines;
    private bool created;
    private bool running;
    private bool removing;

    public sealed override SceneObject Object => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsAttached)
                FollowObject();
        }
    } = true;

    public bool IsActiveAndEnabled => running;

    internal bool IsAttached => owner is not null;
    internal bool HadFirstFrame { get; set; }
    internal Callback Listed { get; set; }

    /// <summary>Runs the routine up to its first wait. It survives disabling the component, but not deactivating the object.</summary>
    public Routine StartRoutine(IEnumerator body)
    {
        var routine = new Routine(this, body);
        if (!IsActiveInHierarchy || removing)
        {
            Log.Warning($"{this} is inactive and cannot start a routine.");
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        routine.Start();
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    public override string ToString() => $"{owner?.Name} ({GetType().Name})";

    internal void AttachTo(SceneObject target)
    {
        owner = target;
        target.ComponentList.Add(this);
    }

    internal void Create()
    {
        if (created || removing || !IsActiveInHierarchy)
            return;

        created = true;
        Call(Callback.Created);
    }

    /// <summary>Enables or disables the component if its flags say so. Safe to call again from inside the callback.</summary>
    internal void FollowObject()
    {
        var shouldRun = created && Enabled && !removing && IsActiveInHierarchy;
        if (removing || !IsActiveInHierarchy)
            StopAllRoutines();
        if (shouldRun == running)
            return;

        running = shouldRun;
        if (running)
            Callbacks.Enlist(this);
        OnRunningChanged();
        Call(running ? Callback.Enabled : Callback.Disabled);
    }

    internal void TearDown()
    {
        if (removing)
            return;

        removing = true;
        FollowObject();
        if (created)
            Call(Callback.Destroyed);
        IsDestroyed = true;
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.FixedStep: OnFixedStep(); break;
                case Callback.Created: OnCreated(); break;
                case Callback.Enabled: OnEnabled(); break;
                case Callback.FirstFrame: OnFirstFrame(); break;
                case Callback.Disabled: OnDisabled(); break;
                case Callback.Destroyed: OnDestroyed(); break;
                case Callback.Paused or Callback.Resumed: OnPause(callback == Callback.Paused); break;
                case Callback.Focused or Callback.Unfocused: OnFocus(callback == Callback.Focused); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>Once, inside the call that first makes the object active in the hierarchy.</summary>
    protected virtual void OnCreated() { }

    /// <summary>After <see cref="OnCreated"/>, and inside every later activation.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, after the creator's set-up calls and before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After all frames, routines and tweens, before drawing.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>After <see cref="OnDisabled"/>, and only if the component was ever created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    /// <summary>Once, after the last pause, when the player quits.</summary>
    protected virtual void OnQuit() { }

    /// <summary>The engine's own book-keeping, which a subclass cannot lose by forgetting a base call.</summary>
    private protected virtual void OnRunningChanged() { }
}
