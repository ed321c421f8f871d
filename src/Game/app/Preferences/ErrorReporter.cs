namespace Graveshift.App;

/// <summary>Reports failures of the preference store.</summary>
public static class ErrorReporter
{
    public static void ReportPrefsError(Exception exc) => Log.Exception(exc);
}
