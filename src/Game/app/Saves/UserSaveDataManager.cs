/*
 * Creates the save provider and the two cloud-consent preferences, and gives the rest of the game
 * access to them. Initialize has to run before the provider or the preferences are used; a second
 * call would replace all three.
 */
namespace Graveshift.App;

/// <summary>Owns the run's one save provider.</summary>
public static class UserSaveDataManager
{
    public const string PREF_NAME_SAVED_DATA = "user_saved_data";
    public const string LOCAL_FILE_NAME_SAVED_DATA = "user_saved_data.dat";

    /// <summary>Null until <see cref="Initialize"/>, as are the two preferences.</summary>
    public static IUserSavedDataProvider userSaveDataProvider { get; private set; }

    public static PrefsSavedDataBool userConfirmedCloudSave { get; private set; }

    public static PrefsSavedDataBool userWasAskedAboutCloudSave { get; private set; }

    public static void Initialize()
    {
        userConfirmedCloudSave = new PrefsSavedDataBool("userConfirmedCloudSave", true);
        userWasAskedAboutCloudSave = new PrefsSavedDataBool("userWasAskedAboutCloudSave", false);
        // Assigned before its own Initialize runs, so that code reached from there already finds
        // the provider and both preferences here.
        userSaveDataProvider = new AndroidCloudSaveProvider();
        userSaveDataProvider.Initialize();
    }

    public static IUserSavedDataProvider GetUserSaveDataProvider() => userSaveDataProvider;

    /// <summary>
    /// Tolerates a call before Initialize, which gives null just as a provider without a profile
    /// does.
    /// </summary>
    public static UserDataSaveHolder? GetUserSavedData() => userSaveDataProvider?.GetUserSavedData();
}
