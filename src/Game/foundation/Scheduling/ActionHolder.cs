/*
 * Pairs a callback with the time it falls due and keeps its errors from stopping the loop that
 * calls it.
 */
namespace Graveshift.Foundation;

/// <summary>One scheduled call: what to run, when, and how often.</summary>
public class ActionHolder(float timeToExecute, Action? action, float periodToExecute = 0)
{
    public readonly Action? action = action;
    private float timeToExecute = timeToExecute;

    public bool IsReady => timeToExecute <= TimeHelper.Now;

    /// <summary>
    /// Counts from the due time, not from now, so a late call does not shift the ones after it.
    /// </summary>
    public void IncreaseExecuteTimeByPeriod() => timeToExecute += periodToExecute;

    public virtual void Call()
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    protected static void Report(Exception error) => Log.Error("Exception in delayed callback: " + error);
}
