/*
 * Typed reads and LoadObject go through Read, which reports an exception and returns the caller's
 * default. Each setter follows its write with Prefs.Save. Objects are stored as JSON text under a
 * string key, so SaveObject and LoadObject share the string storage.
 */
namespace Graveshift.App;

/// <summary>Guarded access to the preferences: a read never throws, and every write is saved at once.</summary>
public static class TryCatchPrefs
{
    public static bool HasKey(string key) => Prefs.HasKey(key);

    public static int GetInt(string key, int defaultValue = 0) => Read(Prefs.GetInt, key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Read(Prefs.GetFloat, key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Read(Prefs.GetString, key, defaultValue);

    /// <summary>
    /// Only a stored 1 counts as true. The default passes through the same 1 or 0 form, so an
    /// absent key gives it back unchanged.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetInt(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
    }

    public static void SetFloat(string key, float value)
    {
        Prefs.SetFloat(key, value);
        Prefs.Save();
    }

    public static void SetBoolAndSave(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>
    /// A failure is logged and not passed on, so the caller cannot tell that the text was not
    /// stored.
    /// </summary>
    public static void SetString(string key, string? value)
    {
        try
        {
            Prefs.SetString(key, value);
            Prefs.Save();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    public static void SaveObject(string key, object? obj)
    {
        // SetString handles its own failures; this catch is for those of the serializer, in which
        // case the stored text stays untouched.
        try
        {
            SetString(key, GameJson.Serialize(obj));
        }
        catch (Exception failure)
        {
            Log.Error($"SaveObject error: {failure.Message} {failure.StackTrace}");
        }
    }

    /// <summary>Null when the key is absent, empty or unreadable.</summary>
    public static T? LoadObject<T>(string key) => Read<T?>(ParseStored, key, default);

    /// <summary>
    /// The new object is not stored until the caller saves it.
    /// </summary>
    public static T LoadObjectOrCreateDefault<T>(string key) where T : new() => LoadObject<T>(key) ?? new T();

    /// <summary>
    /// It has the shape of the Prefs getters, so Read can guard parsing as well as access.
    /// </summary>
    private static T? ParseStored<T>(string key, T? defaultValue) =>
        Prefs.GetString(key) is { Length: > 0 } text ? GameJson.Deserialize<T>(text) : defaultValue;

    private static T Read<T>(Func<string, T, T> read, string key, T defaultValue)
    {
        try
        {
            return read(key, defaultValue);
        }
        catch (Exception failure)
        {
            ErrorReporter.ReportPrefsError(failure);
            return defaultValue;
        }
    }
}
