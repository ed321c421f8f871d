namespace Graveshift.App;

/// <summary>A platform, stored as its number.</summary>
public sealed class PrefsSavedDataRuntimePlatform(
    string prefName, RuntimePlatform initial, Action? onValueInitAction = null, Action<RuntimePlatform>? onValueChangedAction = null)
    : PrefsSavedDataEnum<RuntimePlatform>(prefName, initial, onValueInitAction, onValueChangedAction);
