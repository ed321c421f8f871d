namespace Graveshift.Engine.Services;

/// <summary>A request to the app store whose answer carries a result.</summary>
public sealed class StoreRequest<T> : StoreRequest
{
    public T? Result { get; set; }
}
