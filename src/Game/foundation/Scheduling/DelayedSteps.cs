namespace Graveshift.Foundation;

/// <summary>Scheduler calls that belong to a component.</summary>
internal static class DelayedSteps
{
    /// <summary>Runs the step after a delay, unless the component has been destroyed by then.</summary>
    public static void CallLater(this Component owner, float seconds, Action step) => TimeHelper.AddCallback(seconds, () =>
    {
        if (owner.Exists())
            step();
    });
}
