/*
 * Builds what lies under and around a level: ground tiles, the horizon, the ring with its places,
 * the portal's touch box and the darkness over closed zones. Sizes and offsets are written in
 * cells and multiplied by the cell size when an object is built. Ground and horizon share Backdrop
 * and are tied together by LandSkin, whose static field remembers the land of the last ground
 * created. Ring, place and portal share Touchable, which puts their boxes on the layer for special
 * touches.
 */
namespace Graveshift.MapObjects;

/// <summary>The ground, the horizon and the ring: what a level stands on.</summary>
public static class SceneryTemplates
{
    public const string PortalColliderPath = "MapObjects/SpawnerTouchCollider";

    /// <summary>Drawing orders of what lies flat, below every row.</summary>
    public const int GroundOrder = -200, HorizonOrder = -150, RoadOrder = 10, YardOrder = 20, PlaceOrder = 30, GlowOrder = 40;

    /// <summary>The skins of Rigs/Scenery/Lands.rig, and the names of the ground tiles.</summary>
    public static readonly string[] Lands =
        ["dusk", "autumn", "swamp", "frost", "ash", "crystal", "moon", "egypt", "suburban", "wasteland", "mondaygold", "mondaysilver"];

    private static readonly Vector2Int TileCells = new(7, 8);

    /// <summary>In cells from the middle of the ring's own cell, in the order in which barrels fill them.</summary>
    private static readonly Vector2[] Places =
        [new(-1.6f, 2.3f), new(1.6f, 2.3f), new(-1.8f, 0.95f), new(1.8f, 0.95f), new(-0.62f, 0.2f), new(0.62f, 0.2f)];

    private static Vector2 Cell => GameController.CELL_SIZE;

    /// <summary>
    /// Each name in Lands becomes both the end of a path and the skin of its tile, so a new name
    /// also needs a skin in the rig.
    /// </summary>
    [Template]
    private static IEnumerable<(string, Func<SceneObject>)> Backgrounds() =>
        Lands.Select(land => ("Backgrounds/" + land, (Func<SceneObject>)(() => Tile(land))));

    /// <summary>
    /// This LandSkin names no land and takes the one remembered from the ground, so a ground tile
    /// must have been created before it.
    /// </summary>
    [Template("FX/topMapFog")]
    private static SceneObject Horizon() => new("Horizon") { Backdrop("Horizon", HorizonOrder), new LandSkin() };

    [Template(SpawnPlaceHolderBehaviour.SpawnPlacesHolderTemplatePath)]
    private static SceneObject Ring(SpawnPlacesHolder holder)
    {
        var ring = new SceneObject("Ring");
        // The list keeps the order of Places, so the index of an anchor is also its turn to be
        // filled.
        holder.spawnPlaces = [.. Places.Select(place => new SceneObject("Anchor") { LocalPosition = (place * Cell).WithZ() })];
        holder.spawnPlaces.ForEach(anchor => ring.Add(anchor));

        // The box spans 2.5 cells to each side and from 0.5 below to 3.5 above the ring's origin,
        // which takes in the touch boxes of places standing on all six anchors.
        var back = Touchable("Back", size: new(5, 4), offset: new(0, 1.5f), depth: 2);
        holder.backHitsCatcher = back.Get<Collider>();
        ring.Add(back);
        return ring;
    }

    // Tall enough to take in the head of a worker that stands there.
    [Template(SpawnPlaceHolderBehaviour.SpawnPlaceTemplatePath)]
    private static SceneObject Place(SpawnPlaceHolder place) =>
        Touchable("Place", size: new(1.05f, 1.3f), offset: new(0, 0.25f), depth: 0);

    [Template(PortalColliderPath)]
    private static SceneObject PortalCollider() => Touchable("Portal", size: new(1.4f, 1.8f), offset: new(0, 0.6f), depth: 1);

    [Template("MapObjects/InactiveZoneDarkness")]
    private static SceneObject Darkness(InactiveZoneDarknessSOBehaviour darkness) =>
        new("Darkness") { (darkness.spriteRenderer = new Sprite("Map/Markers/darkness")) };

    /// <summary>
    /// The depth sets the box's Z: 0 for a place, 1 for the portal, 2 for the ring's back. At a
    /// thickness of 0.1, boxes of objects on the same plane never meet in depth, even where they
    /// overlap on the screen.
    /// </summary>
    private static SceneObject Touchable(string name, Vector2 size, Vector2 offset, float depth)
    {
        var touchable =
            new SceneObject(name) { new BoxCollider { Size = (size * Cell).WithZ(0.1f), Offset = (offset * Cell).WithZ(depth) } };
        touchable.Layer = Layers.Named(TouchMapController.SpecialTouchObjectLayerName);
        return touchable;
    }

    private static SceneObject Tile(string land)
    {
        // The tile's origin is the middle of its bottom edge: with 7 by 8 cells the corners lie at
        // (-3.5, 0) and (3.5, 8) cells.
        var halfWidth = TileCells.X * Cell.X / 2;
        var holder = new BackgoundTileHolder
        {
            cellsSize = TileCells,
            leftBottomCellCorner = new SceneObject("LeftBottom") { LocalPosition = new(-halfWidth, 0, 0) },
            rightTopCellCorner = new SceneObject("RightTop") { LocalPosition = new(halfWidth, TileCells.Y * Cell.Y, 0) },
        };
        var skin = new LandSkin { Land = land };
        return new("Ground") { holder, Backdrop("Ground", GroundOrder), skin, holder.leftBottomCellCorner, holder.rightTopCellCorner };
    }

    private static RigClip Backdrop(string rig, int order) => new("Rigs/Scenery/" + rig, AnimationStates.Idle) { SortingOrder = order };
}
