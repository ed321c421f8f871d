namespace Graveshift.Siege;

/// <summary>The scene in which a city is besieged. The wizard stands at the origin and looks up at the wall.</summary>
public static class SiegeScene
{
    /// <summary>The siege's pictures are drawn at this many units to the world unit, which is their size on a phone.</summary>
    public const float ArtUnits = 120;

    public const float CityY = 5.9f;

    /// <summary>Brings a picture, rig or effect to the siege's scale.</summary>
    public static SceneObject Art(SceneItem item, float scale = 1) =>
        (item as SceneObject ?? new SceneObject { item }).Scaled(scale * Renderer.ArtUnitsPerWorldUnit / ArtUnits);

    public static SceneObject Point(float x, float y) => new SceneObject("Point").At(x, y);

    [Scene("SiegeScene")]
    private static IEnumerable<SceneObject> Build()
    {
        var game = new SiegeGameController { cityPositionHolder = Point(0, CityY), wizardPositionHolder = Point(0, 0) };
        var canvas = Canvas.Create(nameof(SiegeCanvas), order: 0, new SiegeCanvas()).Object;
        canvas.Tag = GUIManager.MainCanvasTag;

        var camera = new SceneObject("Main Camera") { new Camera { Background = Theme.Night }, new SiegeCamera() };
        camera.Position = new Vector3(0, SiegeCamera.CentreY, -10);
        return [camera, new SceneObject(nameof(SiegeGameController)) { game, game.cityPositionHolder, game.wizardPositionHolder }, canvas];
    }
}
