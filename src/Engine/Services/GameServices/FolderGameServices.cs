/*
 * Keeps each saved game as a file of its own and all achievements in one JSON file. Sign-in,
 * opening and reading work directly on the calling thread, while writes go through the FileQueue
 * and are answered later by AnswerOnMainThread, provided the same run is still current.
 * Achievements and opening need a successful SignIn first.
 */
using System.Text;
using Newtonsoft.Json;

namespace Graveshift.Engine.Services;

/// <summary>Game services kept in a folder, which several installations may share or synchronise.</summary>
/// <remarks>Opening and reading answer at once: a save made while quitting gets no further frame in which to go on.</remarks>
public sealed class FolderGameServices(string folder, FileQueue queue) : IGameServices
{
    public const string AchievementsFile = "achievements.json";

    private bool logsRequests;

    public bool IsOffered => true;

    public bool IsSignedIn { get; private set; }

    /// <summary>
    /// The folder's own name serves as the user. The trailing separator has to go first:
    /// GetFileName gives "cloud" for "data/cloud" but nothing for "data/cloud/".
    /// </summary>
    public string UserId => IsSignedIn ? Path.GetFileName(Path.TrimEndingDirectorySeparator(folder)) : "";

    public static string SavedGamePath(string folder, string name) => Path.Combine(folder, name + ".save");

    public void Activate(bool debugLogging) => logsRequests = debugLogging;

    public void SignIn(Action<bool> done)
    {
        IsSignedIn = Try(() => Directory.CreateDirectory(folder));
        if (logsRequests)
            Log.Info($"Game services in {folder}: signed in = {IsSignedIn}");
        done(IsSignedIn);
    }

    public void IncrementAchievement(string id, int steps, Action<bool> done) => ChangeAchievement(id, old => old + steps, done);

    /// <summary>
    /// Progress cannot fall: with 40 stored, a report of 25 leaves 40.
    /// </summary>
    public void ReportProgress(string id, double percent, Action<bool> done) => ChangeAchievement(id, old => Math.Max(old, percent), done);

    /// <summary>
    /// The folder is looked for again because it may have vanished since sign-in. Whether the game
    /// itself exists is not asked, so a new name opens with Success.
    /// </summary>
    public void OpenSavedGame(string name, SavedGameConflict conflict, Action<SavedGameStatus> done) =>
        done(IsSignedIn ? StatusOf(Directory.Exists(folder)) : SavedGameStatus.AuthenticationError);

    public void ReadSavedGame(string name, Action<SavedGameStatus, byte[]> done)
    {
        var path = SavedGamePath(folder, name);
        // A commit may still be queued, and reading past it would give the older bytes.
        queue.WaitFor(path);
        byte[] bytes = [];
        // A missing file counts as read and leaves the bytes empty, so callers tell "never saved"
        // from a failed read by the status.
        var isRead = !Path.Exists(path) || Try(() => bytes = File.ReadAllBytes(path));
        done(StatusOf(isRead), bytes);
    }

    public void CommitSavedGame(string name, byte[] bytes, TimeSpan playedTime, Action<SavedGameStatus> done)
    {
        var path = SavedGamePath(folder, name);
        // The job may run after this method has returned, so the caller must not change the array
        // before the answer comes.
        var write = queue.Rewrite(path, () =>
        {
            SafeFile.Write(path, bytes);
            File.WriteAllText(Path.ChangeExtension(path, ".played"), playedTime.ToString());
        });
        write.AnswerOnMainThread(isWritten => done(StatusOf(isWritten)));
    }

    private void ChangeAchievement(string id, Func<double, double> change, Action<bool> done)
    {
        if (!IsSignedIn)
        {
            done(false);
            return;
        }

        var path = Path.Combine(folder, AchievementsFile);
        // Reading belongs inside the job: read beforehand, two increments queued together would
        // both start from the same old value, and one would be lost.
        queue.Add(path, () =>
        {
            var progress = ReadAchievements(path);
            progress[id] = change(progress.GetValueOrDefault(id));
            SafeFile.Write(path, JsonConvert.SerializeObject(progress, Formatting.Indented));
        }).AnswerOnMainThread(done);
    }

    /// <summary>
    /// A missing file is parsed as empty text, which yields null and so an empty dictionary.
    /// Unreadable content is set aside and progress starts afresh, but an IOException passes
    /// through and ends the job before the file is overwritten.
    /// </summary>
    private static Dictionary<string, double> ReadAchievements(string path)
    {
        try
        {
            return JsonConvert.DeserializeObject<Dictionary<string, double>>(File.Exists(path) ? SafeFile.Read(path) : "") ?? [];
        }
        catch (Exception failure) when (failure is JsonException or DecoderFallbackException)
        {
            Log.Warning($"The achievements cannot be read and were kept as {SafeFile.SetAside(path)}: {failure.Message}");
            return [];
        }
    }

    private static SavedGameStatus StatusOf(bool succeeded) => succeeded ? SavedGameStatus.Success : SavedGameStatus.StorageError;

    /// <summary>
    /// Turns just file access failures into false; other exceptions reach the caller.
    /// </summary>
    private static bool Try(Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning(failure.Message);
            return false;
        }
    }
}
