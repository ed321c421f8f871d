namespace Graveshift.App;

/// <summary>The trusted clock: the time is taken once at start-up, and from then on follows the real time that has passed.</summary>
public sealed partial class TimeManager : Component
{
    private const float checkInitializationPeriodSec = 10;
    private const string TimeZoneShiftSecSavedKey = "TimeZoneShiftSecSavedKey";
    private const int ShiftNotStored = -1;

    private static DateTimeOffset timeOnInit;
    private static float realTimeSinceStartupOnInit;

    [Dependency] private GUIManager guiManager;

    private PrefsSavedDataInt timeZoneShiftSecSaved;
    private DateTimeResult? loadedTimeResult;
    private int loadedTimeShiftSec;
    private float lastFrameElapsedTime;

    /// <summary>Raised every frame once the clock has its time, with the real seconds since the frame before.</summary>
    public static event Action<float>? OnUpdate;

    public static bool initialized { get; private set; }

    /// <summary>The device's offset from UTC at the very first start; a change of zone must not move the events.</summary>
    public static float timeZoneShiftSec { get; private set; }

    public static DateTimeOffset GetCurrentUTCTime() => timeOnInit.AddSeconds(GetSecureTime() - realTimeSinceStartupOnInit);

    /// <summary>Real seconds since the app started.</summary>
    public static float GetSecureTime() => (float)Clock.RealTime;

    public void LoadTime()
    {
        Log.Info("LoadTime start!");
        timeZoneShiftSecSaved = new PrefsSavedDataInt(TimeZoneShiftSecSavedKey, ShiftNotStored);
        LoadTimeFromWeb().Done(OnTimeLoaded);
        TimeHelper.AddCallback(checkInitializationPeriodSec, CheckInitialization);
    }

    public void InitializeTime()
    {
        Log.Info($"Loaded time = {loadedTimeResult?.time}");
        if (loadedTimeResult is null || initialized)
            return;

        timeOnInit = loadedTimeResult.time.ToUniversalTime();
        timeZoneShiftSec = loadedTimeShiftSec;
        realTimeSinceStartupOnInit = lastFrameElapsedTime = GetSecureTime();
        initialized = true;
    }

    protected override void OnFirstFrame()
    {
        this.MakeDependenciesInjected();
        LoadTime();
    }

    protected override void OnFrame()
    {
        if (!initialized)
            return;

        var currentFrameTime = GetSecureTime();
        var currentFrameSec = currentFrameTime - lastFrameElapsedTime;
        Utils.SafeCall(OnUpdate, currentFrameSec);
        lastFrameElapsedTime = currentFrameTime;
    }

    private void OnTimeLoaded(DateTimeResult result)
    {
        if (!result.success)
        {
            Log.Error("The web time could not be initialised.");
            return;
        }

        loadedTimeResult = result;
        if (timeZoneShiftSecSaved.GetValue() == ShiftNotStored)
            timeZoneShiftSecSaved.SetValue((int)Clock.LocalNow.Offset.TotalSeconds);
        loadedTimeShiftSec = timeZoneShiftSecSaved.GetValue();
        Log.Info($"loadedTimeShiftSec = {loadedTimeShiftSec}");
        InitializeTime();
    }

    private void CheckInitialization()
    {
        Log.Info($"LoadTime init check #1 initialized={initialized}");
        if (initialized)
            return;

        Log.Info("LoadTime init check #2");
        guiManager.Show<InternetConnectionProblemsPanel>().SetupParameters(LoadTime);
    }
}
