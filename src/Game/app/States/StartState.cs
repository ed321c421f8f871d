/*
 * Drives the boot as a chain of coroutines and callbacks. OnEnter starts GlobalInitialization,
 * which pauses, checks the design data and starts the save system. The save is then read at once
 * or when the provider reports that it has finished, and both paths meet in
 * OnLoadSavedDataFromCloud. That method loads the user data and starts GoToMainScene, which holds
 * until the clock and the remote settings are ready and then changes to MainState.
 */
using System.Collections;

namespace Graveshift.App;

/// <summary>The boot: reads the player's save, waits for the clock and the remote settings, and goes on to the main map.</summary>
public sealed class StartState : BaseState
{
    private const float TitleDelaySec = 2.5f;
    private const float SaveManagerDelaySec = 0.5f;

    [Dependency] private GDManager gdManager;
    [Dependency] private RemoteConfigManager remoteConfigManager;
    [Dependency] private RemoteLogHelper remoteLogHelper;

    /// <summary>
    /// Looked up at each use rather than cached, so the code after UserSaveDataManager.Initialize
    /// works with the provider in place at that moment.
    /// </summary>
    private static IUserSavedDataProvider Provider => UserSaveDataManager.userSaveDataProvider;

    public override void OnInit()
    {
        base.OnInit();
        this.MakeDependenciesInjected();
    }

    public override void OnEnter()
    {
        base.OnEnter();
        StartRoutine(GlobalInitialization());
    }

    private IEnumerator GlobalInitialization()
    {
        Log.Info("GlobalInitialization");
        remoteLogHelper.StartLoadingGame();
        yield return null;

        Device.KeepAwake = true;
        yield return Wait.Seconds(TitleDelaySec);

        // Without its design data the game cannot go on, and must leave the saves as they are.
        if (!gdManager.initialized)
            yield break;

        UserSaveDataManager.Initialize();
        yield return Wait.Seconds(SaveManagerDelaySec);

        // The provider may be ready before anyone could subscribe, so its state is tested first
        // and the event is used when it is still working.
        if (Provider.initialized)
        {
            OnLoadSavedDataFromCloud(Provider.GetUserSavedData());
            yield break;
        }

        // Removing a handler that is not attached does nothing, so this pair leaves one
        // subscription even if the state is entered twice.
        Provider.onInitializationFinished -= StartState_onInitializationFinished;
        Provider.onInitializationFinished += StartState_onInitializationFinished;
        Log.Info("Waiting for used saved data initialization!!!!");
    }

    private void StartState_onInitializationFinished(bool success)
    {
        // Detached before loading, so a second raise of the event cannot load the save and start
        // GoToMainScene again.
        Provider.onInitializationFinished -= StartState_onInitializationFinished;
        Log.Info("StartState_onInitializationFinished");
        OnLoadSavedDataFromCloud(Provider.GetUserSavedData());
    }

    private void OnLoadSavedDataFromCloud(UserDataSaveHolder? savedDataFromCloud)
    {
        Log.Info("OnLoadSavedDataFromCloud");
        gdManager.userDataController.LoadSavedUserData(savedDataFromCloud, gdManager);
        StartRoutine(GoToMainScene());
    }

    private IEnumerator GoToMainScene()
    {
        Log.Info("GoToMainScene");
        yield return null;

        Log.Info("GoToMainScene waiting for timeManager");
        // Checked once per frame with no time limit: the boot stays here until the clock is ready.
        while (!TimeManager.initialized)
            yield return null;

        Log.Info("GoToMainScene waiting for remoteConfigManager");
        while (!remoteConfigManager.fetchingCompleted)
            yield return null;

        // Announced before the state change, so listeners hear of it while this state is still the
        // current one.
        gdManager.RiseEverythingIsLoaded();
        IsFullyLoaded = true;
        Log.Info("GoToMainScene everything is loaded, changing state to MainState");
        States.Change<MainState>();
    }
}
