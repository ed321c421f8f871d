namespace Graveshift.Engine.Scenes;

/// <summary>What scene objects and components have in common: either can stand for the object in a search or a call.</summary>
public abstract class SceneItem
{
    /// <summary>The object itself, or the one that the component is on.</summary>
    public abstract SceneObject Object { get; }

    /// <summary>The object as a rectangle of the interface.</summary>
    public UiBox Box => Object as UiBox ?? throw new InvalidOperationException($"{this} is not part of an interface.");

    public virtual string Name
    {
        get => Object.Name;
        set => Object.Name = value;
    }

    /// <summary>The object's own flag, whatever its parents say.</summary>
    public virtual bool IsActive => Object.IsActive;

    /// <summary>The object is in the scene, and it and all its parents are active.</summary>
    public virtual bool IsActiveInHierarchy => Object.IsActiveInHierarchy;

    internal bool IsDestroyed { get; private protected set; }

    public virtual void SetActive(bool active) => Object.SetActive(active);

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Object} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in Object.ComponentList)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public List<T> GetAll<T>() where T : class => [.. Object.ComponentList.OfType<T>()];

    /// <summary>Searches the object, then depth first below it.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class =>
        Object.Descendants(includeInactive).Select(found => found.Find<T>()).FirstOrDefault(found => found is not null);

    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class =>
        [.. Object.Descendants(includeInactive).SelectMany(found => found.ComponentList).OfType<T>()];

    /// <summary>Searches the object, then its parents.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Object.Parent?.FindAbove<T>();
}
