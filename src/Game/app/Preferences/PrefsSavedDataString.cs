/*
 * Keeps a string preference through TryCatchPrefs, comparing texts by ordinal equality as the base
 * class does by default.
 */
namespace Graveshift.App;

/// <summary>A text preference.</summary>
public sealed class PrefsSavedDataString(
    string prefName, string initial, Action? onValueInitAction = null, Action<string>? onValueChangedAction = null)
    : PrefsSavedData<string>(prefName, initial, onValueInitAction, onValueChangedAction)
{
    protected override void InitValueIfNeededInternal() => currentValue = TryCatchPrefs.GetString(PREF_NAME, defaultValue);

    /// <summary>
    /// TryCatchPrefs logs a failed write, so SetValue still announces the change.
    /// </summary>
    protected override void SaveCurrentValue() => TryCatchPrefs.SetString(PREF_NAME, currentValue);
}
