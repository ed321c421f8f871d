/*
 * Keeps an int preference through TryCatchPrefs, using the exact comparison inherited from the
 * base class.
 */
namespace Graveshift.App;

/// <summary>An integer preference.</summary>
public sealed class PrefsSavedDataInt(
    string prefName, int initial, Action? onValueInitAction = null, Action<int>? onValueChangedAction = null)
    : PrefsSavedData<int>(prefName, initial, onValueInitAction, onValueChangedAction)
{
    /// <summary>
    /// The base constructor calls this, with PREF_NAME and defaultValue already set.
    /// </summary>
    protected override void InitValueIfNeededInternal() => currentValue = TryCatchPrefs.GetInt(PREF_NAME, defaultValue);

    protected override void SaveCurrentValue() => TryCatchPrefs.SetInt(PREF_NAME, currentValue);
}
