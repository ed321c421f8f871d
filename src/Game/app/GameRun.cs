namespace Graveshift.App;

/// <summary>Starts Graveshift on the engine: the one way in for the window, the workshop and the tests.</summary>
public static class GameRun
{
    /// <param name="replaceServices">Runs after the local services were added, to put others in their place.</param>
    /// <exception cref="InvalidDataException">The data folder's settings cannot be used.</exception>
    public static Run Start(RunOptions options, Action<ServiceSet>? replaceServices = null)
    {
        LocalServices.AddTo(options.Services, HostSettings.Load(options.DataFolder), options.DataFolder);
        replaceServices?.Invoke(options.Services);
        return new Run(options with { Game = typeof(GameRun).Assembly, FirstScene = "StartScene" });
    }
}
