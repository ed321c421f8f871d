/*
 * Keeps the latest reported value and raises the event only when a report differs from it.
 */
namespace Graveshift.Foundation;

/// <summary>Receives progress reports and announces those that change its value.</summary>
public class ProgressTracker<T> : IProgressTracker<T>, IProgressSource<T> where T : struct
{
    public ProgressTracker(T startValue = default, Action<T>? handler = null)
    {
        Progress = startValue;
        // The start value is already set, so the handler does not hear it.
        if (handler != null)
            OnProgressChanged += value => handler(value);
    }

    public event Action<T>? OnProgressChanged;

    public T Progress { get; private set; }

    public void ReportProgress(T value)
    {
        if (EqualityComparer<T>.Default.Equals(Progress, value))
            return;

        // Stored first, so handlers that read Progress see the new value.
        Progress = value;
        OnProgressChanged?.Invoke(value);
    }
}
