namespace Graveshift.App;

/// <summary>A language, stored as its number.</summary>
public sealed class PrefsSavedDataSystemLanguage(
    string prefName, Language initial, Action? onValueInitAction = null, Action<Language>? onValueChangedAction = null)
    : PrefsSavedData<Language>(prefName, initial, onValueInitAction, onValueChangedAction)
{
    protected override void InitValueIfNeededInternal() => currentValue = (Language)TryCatchPrefs.GetInt(PREF_NAME, (int)defaultValue);

    protected override void SaveCurrentValue() => TryCatchPrefs.SetInt(PREF_NAME, (int)currentValue);
}
