namespace Graveshift.App;

/// <summary>Reads a save that is kept twice: under a preference key and in a file.</summary>
public static class LocalCopies
{
    /// <summary>An unreadable copy is null, and is kept under another name, as the next save would overwrite it.</summary>
    public static (T? Preference, T? File) Load<T>(string key, FileSaver saver) where T : class
    {
        var copies = (Preference: TryCatchPrefs.LoadObject<T>(key), File: saver.LoadObject<T>());
        if (copies.Preference is null)
            Utils.SafeCall(SetPreferenceAside, key);
        if (copies.File is null)
            Utils.SafeCall(saver.SetAllFilesAside);
        return copies;
    }

    private static void SetPreferenceAside(string key)
    {
        var text = TryCatchPrefs.GetString(key);
        if (text.Length == 0)
            return;

        var path = SafeFile.FreeSetAsideName(Path.Combine(Device.DataFolder, key + ".preference"));
        SafeFile.Write(path, text);
        Log.Error($"The preference {key} cannot be read and was kept as {path}");
    }
}
