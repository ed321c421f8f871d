/*
 * Keeps a bool preference by passing the base class's load and save steps to the bool methods of
 * TryCatchPrefs.
 */
namespace Graveshift.App;

/// <summary>A switch, stored as 1 or 0.</summary>
public sealed class PrefsSavedDataBool(
    string prefName, bool initial, Action? onValueInitAction = null, Action<bool>? onValueChangedAction = null)
    : PrefsSavedData<bool>(prefName, initial, onValueInitAction, onValueChangedAction)
{
    /// <summary>
    /// A failed read also yields defaultValue.
    /// </summary>
    protected override void InitValueIfNeededInternal() => currentValue = TryCatchPrefs.GetBool(PREF_NAME, defaultValue);

    protected override void SaveCurrentValue() => TryCatchPrefs.SetBoolAndSave(PREF_NAME, currentValue);
}
