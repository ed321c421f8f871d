using System.Text;

namespace Graveshift.Engine.Storage;

/// <summary>A file of lines that never outgrows its limit: when it is full it replaces its one ".old" predecessor.</summary>
public sealed class BoundedLogFile(string path, FileQueue queue, int maxBytes = 256 * 1024)
{
    public void Append(string line) => queue.Add(path, () => Write(line));

    private void Write(string line)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (new FileInfo(path) is { Exists: true } file && file.Length + Encoding.UTF8.GetByteCount(line) >= maxBytes)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The log ends up in one of these files, so reporting a full disk from here would never end.
        }
    }
}
