/*
 * Puts copies of the profile in the preferences, a local file and the cloud folder, starts the
 * save manager and checks which copy wins and what is written back. Store must run before Start,
 * because the choice is made during the start. A profile's gems equal the number of its place, so
 * HardCoins names the winner. The later tests make sure that a cloud copy that could not be read
 * is not lost.
 */
using static Graveshift.App.UserSaveDataManager;

namespace Graveshift.Tests;

/// <summary>Which copy of the profile a start chooses. Each copy is told by its gems.</summary>
public sealed class ReconciliationTests : AppTest
{
    /// <summary>
    /// Zero is also the gem count of a fresh profile, so it stands for no copy being chosen.
    /// </summary>
    private const int NewProfile = 0, InPreferences = 1, InFile = 2, InCloud = 3;

    private string FilePath => Path.Combine(DataFolder, LOCAL_FILE_NAME_SAVED_DATA);

    private string CloudPath => FolderGameServices.SavedGamePath(Path.Combine(DataFolder, "cloud"), GameServicesCloudSaver.m_saveName);

    /// <summary>
    /// More play time wins even against a later date, as in the second row. With equal times the
    /// later date wins, and with both equal the cloud goes before the file and the file before the
    /// preferences. Copies without play time give way to a new profile.
    /// </summary>
    [Theory]
    [InlineData(90, 0, 120, 0, 100, 0, InFile)]
    [InlineData(130, 0, 120, 9, 100, 9, InPreferences)]
    [InlineData(100, 0, 100, 0, 100, 0, InCloud)]
    [InlineData(100, 0, 100, 0, 99, 9, InFile)]
    [InlineData(100, 2, 100, 1, 100, 1, InPreferences)]
    [InlineData(100, 1, 100, 2, 100, 1, InFile)]
    [InlineData(0, 1, 0, 1, 0, 1, NewProfile)]
    public void Play_time_decides_and_then_the_date(int prefsTime, int prefsDay, int fileTime, int fileDay,
        int cloudTime, int cloudDay, int winner)
    {
        Store(Profile(InPreferences, prefsTime, prefsDay), Profile(InFile, fileTime, fileDay), Profile(InCloud, cloudTime, cloudDay));

        Assert.Equal(winner, Start().HardCoins);
        // After the start, all three places hold the winner.
        Assert.All([Prefs.GetString(PREF_NAME_SAVED_DATA), File.ReadAllText(FilePath), File.ReadAllText(CloudPath)],
            text => Assert.Equal(winner, GameJson.Deserialize<UserDataSaveHolder>(text)!.HardCoins));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The damage is a cut-off text, a null, a wrong shape, and an object that parses but lacks its
    /// main state.
    /// </summary>
    [Theory]
    [InlineData("{\"HardCoins\":12,\"Main")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"MainUserState\":null,\"playTimeSec\":5}")]
    public void Unreadable_copies_are_kept_and_the_cloud_copy_goes_on(string damage)
    {
        Store(damage, damage, damage);
        // The backup is damaged too, or the file could be restored from it.
        File.WriteAllText(FilePath + ".backup", damage);

        Assert.True(Start().defaultData);
        GetUserSavedData()!.playTimeSec = 9;
        // Once the unreadable cloud copy has been set aside, a save may take its place.
        userSaveDataProvider.SaveUserSavedDataOnCloud(TimeSpan.FromSeconds(9));
        WaitForDisk();

        var kept = Directory.GetFiles(DataFolder, $"*{SafeFile.SetAsideSuffix}*");
        // Preferences, file, backup and cloud make four copies, all kept with their exact text.
        Assert.Equal([damage, damage, damage, damage], kept.Select(File.ReadAllText));
        Assert.Contains(kept, path => Path.GetFileName(path).StartsWith(GameServicesCloudSaver.m_saveName, StringComparison.Ordinal));
        Assert.Equal(9, GameJson.Deserialize<UserDataSaveHolder>(File.ReadAllText(CloudPath))!.playTimeSec);
        Assert.NotEmpty(Errors);
    }

    [Fact]
    public void A_cloud_copy_that_the_service_failed_to_read_is_not_written_over()
    {
        var cloudCopy = Profile(InCloud, 500);
        Store("", Profile(InFile, 10), cloudCopy);
        // Replaces the service before the start. It wraps the real one, so only reading fails and
        // a write would still reach the folder.
        Services.Add<IGameServices>(new FailingReads(Run.Service<IGameServices>()));

        // The cloud's 500 seconds would have won over 10 if they had been read.
        Assert.Equal(InFile, Start().HardCoins);
        userSaveDataProvider.SaveUserSavedDataOnCloud(TimeSpan.FromSeconds(10));
        WaitForDisk();

        // An unread cloud copy may be the better one, so the save must hold back.
        Assert.Equal(cloudCopy, File.ReadAllText(CloudPath));
        Assert.Contains(Errors, error => error.Contains(nameof(SavedGameStatus.StorageError)));
    }

    [Fact]
    public void A_late_sign_in_does_not_overwrite_a_cloud_copy_that_was_never_read()
    {
        var cloudCopy = Profile(InCloud, 500);
        Store("", Profile(InFile, 10), cloudCopy);
        // Without this confirmation the start does not sign in, so the cloud is not read.
        Prefs.SetInt("userConfirmedCloudSave", 0);
        Assert.Equal(InFile, Start().HardCoins);

        userSaveDataProvider.SaveUserSavedDataOnCloud(TimeSpan.Zero);
        userSaveDataProvider.SaveUserSavedDataOnCloud(TimeSpan.Zero);
        // Two saves were refused, but the error is logged once.
        Assert.Contains("not signed in", Assert.Single(Errors));

        Run.Service<IGameServices>().SignIn(Assert.True);
        userSaveDataProvider.SaveUserSavedDataOnCloud(TimeSpan.Zero);
        WaitForDisk();
        // Signing in makes writing possible but does not replace the missing read, so the longer
        // profile in the cloud must survive.
        Assert.Equal(cloudCopy, File.ReadAllText(CloudPath));
    }

    private static string Profile(int gems, float playTime, int day = 0) => GameJson.Serialize(
        new UserDataSaveHolder { HardCoins = gems, playTimeSec = playTime, saveDate = DateTimeOffset.UnixEpoch.AddDays(day) });

    private void Store(string preference, string file, string cloud)
    {
        // An empty string here stands for no copy in the preferences.
        Prefs.SetString(PREF_NAME_SAVED_DATA, preference);
        SafeFile.Write(FilePath, file);
        SafeFile.Write(CloudPath, cloud);
    }

    /// <summary>
    /// The manager component must be on the stage before Initialize. The steps then give the cloud
    /// time to answer, and the wait lets queued writes finish before a test reads the files.
    /// </summary>
    private UserDataSaveHolder Start()
    {
        Place(new GameServicesManager());
        Initialize();
        StepSeconds(1.1);
        WaitForDisk();
        Assert.True(userSaveDataProvider.initialized);
        return GetUserSavedData()!;
    }

    /// <summary>A cloud whose every read fails, as a service that is down.</summary>
    private sealed class FailingReads(IGameServices cloud) : IGameServices
    {
        public bool IsOffered => cloud.IsOffered;

        public bool IsSignedIn => cloud.IsSignedIn;

        public string UserId => cloud.UserId;

        public void Activate(bool debugLogging) => cloud.Activate(debugLogging);

        public void SignIn(Action<bool> done) => cloud.SignIn(done);

        public void IncrementAchievement(string id, int steps, Action<bool> done) => cloud.IncrementAchievement(id, steps, done);

        public void ReportProgress(string id, double percent, Action<bool> done) => cloud.ReportProgress(id, percent, done);

        public void OpenSavedGame(string name, SavedGameConflict conflict, Action<SavedGameStatus> done) =>
            cloud.OpenSavedGame(name, conflict, done);

        /// <summary>
        /// Reports the failure at once with no bytes, while the other members pass through to the
        /// wrapped service.
        /// </summary>
        public void ReadSavedGame(string name, Action<SavedGameStatus, byte[]> done) => done(SavedGameStatus.StorageError, []);

        public void CommitSavedGame(string name, byte[] bytes, TimeSpan playedTime, Action<SavedGameStatus> done) =>
            cloud.CommitSavedGame(name, bytes, playedTime, done);
    }
}
