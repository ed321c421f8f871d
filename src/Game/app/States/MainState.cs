/*
 * Enters the digging map by choosing the current game, main or event, and loading the scene a few
 * frames later; on exit it marks the level as unloading.
 */
namespace Graveshift.App;

/// <summary>The digging map, of the main game or of an event.</summary>
public class MainState : PlayState
{
    public const string MAIN_SCENE_NAME = "MainScene";

    [Dependency] private GDManager gdManager;

    public override void OnEnter()
    {
        base.OnEnter();
        gdManager.userDataController.UpdateCurrentGame(GameController.lastSelectedGameModeIsEvent);
        StartRoutine(LoadScene(MAIN_SCENE_NAME));
    }

    public override void OnExit()
    {
        base.OnExit();
        if (GameController.instance.Exists())
            GameController.mainGameState = MainGameState.UnloadingLevel;
    }
}
