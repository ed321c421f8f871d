namespace Graveshift.Foundation;

/// <summary>Holds a progress value and announces its changes.</summary>
public interface IProgressSource<out T>
{
    event Action<T>? OnProgressChanged;

    T Progress { get; }
}
