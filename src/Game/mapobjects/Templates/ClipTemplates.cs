namespace Graveshift.MapObjects;

/// <summary>One template for each rig and skin that an animations preset can name, and the special objects that carry them.</summary>
public static class ClipTemplates
{
    public const string FlyingBarrel = "MapObjects/FlyingBarrel", WalkingZombie = "MapObjects/WalkingZombie", Figure = "MapObjects/Figure";

    /// <summary>Where a figure stands, in cells from the middle of its cell.</summary>
    public static readonly Vector2 Feet = new(0, -0.28f);

    /// <summary>Props cannot be touched, so they stand back from the graves.</summary>
    private static readonly Color PropShade = Color.Hex("#c8c4d8");

    /// <summary>Dug-up zombies are smaller than workers, so that the two are not mistaken for each other.</summary>
    private static readonly Vector3 ZombieScale = new(0.8f, 0.8f, 1);

    private static readonly string[] SceneryRigs = ["Grave", "Keg", "Prop", "Fence", "Gate", "Mine", "Forge", "Portal", "Yard"];

    private static readonly (string Rig, string?[] Skins)[] FigureRigs =
    [
        ("Worker", [null, "green", "purple"]),
        ("Barrel", ["plain", "surprise", "pump", "surprise_pump"]),
        ("ManagerHand", [null, "uncommon"]),
        ("Bomb", [null]), ("Collectable", [null]), ("Zombie", [null]), ("MergeStorm", [null]), ("MineLevelUp", [null]), ("Chest", [null]),
    ];

    public static string PathOf(string rig, string? skin = null) => $"MapObjects/Clips/{rig}{(skin is null ? "" : "_" + skin)}";

    [Template]
    private static IEnumerable<(string, Func<SceneObject>)> Clips() =>
    [
        .. SceneryRigs.Select(Scenery),
        .. FigureRigs.SelectMany(figure => figure.Skins.Select(skin => Clip(figure.Rig, skin))),
    ];

    [Template(FlyingBarrel)]
    private static SceneObject BuildFlyingBarrel(FlyingBarrelSOBehaviour barrel) => new("FlyingBarrel");

    [Template(WalkingZombie)]
    private static SceneObject BuildWalkingZombie(WalkingZombieSOBehaviour zombie) => new("WalkingZombie");

    [Template(Figure)]
    private static SceneObject BuildFigure(BaseAnimatedSpecialObjectBehaviour figure) => new("Figure");

    private static (string, Func<SceneObject>) Scenery(string rig) =>
        (PathOf(rig), () => new(rig)
        {
            new RigClip("Rigs/Scenery/" + rig) { IdlesOutOfStep = true, Color = rig == "Prop" ? PropShade : Color.White },
            new LandSkin(),
        });

    private static (string, Func<SceneObject>) Clip(string rig, string? skin) => (PathOf(rig, skin), () => Skinned(rig, skin));

    private static SceneObject Skinned(string rig, string? skin)
    {
        var figure = new SceneObject(rig) { new RigClip("Rigs/" + rig) { Skin = skin, IdlesOutOfStep = true } };
        figure.LocalScale = rig == "Zombie" ? ZombieScale : Vector3.One;
        return figure;
    }
}
