/*
 * Activates the game services on the first call of InitializaeIfNeed, and does nothing on later
 * calls to the same component.
 */
namespace Graveshift.App;

/// <summary>Activates the game-services platform, once, before its first use.</summary>
public sealed class GameServicesManager : Component
{
    public static int AuthenticateResult = -1;

    public bool initialized { get; private set; }

    public void InitializaeIfNeed()
    {
        if (initialized)
            return;

        ActivateGameServices();
        // Set last, so an activation that throws is tried again on the next call.
        initialized = true;
    }

    private static void ActivateGameServices()
    {
        Run.Service<IGameServices>().Activate(debugLogging: true);
        Log.Info("The game services are activated.");
    }
}
