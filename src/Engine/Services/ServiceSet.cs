namespace Graveshift.Engine.Services;

/// <summary>The services of one run, by the type that they are asked for. They are disposed with it, last first.</summary>
public sealed class ServiceSet : IDisposable
{
    private readonly OrderedDictionary<Type, object> services = [];
    private readonly Lock gate = new();

    /// <summary>Adds a service, or replaces the one of that type.</summary>
    public ServiceSet Add<T>(T service) where T : class
    {
        lock (gate)
            services[typeof(T)] = service;
        return this;
    }

    public bool Has<T>() where T : class
    {
        lock (gate)
            return services.ContainsKey(typeof(T));
    }

    /// <summary>A class that nobody added is made on first use; an interface must have been added.</summary>
    public T Get<T>() where T : class
    {
        lock (gate)
        {
            if (services.TryGetValue(typeof(T), out var service))
                return (T)service;
            if (typeof(T).IsAbstract)
                throw new InvalidOperationException($"This run was given no {typeof(T).Name}.");

            var made = (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
            services[typeof(T)] = made;
            return made;
        }
    }

    public void Dispose()
    {
        IDisposable[] disposables;
        lock (gate)
            disposables = [.. services.Values.OfType<IDisposable>().Distinct().Reverse()];
        foreach (var disposable in disposables)
            disposable.Dispose();
    }
}
