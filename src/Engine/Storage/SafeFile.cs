using System.Text;

namespace Graveshift.Engine.Storage;

/// <summary>File operations after which a crash at any moment leaves either the old content or the new.</summary>
public static class SafeFile
{
    public const string TemporarySuffix = ".tmp";
    public const string SetAsideSuffix = ".unreadable";

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <exception cref="DecoderFallbackException">Some bytes are not text, so the file is damaged even if it would parse.</exception>
    public static string Read(string path) => File.ReadAllText(path, StrictUtf8);

    public static void Write(string path, string text, string? backupPath = null) => Write(path, Encoding.UTF8.GetBytes(text), backupPath);

    /// <summary>Replaces the file in one step, keeping its former content at <paramref name="backupPath"/> if that is given.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backupPath = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + TemporarySuffix;
        WriteWhole(temporary, bytes);
        if (backupPath is not null && File.Exists(path))
            File.Replace(temporary, path, backupPath, ignoreMetadataErrors: true);
        else
            File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Moves a damaged file to a name that no save touches, and gives that name.</summary>
    public static string SetAside(string path)
    {
        var target = FreeSetAsideName(path);
        File.Move(path, target);
        return target;
    }

    public static string FreeSetAsideName(string path)
    {
        for (var number = 1; ; number++)
        {
            var name = $"{path}{SetAsideSuffix}-{number}";
            if (!Path.Exists(name))
                return name;
        }
    }

    private static void WriteWhole(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Delete, bufferSize: 0);
        try
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        catch (IOException)
        {
            // On a nearly full disk, half a file would hold on to the room in which a smaller save still fits.
            File.Delete(path);
            throw;
        }
    }
}
