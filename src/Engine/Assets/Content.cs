namespace Graveshift.Engine.Assets;

/// <summary>Reads the files under content/. A path has forward slashes and never leads out of that folder.</summary>
public static class Content
{
    private const string FolderName = "content";

    public static string Folder { get => field ??= FindFolder(); set; }

    /// <summary>The folder beside a published game, or the repository's when the game runs from its build output.</summary>
    public static string FindFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, FolderName);
            if (Directory.Exists(candidate))
                return candidate;
        }

        return Path.Combine(AppContext.BaseDirectory, FolderName);
    }

    /// <summary>A text resource, named without its extension; null when there is none.</summary>
    public static string? LoadText(string? path) => ReadFile(path + ".json") ?? ReadFile(path + ".txt");

    public static string? ReadFile(string pathWithExtension) =>
        Resolve(pathWithExtension) is { } file && File.Exists(file) ? File.ReadAllText(file) : null;

    public static bool FileExists(string pathWithExtension) => File.Exists(Resolve(pathWithExtension));

    /// <summary>The matching files at any depth below a folder, as sorted content paths with their extensions.</summary>
    public static List<string> List(string folder, string pattern = "*")
    {
        if (Resolve(folder) is not { } root || !Directory.Exists(root))
            return [];

        return [.. Directory.EnumerateFiles(root, pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Folder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }

    /// <summary>Loads on a later frame. Loads finish in the order in which they were asked for.</summary>
    public static Loading<T> LoadAsync<T>(Func<T?> load) where T : class => new(load);

    private static string? Resolve(string path)
    {
        if (Path.IsPathRooted(path) || path.AsSpan().ContainsAny('\\', ':', '\0') || path.Split('/').Contains(".."))
            return null;
        return Path.Combine(Folder, path);
    }
}
