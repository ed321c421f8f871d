namespace Graveshift.App;

/// <summary>Keeps one text file with its previous version. Writes never block a frame, and reads fall back on the companions.</summary>
/// <remarks>All savers of one file share its place in the <see cref="FileQueue"/>, so all access stays in order.</remarks>
public sealed class FileSaver
{
    public readonly string path;
    public readonly string fileName;
    public readonly string fullFileName;
    public readonly string fullTmpFileName;
    public readonly string fullBackupFileName;

    private readonly FileQueue queue = Run.Service<FileQueue>();

    public FileSaver(string path, string fileName)
    {
        this.path = path.TrimEnd('/').TrimEnd('\\');
        this.fileName = fileName;
        fullFileName = this.path + "/" + fileName;
        fullTmpFileName = fullFileName + SafeFile.TemporarySuffix;
        fullBackupFileName = fullFileName + ".backup";
    }

    public Task SaveDataAsync(string data, bool silent) => queue.Rewrite(fullFileName, () => Write(data, silent));

    public void SaveData(string data, bool silent) => SaveDataAsync(data, silent).Wait();

    /// <summary>The first of the file, its backup and its temporary that can be read; null when none can.</summary>
    public T? LoadObject<T>() => LoadFirst(GameJson.Deserialize<T>);

    public string LoadText() => LoadFirst(text => text) ?? "";

    public T? GetFileData<T>(string filePath, out bool success) => Read(filePath, GameJson.Deserialize<T>, out success);

    public string GetFileText(string filePath, out bool success) => Read(filePath, text => text, out success) ?? "";

    public void ClearAllFiles()
    {
        foreach (var file in SettledFiles())
            File.Delete(file);
    }

    /// <summary>Moves copies that could not be read to names which no save touches.</summary>
    public void SetAllFilesAside()
    {
        foreach (var file in SettledFiles())
            Log.Error($"{file} cannot be read and was kept as {SafeFile.SetAside(file)}");
    }

    /// <summary>The copies that exist once the pending writes are done, in the order in which they are trusted.</summary>
    private string[] SettledFiles()
    {
        queue.WaitFor(fullFileName);
        return Array.FindAll([fullFileName, fullBackupFileName, fullTmpFileName], File.Exists);
    }

    private void Write(string data, bool silent)
    {
        var isRewrite = File.Exists(fullFileName);
        SafeFile.Write(fullFileName, data, fullBackupFileName);
        if (!isRewrite)
            Log.Info("Succesfull write file save!");
        else if (!silent)
            Log.Info("Succesfull rewrite file save!");
    }

    private T? LoadFirst<T>(Func<string, T?> parse)
    {
        foreach (var file in SettledFiles())
        {
            var value = Read(file, parse, out var success);
            if (success)
                return value;
        }

        return default;
    }

    private T? Read<T>(string filePath, Func<string, T?> parse, out bool success)
    {
        queue.WaitFor(fullFileName);
        success = false;
        try
        {
            if (!File.Exists(filePath) || SafeFile.Read(filePath) is not { Length: > 0 } text)
                return default;

            var value = parse(text);
            success = value is not null;
            return value;
        }
        catch (Exception failure)
        {
            Log.Error($"Cannot read {filePath}: {failure.Message}");
            return default;
        }
    }
}
