namespace Graveshift.Foundation;

/// <summary>Receives progress reports.</summary>
public interface IProgressTracker<in T>
{
    void ReportProgress(T value);
}
