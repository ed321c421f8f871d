/*
 * Passes every call to the PreferenceStore of the current run and keeps no state itself. The three
 * kinds of value share one set of keys: after SetInt, GetFloat on the same key gives its default,
 * and SetString replaces the number.
 */
namespace Graveshift.Engine.Storage;

/// <summary>The run's key-value preferences. Changes reach the disk after <see cref="Save"/>, or when the run ends.</summary>
public static class Prefs
{
    private static PreferenceStore Store => Run.Service<PreferenceStore>();

    public static bool HasKey(string key) => Store.Has(key);

    public static int GetInt(string key, int defaultValue = 0) => Store.Get(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Store.Get(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Store.Get(key, defaultValue);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    /// <summary>
    /// A null must not reach the file, since loading it would make the store set the whole file
    /// aside.
    /// </summary>
    public static void SetString(string key, string? value) => Store.Set(key, value ?? "");

    public static void Save() => Store.Save();
}
