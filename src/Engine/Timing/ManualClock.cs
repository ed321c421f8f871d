namespace Graveshift.Engine.Timing;

/// <summary>A clock that moves only when told to.</summary>
public sealed class ManualClock(DateTimeOffset start) : IClock
{
    private DateTimeOffset origin = start;

    public double Seconds { get; private set; }

    /// <summary>Setting it is the player changing the device's date: <see cref="Seconds"/> does not notice.</summary>
    public DateTimeOffset Now
    {
        get => origin.AddSeconds(Seconds);
        set => origin = value.AddSeconds(-Seconds);
    }

    public void Advance(double seconds) => Seconds += seconds;
}
