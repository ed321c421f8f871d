/*
 * Averages the progress of its sources and announces the average when it moves noticeably.
 */
namespace Graveshift.Foundation;

/// <summary>The average of several sources, from 0 to 1.</summary>
public class CompositeProgressTracker : IProgressSource<float>
{
    /// <summary>
    /// Enumerated again on each recompute while the count stays fixed, so it must keep yielding the
    /// same sources.
    /// </summary>
    private readonly IEnumerable<IProgressSource<float>> _trackersCollection;
    private readonly int _count;

    public CompositeProgressTracker(IEnumerable<IProgressSource<float>> trackersCollection, Action<float>? onProgressChanged = null)
    {
        ArgumentNullException.ThrowIfNull(trackersCollection);
        // Set before the first Recompute, so the handler also hears a starting average other than
        // 0.
        OnProgressChanged = onProgressChanged;
        _trackersCollection = trackersCollection;
        foreach (var source in trackersCollection)
        {
            _count++;
            source.OnProgressChanged += _ => Recompute();
        }

        Recompute();
    }

    public event Action<float>? OnProgressChanged;

    public float Progress { get; private set; }

    private void Recompute()
    {
        // Sources at 0.5 and 1 give 0.75; with no sources the progress is 1.
        var average = _count == 0 ? 1 : Maths.Clamp01(_trackersCollection.Sum(source => source.Progress) / _count);
        if (Maths.Approximately(average, Progress))
            return;

        Progress = average;
        OnProgressChanged?.Invoke(average);
    }
}
