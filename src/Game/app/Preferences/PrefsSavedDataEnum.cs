/*
 * Converts between an enum and the int held in the preferences, for the concrete enum types
 * derived from it.
 */
namespace Graveshift.App;

/// <summary>A member of an enumeration, stored as its number.</summary>
public abstract class PrefsSavedDataEnum<T>(string prefName, T initial, Action? onValueInitAction, Action<T>? onValueChangedAction)
    : PrefsSavedData<T>(prefName, initial, onValueInitAction, onValueChangedAction) where T : struct, Enum
{
    /// <summary>
    /// Enum.ToObject does not check that the number names a member, so an unknown stored number is
    /// kept as it is.
    /// </summary>
    protected override void InitValueIfNeededInternal() =>
        currentValue = (T)Enum.ToObject(typeof(T), TryCatchPrefs.GetInt(PREF_NAME, Convert.ToInt32(defaultValue)));

    protected override void SaveCurrentValue() => TryCatchPrefs.SetInt(PREF_NAME, Convert.ToInt32(currentValue));
}
