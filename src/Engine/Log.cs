namespace Graveshift.Engine;

/// <summary>The run's log. Any thread may write; listeners hear of it on the main thread.</summary>
[ResetEachRun]
public static class Log
{
    private static bool notifying;

    /// <summary>The message, its stack trace and its type. What a listener logs reaches only the host, so it cannot loop.</summary>
    public static event Action<string, string, LogType>? Logged;

    internal static Action<string, string, LogType>? Sink { get; set; }

    public static void Info(string? message) => Write(message, "", LogType.Log);

    public static void Warning(string? message) => Write(message, "", LogType.Warning);

    public static void Error(string? message) => Write(message, Environment.StackTrace, LogType.Error);

    public static void Assert(string? message) => Write(message, Environment.StackTrace, LogType.Assert);

    public static void Exception(Exception error) =>
        Write($"{error.GetType().Name}: {error.Message}", error.ToString(), LogType.Exception);

    /// <summary>Runs a callback of someone else's making: its failure is logged and goes no further.</summary>
    internal static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    private static void Write(string? message, string stackTrace, LogType type)
    {
        message ??= "";
        Sink?.Invoke(message, stackTrace, type);
        if (MainThread.IsCurrent)
            Notify(message, stackTrace, type);
        else
            NotifyLater(message, stackTrace, type);
    }

    private static void NotifyLater(string message, string stackTrace, LogType type) =>
        MainThread.Post(() => Notify(message, stackTrace, type));

    private static void Notify(string message, string stackTrace, LogType type)
    {
        if (notifying)
            return;

        notifying = true;
        try
        {
            Logged?.Invoke(message, stackTrace, type);
        }
        catch (Exception error)
        {
            Exception(error);
        }
        finally
        {
            notifying = false;
        }
    }
}
