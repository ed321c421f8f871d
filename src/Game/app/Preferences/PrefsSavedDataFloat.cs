/*
 * Keeps a float preference through TryCatchPrefs and replaces the exact comparison of the base
 * class with a tolerance.
 */
namespace Graveshift.App;

/// <summary>A fractional preference; a change too small to matter is none.</summary>
public sealed class PrefsSavedDataFloat(
    string prefName, float initial, Action? onValueInitAction = null, Action<float>? onValueChangedAction = null)
    : PrefsSavedData<float>(prefName, initial, onValueInitAction, onValueChangedAction)
{
    private const float Tolerance = 0.0001f;

    /// <summary>
    /// Going from 0.5 to 0.50005 differs by 0.00005, so SetValue neither stores nor announces it.
    /// </summary>
    protected override bool AreEquals(float currentValue, float newValue) => Math.Abs(currentValue - newValue) < Tolerance;

    protected override void InitValueIfNeededInternal() => currentValue = TryCatchPrefs.GetFloat(PREF_NAME, defaultValue);

    protected override void SaveCurrentValue() => TryCatchPrefs.SetFloat(PREF_NAME, currentValue);
}
