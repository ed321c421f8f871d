namespace Graveshift.Engine.Assets;

/// <summary>An asset that arrives on a later frame.</summary>
public sealed class Loading<T> : Operation where T : class
{
    internal Loading(Func<T?> load) => MainThread.Post(() =>
    {
        Log.Guard(() => Result = load());
        Complete();
    });

    /// <summary>Null until done, and for an asset that does not exist.</summary>
    public T? Result { get; private set; }
}
