using Newtonsoft.Json;

namespace Graveshift.Engine.Services;

/// <summary>The line format shared by the local reports: the time, a name, and the details as JSON.</summary>
internal static class ReportLines
{
    public static void Record(this BoundedLogFile file, string name, object? details) =>
        file.Append($"{Clock.UtcNow:u}\t{name}\t{JsonConvert.SerializeObject(details)}");
}
