using System.Text.RegularExpressions;

namespace Mirelock.Basalt.Utils;

/// <summary>Path operations with "/" as the only separator.</summary>
public static class PathUtils
{
    public static string Normalize(string? path) => path.IsBlank() ? "" : Regex.Replace(path, @"[\\/]+", "/");

    public static string MakeRelative(string root, string path)
    {
        if (!Path.IsPathRooted(root))
            throw new ArgumentException($"root path is not absolute : '{root}'");

        var normal = Normalize(path);
        if (!Path.IsPathRooted(normal))
            return normal;

        // A reference is relative to the directory of its base, so the base is a file in the root.
        var fileInRoot = new Uri(Normalize(root + "/fake"));
        return Uri.UnescapeDataString(fileInRoot.MakeRelativeUri(new Uri(normal)).ToString());
    }

    public static string MakeFull(string root, string path) => Normalize(Path.Combine(Normalize(root), Normalize(path)));

    public static string Combine(params string?[]? chunks) => Normalize(Path.Combine([.. chunks?.OfType<string>() ?? []]));

    /// <summary>Cuts at the last dot wherever it stands, even in a directory's name.</summary>
    public static string ReplaceExtension(string file, string ext)
    {
        var stem = file.LastIndexOf('.') is >= 0 and var dot ? file[..dot] : file;
        var extension = ext.TrimStart('.');
        return extension.IsBlank() ? stem : $"{stem}.{extension}";
    }

    public static string? GetExistingDirectoryName(string? path)
    {
        while (path.IsNotEmpty() && !Directory.Exists(path))
            path = Path.GetDirectoryName(path);
        return path;
    }
}
