namespace Graveshift.Desktop;

/// <summary>The folder of saves, held by this process alone for as long as it runs.</summary>
internal sealed class DataFolder(string path, FileStream claim) : IDisposable
{
    public string Path => path;

    private static string Standard => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Graveshift");

    /// <exception cref="StartupException">The folder cannot be written, or another copy of the game has it.</exception>
    public static DataFolder Claim(string? wanted)
    {
        var path = wanted ?? Standard;
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            File.Create(System.IO.Path.Combine(path, $"{Environment.ProcessId}.probe"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Cannot write to the data folder '{path}': {error.Message}");
        }

        try
        {
            // The system lets go of the lock when the process ends, however it ends.
            var lockFile = System.IO.Path.Combine(path, "lock");
            return new DataFolder(path, File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Another copy of the game is already running on '{path}'.");
        }
    }

    public void Dispose() => claim.Dispose();
}
