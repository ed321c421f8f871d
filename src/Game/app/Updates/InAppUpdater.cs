/*
 * Asks the store for update information and sorts the answer into an error, no update, a flexible
 * update or an immediate one. CheckForUpdate makes that choice through CanWait, which compares the
 * offered version code with the installed one. A flexible update is queued until the GUI is free,
 * while an immediate one starts straight away. Init must run first, because it injects the
 * dependencies and fetches the store that the coroutines use.
 */
using System.Collections;

namespace Graveshift.App;

/// <summary>Asks the app store for a newer version, and decides whether the player may go on while it downloads.</summary>
public sealed class InAppUpdater : Component
{
    /// <summary>A version code that is a multiple of this marks an update that cannot wait.</summary>
    private const int UrgentCodeStep = 5;
    /// <summary>
    /// The largest distance between version codes, itself included, at which an update may still be
    /// flexible.
    /// </summary>
    private const int MaxFlexibleCodeGap = 9;

    /// <summary>
    /// Static, so it outlives the component; Init therefore resets it, and StartImmediateUpdate
    /// sets it.
    /// </summary>
    public static bool ImmediateUpdateIProcess;

    [Dependency] private GUIManager guiManager;

    private IAppStore store;
    private PrefsSavedDataInt lastDayFlexibleUpdateWasAsked;

    public void Init()
    {
        this.MakeDependenciesInjected();
        store = Run.Service<IAppStore>();
        lastDayFlexibleUpdateWasAsked = new PrefsSavedDataInt("lastDayFlexibleUpdateWasAsked", 0);
        ImmediateUpdateIProcess = false;
    }

    public void CheckForUpdatesAndProcess() => StartRoutine(CheckForUpdate());

    public IEnumerator CheckForUpdate()
    {
        var request = store.GetUpdateInfo();
        yield return request;

        var update = request.Result;
        // The error is tested before the result is used, and availability before the version code
        // is judged.
        if (request.Error != StoreError.NoError)
            Log.Error("CheckForUpdate error = " + request.Error);
        else if (!update.IsAvailable)
            Log.Warning($"Update version code = {update.VersionCode} and Availability = {update.IsAvailable}");
        else if (CanWait(update.VersionCode))
            guiManager.AddCallbackToFreeGUITime(() => StartRoutine(StartFlexibleUpdateIfNeed(update, AppUpdateKind.Flexible)));
        else
            StartRoutine(StartImmediateUpdate(update, AppUpdateKind.Immediate));
    }

    /// <summary>
    /// Gives 0 when the text is not a whole number. CanWait then sees the full offered code as the
    /// gap, so a code of 10 or more leads to an immediate update.
    /// </summary>
    public static int GetAndroidBundleVersionCode()
    {
        if (int.TryParse(CurrentBundleVersion.androidBundleVersionCode, out var code))
            return code;

        Log.Error("GetAndroidBundleVersionCode Cant parse androidBundleVersionCode=" + CurrentBundleVersion.androidBundleVersionCode);
        return 0;
    }

    public IEnumerator StartFlexibleUpdateIfNeed(AppUpdateInfo appUpdateInfoResult, AppUpdateKind appUpdateOptions)
    {
        var today = TimeManager.GetCurrentUTCTime().DayOfYear;
        Log.Info($"Starting a flexible update on day {today}; last asked on day {lastDayFlexibleUpdateWasAsked.GetValue()}.");
        // The routine resumes when the store's start request ends, and then asks for completion.
        yield return store.StartUpdate(appUpdateInfoResult, appUpdateOptions);

        var completion = store.CompleteUpdate();
        yield return completion;

        // A completed update restarts the app, so getting here is a failure.
        Log.Error("Some error during flexible update!" + completion.Error);
    }

    public IEnumerator StartImmediateUpdate(AppUpdateInfo appUpdateInfoResult, AppUpdateKind appUpdateOptions)
    {
        // Set before the store is asked, so other code can see the update from its first moment.
        ImmediateUpdateIProcess = true;
        var request = store.StartUpdate(appUpdateInfoResult, appUpdateOptions);
        yield return request;
        Log.Error("Some error during immediate update!" + request.Error);
    }

    /// <summary>
    /// With 101 installed, 103 can wait: it is no multiple of 5 and the gap is 2. 105 cannot, being
    /// a multiple of 5, nor can 112, whose gap is 11.
    /// </summary>
    private static bool CanWait(int availableCode) =>
        availableCode % UrgentCodeStep != 0 && Math.Abs(availableCode - GetAndroidBundleVersionCode()) <= MaxFlexibleCodeGap;
}
