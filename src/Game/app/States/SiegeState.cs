/*
 * Loads the siege scene afresh on every entry, restarts included, and on exit marks the game as
 * unloading if its controller still exists.
 */
namespace Graveshift.App;

/// <summary>The siege of the cities.</summary>
public class SiegeState : PlayState
{
    public const string MAIN_SCENE_NAME = "SiegeScene";

    public override void OnEnter()
    {
        base.OnEnter();
        StartRoutine(LoadScene(MAIN_SCENE_NAME));
    }

    public override void OnExit()
    {
        base.OnExit();
        if (SiegeGameController.instance.Exists())
            SiegeGameController.gameState = SiegeGameController.SiegeGameState.UnloadingLevel;
    }
}
