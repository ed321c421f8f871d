using System.Collections;

namespace Graveshift.Engine.Scenes;

/// <summary>A node of the scene: a pose, children and components. It is dormant until it, or a parent, is added to the stage.</summary>
public partial class SceneObject(string name = "") : SceneItem, IEnumerable<SceneItem>
{
    private bool active = true;
    private bool live;
    private bool destroying;

    public sealed override SceneObject Object => this;
    public sealed override string Name { get; set; } = name;
    public sealed override bool IsActive => active;
    public sealed override bool IsActiveInHierarchy => live;
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => ChildList;

    /// <summary>The place among the parent's children. In an interface a later sibling is in front.</summary>
    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.ChildList is not { } siblings || !siblings.Remove(this))
                return;

            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    internal List<SceneObject> ChildList { get; } = [];
    internal List<Component> ComponentList { get; } = [];
    internal bool IsStageRoot { get; set; }
    internal bool SurvivesSceneLoads { get; private set; }

    /// <summary>It will be destroyed at the end of this frame.</summary>
    internal bool IsDoomed { get; private set; }

    private bool IsOnStage => Parent?.IsOnStage ?? IsStageRoot;

    /// <summary>Attaches a component that is on no object yet; anything else becomes a child.</summary>
    public T Add<T>(T item) where T : SceneItem
    {
        if (item is Component { IsAttached: false } component)
        {
            component.AttachTo(this);
            component.Create();
            component.FollowObject();
        }
        else
        {
            item.Object.SetParent(this, keepWorldPose: false);
        }

        return item;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public sealed override void SetActive(bool active)
    {
        if (this.active == active || destroying)
            return;

        this.active = active;
        Parent?.OnChildrenChanged();
        Refresh(this);
    }

    /// <summary>Moves the object to the end of another's children, or, given null, to the top level.</summary>
    public void SetParent(SceneItem? parent, bool keepWorldPose = true)
    {
        var target = parent?.Object;
        if (target == Parent || destroying)
            return;
        if (target?.IsBelow(this) == true)
            throw new InvalidOperationException($"{this} cannot be put under itself.");

        var pose = keepWorldPose ? WorldPose : default;
        var wasOnStage = IsOnStage;
        Detach();
        if (target is not null)
            AttachTo(target);
        else if (wasOnStage)
            Stage.AddRoot(this);

        OnParentChanged();
        if (keepWorldPose)
            WorldPose = pose;
        Refresh(this);
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>The first direct child of that name, active or not.</summary>
    public SceneObject? FindChild(string name) => ChildList.Find(child => child.Name == name);

    /// <summary>True also for the object itself.</summary>
    public bool IsBelow(SceneObject ancestor) => this == ancestor || Parent?.IsBelow(ancestor) == true;

    /// <summary>The object itself, then depth first what is below it.</summary>
    public IEnumerable<SceneObject> Descendants(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>();
        pending.Push(this);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.ChildList.Count - 1; i >= 0; i--)
            {
                if (includeInactive || next.ChildList[i].active)
                    pending.Push(next.ChildList[i]);
            }
        }
    }

    /// <summary>Lets the object outlive its scene. It becomes a top-level object.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        SurvivesSceneLoads = true;
    }

    /// <summary>Destroys the object and its children at the end of this frame, or of the frame after the delay.</summary>
    public void Destroy(float delay = 0)
    {
        if (destroying || IsDoomed)
            return;

        Stage.DestroyLater(this, delay);
        if (delay > 0)
            return;

        IsDoomed = true;
        Parent?.OnChildrenChanged();
    }

    public void DestroyNow()
    {
        if (destroying)
            return;

        destroying = true;
        Refresh(this);
        TearDown();
        Detach();
    }

    public override string ToString() => Name;

    IEnumerator<SceneItem> IEnumerable<SceneItem>.GetEnumerator() => ComponentList.Concat<SceneItem>(ChildList).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => ((IEnumerable<SceneItem>)this).GetEnumerator();

    /// <summary>Brings the components below the roots in line with the active flags: first all are created, then all enabled.</summary>
    internal static void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        // All flags are settled before any callback runs, since a callback may activate, deactivate or destroy anything.
        List<Component>? affected = null;
        foreach (var root in roots)
            root.SettleFlags(ref affected);

        affected?.ForEach(static component => component.Create());
        affected?.ForEach(static component => component.FollowObject());
    }

    internal void AttachTo(SceneObject parent)
    {
        Parent = parent;
        parent.ChildList.Add(this);
        parent.OnChildrenChanged();
    }

    /// <summary>A dormant object with this one's own values, without children or components.</summary>
    internal virtual SceneObject CopyAlone() => CopyValuesTo(new SceneObject());

    private protected T CopyValuesTo<T>(T copy) where T : SceneObject
    {
        (copy.Name, copy.Tag, copy.Layer, copy.active) = (Name, Tag, Layer, active);
        (copy.localPosition, copy.localAngles, copy.localScale) = (localPosition, localAngles, localScale);
        return copy;
    }

    private protected virtual void OnChildrenChanged()
    {
    }

    private protected virtual void OnParentChanged() => InvalidatePose();

    private void SettleFlags(ref List<Component>? affected)
    {
        var shouldLive = active && !destroying && (Parent?.live ?? IsStageRoot);
        if (shouldLive == live)
            return;

        live = shouldLive;
        if (ComponentList.Count > 0)
            (affected ??= []).AddRange(ComponentList);
        foreach (var child in ChildList)
            child.SettleFlags(ref affected);
    }

    private void TearDown()
    {
        destroying = true;
        foreach (var component in ComponentList.ToArray())
            component.TearDown();
        foreach (var child in ChildList.ToArray())
            child.TearDown();
        IsDestroyed = true;
    }

    private void Detach()
    {
        if (IsStageRoot)
            Stage.RemoveRoot(this);
        Parent?.ChildList.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }
}
