/*
 * The constructor loads the value through the subclass's InitValueIfNeededInternal, and SetValue
 * stores it through SaveCurrentValue. A subclass therefore supplies only the storage type and, if
 * needed, its own test of equality.
 */
namespace Graveshift.App;

/// <summary>One preference held in memory: read once, written at once on a real change, and announced.</summary>
public abstract class PrefsSavedData<T>
{
    protected readonly T defaultValue;
    protected T currentValue;

    private readonly Action? onValueInitAction;
    private bool initialized;

    protected PrefsSavedData(string prefName, T defaultValue, Action? onValueInitAction, Action<T>? onValueChangedAction)
    {
        PREF_NAME = prefName;
        this.defaultValue = defaultValue;
        this.onValueInitAction = onValueInitAction;
        this.onValueChangedAction = onValueChangedAction;
        // This calls an override before the subclass's constructor body runs, so the name and
        // default must already be assigned. The init callback also fires before the caller
        // receives the new object.
        InitValueIfNeeded();
    }

    public event Action<T>? onValueChangedAction;

    public string PREF_NAME { get; set; }

    public T GetValue() => currentValue;

    public void SetValue(T newValue)
    {
        if (AreEquals(currentValue, newValue))
            return;

        // SaveCurrentValue reads this field, so it is assigned first.
        currentValue = newValue;
        SaveCurrentValue();
        Utils.SafeCall(onValueChangedAction, newValue);
    }

    public void InitValueIfNeeded()
    {
        if (initialized)
            return;

        InitValueIfNeededInternal();
        initialized = true;
        Utils.SafeCall(onValueInitAction);
    }

    protected abstract void InitValueIfNeededInternal();

    protected virtual bool AreEquals(T currentValue, T newValue) => EqualityComparer<T>.Default.Equals(currentValue, newValue);

    protected abstract void SaveCurrentValue();
}
