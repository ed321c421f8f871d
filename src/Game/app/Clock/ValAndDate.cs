namespace Graveshift.App;

/// <summary>A value with the trusted time at which it was set.</summary>
public sealed class ValAndDate<T>(T newVal, DateTimeOffset date)
{
    public ValAndDate(T newVal) : this(newVal, TimeManager.GetCurrentUTCTime())
    {
    }

    public T Val { get; private set; } = newVal;

    public DateTimeOffset Date { get; private set; } = date;

    public void SetVal(T newVal)
    {
        Val = newVal;
        Date = TimeManager.GetCurrentUTCTime();
    }
}
