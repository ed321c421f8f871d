/*
 * Builds, for each city look, the city itself, its sky, its field and its battlefield. Family
 * pairs each template path with a function that builds it, so nothing is built while the list is
 * made. The scripts are created first and their parts are then hung in the scene tree, because the
 * scripts hold references to the same objects that appear as children.
 */
using static Graveshift.Siege.SiegeScene;

namespace Graveshift.Siege;

/// <summary>Builds the four templates of each kind of city.</summary>
internal static class CityTemplates
{
    /// <summary>
    /// Sorting orders of the city's layers. Fires in the town sit one above the town and below the
    /// towers; fires on the wall sit one above the towers.
    /// </summary>
    private const int SkyOrder = 0, FieldOrder = 1, TownOrder = 5, TownFireOrder = 6, TowerOrder = 13, WallFireOrder = 14;
    private const int ThicketOrder = 2100, WeatherOrder = 6000;
    /// <summary>
    /// The frame of a tower's fire sequence at which its shot is heard.
    /// </summary>
    private const int ShotFrame = 14;
    /// <summary>
    /// Half the distance between the left and right spawn points; the thickets stand at the same
    /// two edges.
    /// </summary>
    private const float Edge = 4.9f;

    private static readonly float[] TowerPlaces = [-3.9f, -2.1f, 2.1f, 3.9f];

    /// <summary>Where fires break out, from the middle of the wall; two more with each stage of ruin.</summary>
    private static readonly (float X, float Y, int Order)[] FirePlaces =
    [
        (-3.15f, 1.9f, TownFireOrder), (1.35f, 1.15f, TownFireOrder), (3.2f, 1.95f, TownFireOrder), (0.37f, 1.6f, TownFireOrder),
        (-1.3f, 0, WallFireOrder), (-2.1f, 2.1f, TownFireOrder), (2.8f, 0, WallFireOrder), (-0.35f, 1.4f, TownFireOrder),
    ];

    [Template]
    private static IEnumerable<(string Path, Func<SceneObject> Build)> Family() =>
        CityLook.All.SelectMany<CityLook, (string, Func<SceneObject>)>(look =>
        [
            (look.City, () => City(look)),
            (look.Sky, () => Backdrop(look.Sky, belowOrigin: 80, SkyOrder)),
            (look.Field, () => Backdrop(look.Field, belowOrigin: 840, FieldOrder)),
            (look.Battlefield, () => Battlefield(look)),
        ]);

    private static SceneObject City(CityLook look)
    {
        var city = new SiegeCityScript
        {
            crowdTargetMin = Point(-3.3f, -1.05f),
            crowdTargetMax = Point(3.3f, -0.75f),
            fence = new SiegeCityFenceScript { fenceAnimationPresetId = look.WallPreset },
            conquerExplosionTemplate = SiegeEffects.Effect(SiegeEffects.Downfall).With(new RemoveWhenSpent()),
        };
        // CityRuinView lights fires from the front of this list, so the order of FirePlaces
        // decides which burn first. With 8 places and 4 stages it shows 2, 4, 6 and then 8. They
        // start hidden.
        var ruin = new CityRuinView
        {
            fires = [.. FirePlaces.Select(fire => SiegeEffects.Effect(SiegeEffects.Blaze, fire.Order).At(fire.X, fire.Y).Hidden())],
        };
        var town = Art(new RigClip("Siege/Rigs/Town", $"{look.Name}_idle") { SortingOrder = TownOrder });
        // Everything hangs below the object that carries the city and ruin scripts, since those
        // scripts search below themselves for towers and clips. A tower or clip placed elsewhere
        // would neither flinch nor change its skin.
        return new SceneObject { city, ruin, town, new SceneObject("Wall") { city.fence }, city.crowdTargetMin, city.crowdTargetMax }
            .With([.. TowerPlaces.Select(x => Tower(look).At(x, 0))])
            .With([.. ruin.fires]);
    }

    private static SceneObject Tower(CityLook look)
    {
        // Used both as the sequence to play and as the key of its sounds; the tower finds its
        // sounds by comparing the two names, so they must stay equal.
        var fire = $"{look.Name}_fire";
        var tower = new SmallTowerSoundScript
        {
            audioSource = new AudioSource { Volume = 0.22f },
            clip = new RigClip("Siege/Rigs/Tower") { SortingOrder = TowerOrder },
            soundsData = new() { animationsSounds = [new(fire, [ShotFrame], SiegeEffects.Clips("tower_shot_1", "tower_shot_2"))] },
            idleAnimId = $"{look.Name}_idle",
            fireAnimId = fire,
            damageAnimId = $"{look.Name}_damage",
            idlePercent = 55,
            distanceToDamageAnim = 0.6f,
        };
        return Art(tower.clip, 0.92f).With(tower, tower.audioSource);
    }

    private static SceneObject Backdrop(string picture, float belowOrigin, int order)
    {
        var sprite = new Sprite(picture) { SortingOrder = order };
        // Turns a distance in pixels into a share of the picture's height: 840 in a picture 1600
        // high gives 0.525. The texture's size must be known by now.
        sprite.Pivot = new Vector2(0.5f, belowOrigin / sprite.Texture!.Size.Y);
        return Art(sprite);
    }

    private static SceneObject Battlefield(CityLook look)
    {
        // Two spawn points on each side, at heights 1.7 and 2.9, with a thicket between them at
        // 2.5.
        var field = new BattlefieldScript { spawnPoints = [Point(-Edge, 1.7f), Point(-Edge, 2.9f), Point(Edge, 1.7f), Point(Edge, 2.9f)] };
        return new SceneObject { field, SiegeEffects.Effect(SiegeEffects.Weather(look), WeatherOrder) }
            .With(Thicket(look).At(-Edge, 2.5f), Thicket(look).At(Edge, 2.5f).Mirrored())
            .With([.. field.spawnPoints]);
    }

    private static SceneObject Thicket(CityLook look) => Art(new Sprite($"Siege/Thickets/{look.Name}") { SortingOrder = ThicketOrder });
}
