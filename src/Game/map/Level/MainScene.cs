namespace Graveshift.Map;

/// <summary>The scene in which main and event levels are played.</summary>
internal static class MainScene
{
    [Scene("MainScene")]
    private static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Main Camera") { new Camera { Background = Color.Hex("#1B1428") }, new CameraScript() },
        MainCanvas.Build(),
        new SceneObject("GameController") { new GameController() },
    ];
}
