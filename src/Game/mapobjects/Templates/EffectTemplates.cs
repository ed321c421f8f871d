/*
 * Pairs the path of each map effect with the code that builds it. The list methods return a
 * factory per path, so an effect is built only when its factory is called; the single-effect
 * methods return one object, and some also fill in the fields of a component handed to them.
 * ParticleEffects supplies the layers, Shifted moves them, and Sounding, Glow and Weather add the
 * sound, the drawing order or the weather component. Layers are changed through copies, so the
 * presets that several effects may draw on keep their values.
 */
namespace Graveshift.MapObjects;

/// <summary>The map's effects: their particles, and the sound, the place on their object or the component that some need.</summary>
public static class EffectTemplates
{
    public const string Folder = "FX/Map/";

    private const string Markers = "Map/Markers/";
    private const float WeatherStripRows = 8;

    private static Vector2 Cell => GameController.CELL_SIZE;

    [Template]
    private static IEnumerable<(string, Func<SceneObject>)> PlainEffects() =>
    [
        ("FX/GraveHit", () => ParticleEffects.Build("GraveHit", ParticleEffects.GraveHit)),
        ("FX/BarrelBurst", () => ParticleEffects.Build("BarrelBurst", ParticleEffects.BarrelBurst)),
        ("FX/CollectBurst", () => ParticleEffects.Build("CollectBurst", ParticleEffects.CollectBurst)),
        ("FX/MineSparkles", () => ParticleEffects.Build("MineSparkles", ParticleEffects.MineSparkles)),
    ];

    [Template]
    private static IEnumerable<(string, Func<SceneObject>)> Effects() =>
    [
        (Folder + "graveDestroy", () => Sounding(ParticleEffects.GraveDestroy, "graves/crumble")),
        (Folder + "graveExplosion", () => Sounding(ParticleEffects.GraveExplosion, "graves/explosion")),
        (Folder + "bombExplosion", () => Sounding(ParticleEffects.BombExplosion, "bombs/explosion")),
        (Folder + "gateBurst", () => Sounding(Shifted(ParticleEffects.GateBurst, cells: new(1, 0.4f)), "buildings/gate_open")),
        (Folder + "groundGlow", () => Glow(ParticleEffects.GroundGlow)),
        (Folder + "chestGlow", () => Glow(ParticleEffects.ChestGlow)),
        (Folder + "portalGlow", () => ParticleEffects.Build("PortalGlow", InPortal(ParticleEffects.PortalGlow))),
        (Folder + "portalBurst", () => ParticleEffects.Build("PortalBurst", InPortal(ParticleEffects.PortalBurst))),
        (Folder + "green_cell", () => Marker("green")),
        (Folder + "blue_cell", () => Marker("blue")),
        ("Backgrounds/cell_selection", () => Marker("cell")),
    ];

    /// <summary>
    /// Each entry is a stack of particle layers handed to Weather. The values in an entry's own
    /// "with" are applied after those of Motes and so replace them: the embers rise at 50 to 110
    /// instead of 10 to 35, but keep the life of 4.
    /// </summary>
    [Template]
    private static IEnumerable<(string, Func<SceneObject>)> Weathers() =>
    [
        ("FX/Rain", () => Weather([.. ParticleEffects.Mist, .. ParticleEffects.Rain], "weather/rain")),
        ("FX/SnowMainFX", () => Weather(ParticleEffects.Snow)),
        ("FX/Fireflies", () => Weather([.. ParticleEffects.Mist, Motes("glow", "#d2ff7a") with { Scale = (0.14f, 0.24f) }])),
        ("FX/Leaves", () => Weather([Motes("leaf", "#f09a3c") with { Speed = (70, 120), Direction = (215, 250), Spin = (-160, 160) }])),
        ("FX/Embers", () =>
            Weather([Motes("dot", "#ffa43a") with { Rate = 7, Speed = (50, 110), Direction = (70, 100), Scale = (0.2f, 0.4f) }])),
        ("FX/Glitter", () => Weather([Motes("sparkle", "#fff3d0") with { Rate = 6, Life = 1.2f, Spin = 90 }])),
        ("FX/Wisps", () =>
            Weather([.. ParticleEffects.Mist, Motes("ghost", "#c8ecff90") with { Rate = 0.6f, Direction = 90, Speed = 40 }])),
        ("FX/Sand", () =>
            Weather([Motes("mist", "#ffe0a030") with { Rate = 1.5f, Speed = (120, 200), Direction = 0, Scale = (1, 1.6f) }])),
    ];

    /// <summary>
    /// The component comes in from the caller and is only wired up here: its fields must point at
    /// the very sprite and arrows that hang on the returned marker.
    /// </summary>
    [Template(Folder + SpecialEffectsController.GREEN_CELL_WITH_ARROWS_SO_NAME)]
    private static SceneObject ArrowCell(GreenCellWithArrow cell)
    {
        var marker = Marker("green");
        cell.allRenderers = [marker.Get<Sprite>()];
        (cell.upArrow, cell.downArrow, cell.leftArrow, cell.rightArrow) = (Arrow(0, 1), Arrow(0, -1), Arrow(-1, 0), Arrow(1, 0));
        (cell.upLeftArrow, cell.upRightArrow, cell.downLeftArrow, cell.downRightArrow) =
            (Arrow(-1, 1), Arrow(1, 1), Arrow(-1, -1), Arrow(1, -1));
        return marker;

        // Arrows are not among the sorted renderers: they stay above the graves that they point into.
        SceneObject Arrow(int x, int y)
        {
            var arrow =
                new SceneObject("Arrow") { new Sprite(Markers + "arrow") { SortingOrder = SortingOrderConsts.MergeStormSortingOrder } };
            // Half a cell along each axis puts the arrow on the edge of the cell, or on its corner
            // for a diagonal: (1, 1) lies half a cell right and half a cell up.
            arrow.LocalPosition = (new Vector2(x, y) * Cell / 2).WithZ();
            // The unturned picture serves as the up arrow, and angles grow anticlockwise from
            // there: (0, 1) gives 0 degrees, (-1, 0) gives 90, (1, 0) gives -90, (1, 1) gives -45
            // and (0, -1) gives 180.
            arrow.LocalAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(-x, y)));
            marker.Add(arrow);
            return arrow;
        }
    }

    [Template(Folder + SpecialEffectsController.CAN_MERGE_SO_NAME)]
    private static SceneObject MergeStorm(MergeStormSpecialEffect storm)
    {
        // The clip is stored in the component and added to the object in one step, so the effect
        // drives the same clip that is drawn.
        var burst = new SceneObject("LevelUp") { (storm.lvlUpFx = new RigClip("Rigs/MergeStorm")) };
        burst.LocalPosition = (ClipTemplates.Feet * Cell).WithZ();
        return new("MergeStorm") { burst };
    }

    [Template(Folder + SpecialEffectsController.MINE_LVLUP_SO_NAME)]
    private static SceneObject MineLevelUp(MineLvlUpSpecialEffect effect) => new("MineLevelUp");

    [Template(Folder + "endLevelFireworks")]
    private static SceneObject Fireworks()
    {
        // The effect stands on the gate's left cell and fills only the area below itself, so the rockets are shifted up and across.
        var firework = Sounding(Shifted(ParticleEffects.Firework, cells: new(0.6f, 5)), "finishLevel/firework");
        // The rocket is passed as a prefab and is not a child of the show, so it must carry its
        // own shift and sound.
        var show = new EndLevelFireworksSpecialEffect { areaWidth = 2.2f, areaHeight = 2.4f, fireWorksCount = 14, prefs = [firework] };
        (show.minTimeDelta, show.maxTimeDelta) = (0.15f, 0.4f);
        return new("Fireworks") { show };
    }

    private static SceneObject Marker(string picture) =>
        new("Marker") { new Sprite(Markers + picture) { SortingOrder = SceneryTemplates.GlowOrder } };

    /// <summary>
    /// Turns a shift in cells into the art units of the layers: cells times cell size gives world
    /// units, and the last factor gives art units. The shift is added to an offset that a layer
    /// already has, and each layer is copied, so the array passed in is unchanged.
    /// </summary>
    private static ParticleSettings[] Shifted(ParticleSettings[] layers, Vector2 cells) =>
        Array.ConvertAll(layers, layer => layer with { Offset = layer.Offset + cells * Cell * Renderer.ArtUnitsPerWorldUnit });

    private static ParticleSettings[] InPortal(ParticleSettings[] layers) => Shifted(layers, cells: new(0.25f, 0.1f));

    /// <summary>
    /// The sound path doubles as the name of the built object. The source plays as soon as it is
    /// enabled, so whoever spawns the effect needs no separate call for the sound.
    /// </summary>
    private static SceneObject Sounding(ParticleSettings[] layers, string sound)
    {
        var effect = ParticleEffects.Build(sound, layers);
        effect.Add(Source(sound));
        return effect;
    }

    private static AudioSource Source(string sound, bool loop = false) =>
        new() { Clip = AudioClip.Load(SoundManager.ClipsFolder + sound), Group = AudioGroup.Sound, PlayOnEnabled = true, Loop = loop };

    /// <summary>
    /// The emitter exists only once Build has run, so the component that refers to it is added
    /// afterwards. Its fixed order, 40, is the one that Marker uses too, which keeps glows among
    /// the flat things below the rows.
    /// </summary>
    private static SceneObject Glow(ParticleSettings[] layers)
    {
        var glow = ParticleEffects.Build("Glow", layers);
        glow.Add(new GroundGlowSpecialEffect
        {
            sprite = glow.Get<ParticleEmitter>(),
            usePermanentSortingOrder = true,
            sortingOrderPermanent = SceneryTemplates.GlowOrder,
        });
        return glow;
    }

    /// <summary>
    /// The common base of the drifting weathers: slow, swaying particles of one picture and one
    /// colour. Callers adjust single values with a further "with".
    /// </summary>
    private static ParticleSettings Motes(string picture, string color) => ParticleEffects.Weather(3, picture) with
    {
        Life = 4,
        Speed = (10, 35),
        Sway = 16,
        Scale = (0.4f, 0.7f),
        Colors = [Color.Hex(color)],
        Fade = (0.3f, 0.3f),
    };

    /// <summary>
    /// The built strip is only a template for the component and is not added to the weather object;
    /// its height is given as 8 cells.
    /// </summary>
    private static SceneObject Weather(ParticleSettings[] layers, string? sound = null)
    {
        var rain = new RainMainSpecialEffect { rainTemplate = ParticleEffects.Build("Strip", layers), rainYSizeCells = WeatherStripRows };
        var weather = new SceneObject("Weather") { rain };
        // The same source goes to the component and onto the object, and it loops for as long as
        // the weather lasts. A weather without a sound leaves the component's audio field unset.
        if (sound is not null)
            weather.Add(rain.rainAudioSource = Source(sound, loop: true));
        return weather;
    }
}
