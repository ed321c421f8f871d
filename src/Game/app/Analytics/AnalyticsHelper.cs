/*
 * Wraps each technical event in a method that fixes its name and parameter key, and hands it
 * through Send to the analytics service, which is looked up at every call.
 */
namespace Graveshift.App;

/// <summary>Sends the few technical events: login, connection and ad rewards.</summary>
public static class AnalyticsHelper
{
    /// <summary>
    /// Records only that Initialize has run; Send does not depend on it.
    /// </summary>
    public static bool initialized { get; private set; }

    public static void Initialize() => initialized = true;

    public static void SendLoginError(string reason) => Send("LoginError", new() { ["reason"] = reason });

    public static void SendConnectionLost(string reason) => Send("ConnectionLost", new() { ["reason"] = reason });

    public static void SendReconnectSuccess(bool canContinueBattle) =>
        Send("ReconnectSuccess", new() { ["canContinueBattle"] = canContinueBattle });

    public static void SendGotAdsReward() => Send("GotAdsReward", []);

    private static void Send(string name, EventParameters values) => Run.Service<IAnalytics>().LogEvent(name, values);
}
