namespace Graveshift.Engine.Timing;

/// <summary>Where a run takes its time from. Readable from any thread.</summary>
public interface IClock
{
    /// <summary>Seconds since some fixed moment. Counts system sleep and ignores changes of the device's date.</summary>
    double Seconds { get; }

    /// <summary>The device's local date and time, which its owner may change.</summary>
    DateTimeOffset Now { get; }
}
