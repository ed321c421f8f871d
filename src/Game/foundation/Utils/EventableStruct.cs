namespace Graveshift.Foundation;

/// <summary>A value that tells its listeners (new value, old value) whenever it really changes.</summary>
public sealed class EventableStruct<T>(T val) where T : struct
{
    private T _val = val;

    public event Action<T, T>? onChange;

    public T Val
    {
        get => _val;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_val, value))
                return;

            var previous = _val;
            _val = value;
            Utils.SafeCall(onChange, value, previous);
        }
    }
}
