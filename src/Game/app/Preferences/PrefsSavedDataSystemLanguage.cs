namespace Graveshift.App;

/// <summary>A language, stored as its number.</summary>
public sealed class PrefsSavedDataSystemLanguage(
    string prefName, Language initial, Action? onValueInitAction = null, Action<Language>? onValueChangedAction = null)
    : PrefsSavedDataEnum<Language>(prefName, initial, onValueInitAction, onValueChangedAction);
