/*
 * Holds the current profile and keeps it on the device as the same JSON text under a preference
 * key and in a file. Derived providers decide in Initialize which profile to use, then call
 * FinishInitialization to announce it. They also supply the cloud calls, and can fall back on the
 * local pair here.
 */
using static Graveshift.App.UserSaveDataManager;

namespace Graveshift.App;

/// <summary>What every provider shares: the profile's two local copies, one in the preferences and one in a file.</summary>
public abstract class LocalSaveProvider(string writeErrorPrefix) : IUserSavedDataProvider
{
    private readonly FileSaver localFileSaver = new(Device.DataFolder, LOCAL_FILE_NAME_SAVED_DATA);

    protected UserDataSaveHolder? userSavedData;

    public event Action<bool>? onInitializationFinished;

    public bool isCloudAvailable { get; protected set; }

    public bool initialized { get; protected set; }

    public bool shouldShowCloudIndicator => true;

    public string GenerateNewUserId() => Device.UniqueId;

    public UserDataSaveHolder? GetUserSavedData() => userSavedData;

    public abstract void Initialize();

    public abstract void GetUserSavedDataFromCloud(Action<UserDataSaveHolder?> callback);

    public abstract void SaveUserSavedDataOnCloud(UserDataSaveHolder userSavedData, TimeSpan playedTime);

    public void SaveUserSavedDataOnCloud(TimeSpan playedTime)
    {
        if (userSavedData is not null)
            SaveUserSavedDataOnCloud(userSavedData, playedTime);
    }

    public void SetLocalSavedData(UserDataSaveHolder userSavedData)
    {
        // The profile becomes current before anything is written, so play goes on with it even if
        // the write fails.
        this.userSavedData = userSavedData;
        try
        {
            // Serialized once and before queueing, so both copies get the same text and later
            // changes to the live records cannot reach the pending write.
            var text = GameJson.Serialize(userSavedData);
            TryCatchPrefs.SetString(PREF_NAME_SAVED_DATA, text);
            localFileSaver.SaveDataAsync(text, silent: true);
        }
        catch (Exception failure)
        {
            Log.Error($"{writeErrorPrefix}{failure.Message} {failure.StackTrace}");
        }
    }

    /// <summary>The newer of the two local copies.</summary>
    public UserDataSaveHolder? GetLocalSavedData()
    {
        var (preferenceCopy, fileCopy) = LocalCopies.Load<UserDataSaveHolder>(PREF_NAME_SAVED_DATA, localFileSaver);
        // With play times of 120 in the preference and 100 in the file, the preference wins. When
        // time and date are both equal the file is taken, and null comes back only if both copies
        // are null.
        return preferenceCopy is not null && (fileCopy is null || preferenceCopy.IsNewerThan(fileCopy)) ? preferenceCopy : fileCopy;
    }

    protected void FinishInitialization()
    {
        // Set before the event, so that handlers already see a finished provider.
        initialized = true;
        Utils.SafeCall(onInitializationFinished, true);
    }
}
