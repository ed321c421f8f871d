/*
 * Fills a ServiceSet with implementations that work on this machine, choosing the game services by
 * the settings. The report files and the cloud folder share one FileQueue, which is registered as
 * well.
 */
namespace Graveshift.Engine.Services;

/// <summary>Gives a run the local stand-in of each outside service.</summary>
public static class LocalServices
{
    public const string ReportsFolder = "reports";

    public static void AddTo(ServiceSet services, HostSettings settings, string dataFolder)
    {
        var queue = new FileQueue();
        services.Add(queue);
        services.Add(settings);
        services.Add<IHaptics>(new NoHaptics());
        services.Add<IAppStore>(new NoAppStore());
        services.Add<IRemoteSettings>(new LocalRemoteSettings(settings.RemoteSettings));
        services.Add<IAnalytics>(new LocalAnalytics(Report("analytics.log")));
        services.Add<IAttribution>(new LocalAttribution(Report("attribution.log")));
        services.Add<IRemoteLog>(new LocalRemoteLog(Report("problems.log"), Report("issues.log")));
        // Path.Combine puts a relative folder below the data folder, but an absolute one replaces
        // it: "cloud" under "/data" gives "/data/cloud", while "/sync" stays "/sync".
        services.Add<IGameServices>(settings.CloudFolder.Length == 0
            ? new SignedOutGameServices()
            : new FolderGameServices(Path.Combine(dataFolder, settings.CloudFolder), queue));

        BoundedLogFile Report(string name) => new(Path.Combine(dataFolder, ReportsFolder, name), queue);
    }
}
