/*
 * Turns steps of play, such as a finished level, a tutorial step or a conquered city, into reports
 * for the attribution and analytics services. The public methods read the player's data and the
 * tokens inside Guarded, so a failed read ends there and not in the game code that called. Where
 * both services get the same parameters, Report sends them; where these differ, Attribute and
 * Analyse are called one after the other.
 */
namespace Graveshift.App;

using Parameter = (string Name, object Value);

public sealed partial class StatManager
{
    // The reports have always gone by these two names, stray last characters included.
    private const string LevelFinishEventName = "level_finish\uFFFD";
    private const string EventRewardParameter = "event_prog_reward ";

    public static void SendNewLevelEvent(int level)
    {
        Guarded($"SendNewLevelEvent level={level}", () =>
        {
            Attribute(Tokens.NewLevelEventToken, Time, ("level", level), Session);
            Analyse("progress", Time, ("level", level));
            // Only levels for which the config holds a token get this extra report; level 5 would
            // go out as "Lvl_5".
            if (Tokens.ForLevel(level) is { } milestone)
                SendEventWithTime("Lvl_" + level, milestone);
        });
        // Runs after the guard, which hides a null link from the caller, to name in the log which
        // link was missing.
        LogMissingLink("SendNewLevelEvent instance == null!");
    }

    public static void SendLevelFinishedEvent(int level) => Guarded($"SendLevelFinishedEvent level={level}", () =>
        Report(LevelFinishEventName, Tokens.LevelFinishEventToken, Time, ("level", level), Session));

    public static void SendTimerEvent(int minute) =>
        Guarded($"SendTimerEvent time={minute}", () => SendEventWithTime("timer", Tokens.TimerEventToken));

    public static void SendTutorialEvent(string step, string? stepName, bool skipped) => Guarded("SendTutorialEvent step=" + step, () =>
    {
        // Without a step name the array is empty, so the spread below leaves the parameter out
        // instead of sending a blank one.
        Parameter[] name = string.IsNullOrEmpty(stepName) ? [] : [("step_name", stepName)];
        Report("tutorial_step", Tokens.TutorialStepEventToken,
            [Time, ("step", step), .. name, ("status", skipped ? "skipped" : "completed")]);
    });

    public static void SendEventProgress() => Guarded(null, () =>
    {
        Parameter firstTime = ("first_time", User.eventsStartedCount == 1 ? "T" : "F");
        // Read once because the property counts the mines anew on each access; both services thus
        // get the same values.
        var progress = EventNameAndLevel;
        Attribute(Tokens.EventProgressEventToken, [Time, .. progress, firstTime]);
        Analyse("event_progress", [Time, firstTime, .. progress]);
        Log.Info("Event progress sended!");
    });

    public static void SendEventEnd(int eventNumId, string? eventSettingsId, LastEventRewardsState? rewards) => Guarded(null, () =>
    {
        // The keys count only if the stored rewards belong to the event that ends. Null rewards
        // compare as unequal and also leave the parameter out.
        Parameter[] keys = rewards?.eventNumId == eventNumId ? [(EventRewardParameter, rewards.gotKeys)] : [];
        Report("event_end", Tokens.EventEndToken,
            [("event_name", $"{eventSettingsId}_{eventNumId}"), ("event_seq", User.eventsStartedCount), .. keys, Time, Level]);
        Log.Warning("Event end stat event sended!");
    });

    /// <summary>
    /// Shares the analytics name "progress" with SendNewLevelEvent; the city parameter tells the
    /// two apart.
    /// </summary>
    public static void SendNewSiegeCityEvent(int cityId) =>
        Guarded(null, () => Report("progress", Tokens.NewSiegeCityEventToken, Time, ("city", cityId), Level));

    public static void SendConquerSiegeCityEvent(int cityId) =>
        Guarded(null, () => Report("conquer", Tokens.ConquerSiegeCityEventToken, Time, ("city", cityId), Level));

    public static void SendRateUsEvent(string rateAction) => Guarded("SendRateUsEvent rateAction=" + rateAction, () =>
        Report("rate_us", Tokens.RateUsEventToken, [("rate", rateAction), Time, .. LevelOrEvent]));

    /// <summary>
    /// The order of the checks matters: Tokens goes through the instance and its attribution
    /// manager, and would throw here, outside any guard, if either were null.
    /// </summary>
    private static void LogMissingLink(string noInstanceMessage)
    {
        if (instance is null)
            Log.Error(noInstanceMessage);
        else if (instance.attributionManager is null)
            Log.Error("StatManager has no attribution manager.");
        else if (Tokens is null)
            Log.Error("StatManager has no attribution tokens.");
    }
}
