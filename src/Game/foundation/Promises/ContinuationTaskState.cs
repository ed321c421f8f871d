namespace Graveshift.Foundation;

/// <summary>Which task a continuation is following.</summary>
internal enum ContinuationTaskState
{
    WaitFirstComplete,
    WaitSecondComplete,
    Completed,
}
