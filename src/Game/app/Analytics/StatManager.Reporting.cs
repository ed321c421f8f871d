/*
 * Holds the shared base of the reports: properties that read the parameters, and the path by which
 * they reach the two services. A report runs inside Guarded, collects its parameters and calls
 * Report, which passes them through Attribute and Analyse to the services found by Run.Service.
 * The properties read live state on each access, so a value is that of the moment of sending. They
 * need an existing instance with its managers injected, and throw without it.
 */
namespace Graveshift.App;

using Parameter = (string Name, object Value);

public sealed partial class StatManager
{
    private static StatManager Self => instance ?? throw new InvalidOperationException("There is no StatManager to report through.");

    private static UserDataController User => Self.gdManager.userDataController;

    private static AttributionTokensConfig Tokens => Self.attributionManager.tokensConfig;

    /// <summary>
    /// False also when there is no GameController, so such reports carry the level instead of the
    /// event.
    /// </summary>
    private static bool IsEventMap => GameController.instance is { IsEvent: true };

    private static Parameter Time => ("time", User.playTimeMinutes);

    private static Parameter Level => ("level", User.MainLevelNum);

    private static Parameter Session => ("session_id", User.GetSessionId());

    private static Parameter[] LevelOrEvent => IsEventMap
        ? EventNameAndLevel
        : [Level, .. Optional("siege_city_id", () => User.GetUnlockedSiegeCity())];

    private static Parameter[] EventNameAndLevel =>
        [("event_name", GetEventFullName()), .. Optional("event_level", () => GameController.instance!.mapHelper.GetActivatedMinesCount())];

    private static string GetEventFullName()
    {
        var events = Self.gdManager.eventsController;
        if (events.GetEventSettingsForCurrentEvent() is { } settings)
            return $"{settings.eventId}_{events.GetEventEventNumForCurrentEvent()}";

        // No exception is raised here, so the report still goes out, only without a usable event
        // name.
        Log.Error("Available event is null!");
        return "";
    }

    /// <summary>The parameter, or nothing when reading it fails.</summary>
    private static Parameter[] Optional(string name, Func<int> read)
    {
        // The array is replaced only after read has returned: a result of 3 gives one parameter,
        // an exception leaves none. The rest of the report is sent either way.
        Parameter[] result = [];
        Utils.SafeCall(() => { result = [(name, read())]; });
        return result;
    }

    /// <summary>Runs a report so that its failure is only logged.</summary>
    private static void Guarded(string? trace, Action report)
    {
        if (trace is not null)
            Log.Info(trace);
        Utils.SafeCall(report);
    }

    private static void Report(string name, string token, params Parameter[] parameters)
    {
        // Attribution comes first; if it throws, the analytics call is not reached, as both share
        // the caller's guard.
        Attribute(token, parameters);
        Analyse(name, parameters);
    }

    private static void Attribute(string token, params Parameter[] parameters) =>
        Run.Service<IAttribution>().TrackEvent(token, AsTexts(parameters));

    private static void Analyse(string name, params Parameter[] parameters) =>
        Run.Service<IAnalytics>().LogEvent(name, AsTexts(parameters));

    private static EventParameters AsTexts(Parameter[] parameters)
    {
        var texts = new EventParameters();
        // Doubles keep their type and everything else becomes text, so an int level 7 is sent as
        // "7".
        foreach (var (name, value) in parameters)
            texts[name] = value is double ? value : $"{value}";
        return texts;
    }

    /// <summary>
    /// Has a guard of its own, so a failed milestone report is caught here and not in the report
    /// that asked for it.
    /// </summary>
    private static void SendEventWithTime(string name, string token) =>
        Guarded("SendEventWithTime eventKey=" + name, () => Report(name, token, Time, Session));
}
