/*
 * Lists the root objects of the scene: the camera, the canvas and the GameController, whose
 * OnFirstFrame takes its CameraScript from the main camera, so both must stay on the same object.
 */
namespace Graveshift.Map;

/// <summary>The scene in which main and event levels are played.</summary>
internal static class MainScene
{
    private const float RoomForBottomBar = 1.2f;
    private const float RoomForHorizon = 2.6f;

    [Scene("MainScene")]
    private static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Main Camera")
        {
            new Camera { Background = Color.Hex("#1B1428") },
            new CameraScript { maxBottomDelta = RoomForBottomBar, maxTopDelta = RoomForHorizon },
        },
        MainCanvas.Build(),
        new SceneObject("GameController") { new GameController() },
    ];
}
