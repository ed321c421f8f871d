/*
 * Uploads and downloads the profile as UTF-8 JSON, in steps chained through the platform's status
 * callbacks. A read opens the saved game, takes its bytes, puts the profile they hold into
 * dataHolder and then answers the waiting callbacks. A save opens the same game and commits
 * dataHolder. A read has to come first in each run, because only OnRead can set isCloudCopyKnown,
 * and SaveToCloud uploads nothing without it.
 */
using System.Text;

namespace Graveshift.App;

/// <summary>Keeps the cloud copy of the profile in one saved game of the game-services platform.</summary>
public sealed class GameServicesCloudSaver
{
    public const string m_saveName = "UserSaveData";

    /// <summary>
    /// Throws on malformed bytes, so that a damaged copy fails in TryMerge and is set aside. The
    /// lenient decoder would put replacement characters in their place, and the text might still
    /// parse as a profile.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>What the next upload writes, and what read requests receive.</summary>
    public UserDataSaveHolder dataHolder = new();

    /// <summary>
    /// Requests wait here until any read ends, which answers them all. When two reads overlap, the
    /// first to end answers both requests and the second finds the list empty.
    /// </summary>
    private readonly List<Action<UserDataSaveHolder>> loadFromCloudCallbacks = [];

    // A copy that this run could not read may hold more progress than ours, so it is never uploaded over. A damaged one is
    // uploaded over once it is kept on this device.
    private bool isCloudCopyKnown;

    public static GameServicesCloudSaver Instance => field ??= new();

    public bool Authenticated => Platform.IsSignedIn;

    private static IGameServices Platform => Run.Service<IGameServices>();

    public static string FromBytes(byte[] bytes) => StrictUtf8.GetString(bytes);

    public static byte[] ToBytes(string text) => Encoding.UTF8.GetBytes(text);

    public UserDataSaveHolder GetUserSavedData() => dataHolder;

    public void SetUserSavedData(UserDataSaveHolder savedData, TimeSpan playedTime, bool autosave)
    {
        // Without autosave the profile is only held in memory, for the next upload or read request
        // to take.
        dataHolder = savedData;
        if (autosave)
            SaveToCloud(playedTime);
    }

    /// <summary>The callback comes exactly once, whether or not the read succeeds.</summary>
    public void LoadUserSavedData(Action<UserDataSaveHolder> callback)
    {
        // Added before the read starts, so that an answer arriving within the call still finds it.
        loadFromCloudCallbacks.Add(callback);
        LoadFromCloud();
    }

    public void SaveToCloud(TimeSpan playedTime)
    {
        if (!Authenticated)
        {
            Log.Error("Cannot save to the cloud: the player is not signed in.");
            return;
        }

        if (!isCloudCopyKnown)
            return;

        Platform.OpenSavedGame(m_saveName, SavedGameConflict.UseMostRecentlySaved, status =>
        {
            if (Check(status, "open"))
                Commit(playedTime);
        });
    }

    private void Commit(TimeSpan playedTime)
    {
        // Turned into text only after the open has succeeded, so a profile set while the open was
        // pending is the one uploaded.
        var bytes = ToBytes(GameJson.Serialize(dataHolder));
        Platform.CommitSavedGame(m_saveName, bytes, playedTime, status => Check(status, "write"));
    }

    private void LoadFromCloud()
    {
        Log.Info("Loading the progress from the cloud.");
        Platform.OpenSavedGame(m_saveName, SavedGameConflict.UseLastKnownGood, status =>
        {
            if (Check(status, "open"))
                Platform.ReadSavedGame(m_saveName, OnRead);
            else
                CallAndClearAllCallbacks();
        });
    }

    private void OnRead(SavedGameStatus status, byte[] bytes)
    {
        // The order matters: a failed read leaves the copy unknown, and only bytes that cannot be
        // merged are set aside. If damaged bytes cannot be written to the device either, the
        // result is false and uploads stay off until a later read succeeds.
        isCloudCopyKnown = Check(status, "read") && (TryMerge(bytes) || TrySetAside(bytes));
        CallAndClearAllCallbacks();
    }

    /// <summary>Keeps a damaged copy under a name that no save touches, as the local copies are.</summary>
    private static bool TrySetAside(byte[] bytes)
    {
        try
        {
            var path = SafeFile.FreeSetAsideName(Path.Combine(Device.DataFolder, m_saveName + ".cloud"));
            SafeFile.Write(path, bytes);
            Log.Error($"The cloud saved game cannot be read and was kept as {path}");
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"The cloud saved game cannot be read or kept, and is left as it is: {failure.Message}");
            return false;
        }
    }

    private bool TryMerge(byte[] bytes)
    {
        // An empty saved game has no progress to lose, so it counts as known and dataHolder stays
        // as it was.
        if (bytes.Length == 0)
        {
            Log.Info("Loaded save string doesn't have any content");
            return true;
        }

        try
        {
            // JSON text that yields null is made to fail like damaged text. The assignment happens
            // only after a full parse, so a failure leaves the previous dataHolder in place.
            dataHolder = GameJson.Deserialize<UserDataSaveHolder>(FromBytes(bytes)) ?? throw new JsonException("It holds no profile.");
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"The cloud saved game cannot be read: {failure.Message}");
            return false;
        }
    }

    private void CallAndClearAllCallbacks()
    {
        // Copied and cleared before the calls, so a callback that asks for another read joins a
        // fresh list instead of changing the one being walked.
        var pending = loadFromCloudCallbacks.ToArray();
        loadFromCloudCallbacks.Clear();
        Log.Info($"Answering {pending.Length} cloud read requests.");
        foreach (var callback in pending)
            Utils.SafeCall(callback, dataHolder);
    }

    private static bool Check(SavedGameStatus status, string action)
    {
        if (status != SavedGameStatus.Success)
            Log.Error($"Cannot {action} the cloud saved game: {status}");
        return status == SavedGameStatus.Success;
    }
}
