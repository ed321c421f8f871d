/*
 * Start-up waits a moment, then signs in only if the player has agreed to cloud saves. A
 * successful sign-in loads the cloud copy and reconciles it with the local one; a refusal or a
 * failed sign-in uses local data alone. Both routes end in FinishInitialization. Later saves go
 * through SaveUserSavedDataOnCloud, which stores locally first and then in the cloud when signed
 * in.
 */
namespace Graveshift.App;

/// <summary>The game's provider: signs in, reconciles the cloud copy with the local ones, and from then on writes all three.</summary>
public sealed class AndroidCloudSaveProvider() : LocalSaveProvider("AndroidCloudSaceProvider.SetLocalSavedData error: ")
{
    private const float SignInDelaySec = 1;
    private const string Reconciling = nameof(OnGetCloudUserSavedDataOnInitialization);

    /// <summary>
    /// Never reset, so repeated saves while signed out log the error once per provider.
    /// </summary>
    private bool authenticationErrorWasSended;

    /// <summary>
    /// True after reconciling with the cloud, false after a start from local data.
    /// </summary>
    public bool isUserIDSavedOnCloud { get; private set; }

    private static IGameServices Platform => Run.Service<IGameServices>();

    public override void Initialize()
    {
        Log.Info("AndroidCloudSaveProvider.Initialize");
        DependencyInjector.Resolve<GameServicesManager>().InitializaeIfNeed();
        // Initialize returns at once; the rest of start-up runs from this callback.
        TimeHelper.AddCallback(SignInDelaySec, ProcessInitializationIfUserWasAskedAboutCloudSave);
    }

    public override void GetUserSavedDataFromCloud(Action<UserDataSaveHolder?> callback)
    {
        if (Platform.IsSignedIn)
        {
            Log.Info("GetUserSavedDataFromCloud #1");
            GameServicesCloudSaver.Instance.LoadUserSavedData(callback);
            return;
        }

        LogNotSignedIn(nameof(GetUserSavedDataFromCloud));
        // Signed out, there is nothing to wait for: the provider counts as initialized and the
        // callback gets null, which reconciling treats as no cloud copy.
        initialized = true;
        Utils.SafeCall(callback, null);
    }

    public override void SaveUserSavedDataOnCloud(UserDataSaveHolder userSavedData, TimeSpan playedTime)
    {
        // Done before the sign-in check, so progress is kept on the device even when the cloud
        // cannot be reached.
        SetLocalSavedData(userSavedData);
        if (Platform.IsSignedIn)
        {
            // The played time goes along with the save as a separate argument.
            GameServicesCloudSaver.Instance.SetUserSavedData(userSavedData, playedTime, autosave: true);
        }
        else if (Platform.IsOffered && !authenticationErrorWasSended)
        {
            authenticationErrorWasSended = true;
            LogNotSignedIn(nameof(SaveUserSavedDataOnCloud));
        }
    }

    private void ProcessInitializationIfUserWasAskedAboutCloudSave()
    {
        // Without the player's consent no sign-in is attempted here.
        var confirmed = UserSaveDataManager.userConfirmedCloudSave.GetValue();
        Log.Info($"{nameof(ProcessInitializationIfUserWasAskedAboutCloudSave)} userConfirmedCloudSave = {confirmed}");
        if (confirmed)
            Platform.SignIn(OnGameServicesAuthenticate);
        else
            ProcessLocalSavedDataInitialization();
    }

    private void OnGameServicesAuthenticate(bool success)
    {
        Log.Info($"{nameof(OnGameServicesAuthenticate)} isCloudAvailable ={success}");
        isCloudAvailable = success;
        if (success)
            GetUserSavedDataFromCloud(OnGetCloudUserSavedDataOnInitialization);
        else
            ProcessLocalSavedDataInitialization();
    }

    private void ProcessLocalSavedDataInitialization()
    {
        Log.Info(nameof(ProcessLocalSavedDataInitialization));
        userSavedData = GetLocalSavedData();
        if (userSavedData is not null)
        {
            Log.Warning("ProcessLocalSavedDataInitialization.localUserId is NOT null use localUserId!");
        }
        else
        {
            Log.Warning("ProcessLocalSavedDataInitialization.localUserSavedData is null use new data!");
            // Only the local store gets the new profile; this route uploads nothing.
            SetLocalSavedData(new UserDataSaveHolder());
        }

        isUserIDSavedOnCloud = false;
        FinishInitialization();
    }

    /// <summary>
    /// Three outcomes: no usable cloud copy, a newer local copy that is uploaded, or a cloud copy
    /// that replaces the local one. The last also applies when there is no local copy.
    /// </summary>
    private void OnGetCloudUserSavedDataOnInitialization(UserDataSaveHolder? cloud)
    {
        var local = GetLocalSavedData();
        // A cloud save with no play time counts as missing, so an empty profile cannot overwrite
        // local progress.
        if (cloud is null or { playTimeSec: 0 })
        {
            StartWithoutCloudCopy(local);
        }
        else if (local is not null && local.IsNewerThan(cloud))
        {
            Log.Warning($"{Reconciling} cloudUserData is shorter then local we will use local data!");
            Upload(local);
        }
        else
        {
            Log.Info("cloudUserId is NOT null!");
            Log.Warning($"{Reconciling} cloudUserSavedData is NOT null and longer then localSaveData using cloudUserSavedData!");
            SetLocalSavedData(cloud);
        }

        // Reached after each of the three outcomes, since StartWithoutCloudCopy returns only to
        // here.
        isUserIDSavedOnCloud = true;
        FinishInitialization();
    }

    private void StartWithoutCloudCopy(UserDataSaveHolder? local)
    {
        Log.Warning($"{Reconciling} cloudUserSavedData is null!");
        // A local save with 0 seconds played is treated like a missing one and gives way to a new
        // profile.
        if (local is { playTimeSec: not 0 })
        {
            Log.Warning($"{Reconciling} cloudUserData is null and localUserId is NOT null use localUserId!");
            Upload(local);
            return;
        }

        Log.Warning($"{Reconciling} cloudUserSavedData is null and localUserSavedData is null generating new localUserSavedData!");
        Upload(new UserDataSaveHolder());
    }

    /// <summary>
    /// Takes the played time from the profile itself, so 90 seconds become 1:30. The call also
    /// rewrites the local copy.
    /// </summary>
    private void Upload(UserDataSaveHolder profile) => SaveUserSavedDataOnCloud(profile, TimeSpan.FromSeconds(profile.playTimeSec));

    private static void LogNotSignedIn(string operation) =>
        Log.Error($"{nameof(AndroidCloudSaveProvider)}: the player is not signed in for {operation}");
}
