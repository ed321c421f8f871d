/*
 * Builds the rows for map shortcuts, map objects, behaviours and special objects, and hands them
 * to the content set in one pass from Write. An object row names its behaviour and its look by id,
 * so the second argument of Kind has to match an id that Behaviours lists. Kind makes the row with
 * its defaults, and With, OfSubtype and Leaving then change that same row and return it, which
 * lets the lists chain them. Rules and Special do the same job for the other two tables.
 * PresetChecks later follows these ids and reports the ones that lead nowhere.
 */
namespace Graveshift.Workshop;

/// <summary>Every kind of object that a map can hold: its footprint, rules, look and sounds.</summary>
public static class ObjectPresets
{
    /// <summary>
    /// The touch area and the empty spawn zone share this footprint, so a change here resizes both
    /// together.
    /// </summary>
    private static readonly Vector2Int Yard = new(7, 4);

    [WritesContent]
    private static void Write(ContentSet content)
    {
        // The target has to be an id that Themed yields for the graveyard, since PresetChecks
        // looks each shortcut's object up in the object table.
        content.Table("MapShortcuts", new MapShortcut { shortName = "z", objectPresetId = MapTheme.Graveyard.Zombie });
        // Shared rows are listed once, while Themed runs once per theme. The ids that a theme
        // supplies therefore have to differ from those of other themes and from the shared ones.
        content.Table("MapObjectsPresets", [.. Shared(), .. MapTheme.All.SelectMany(Themed)]);
        content.Table("BehavioursPresets", Behaviours());
        content.Table("SpecialObjectsPresets", SpecialObjects());
    }

    /// <summary>
    /// Rows that do not depend on a theme. Barrels follow the list in AnimationPresets, so a barrel
    /// added there gets its object here and its flying form in SpecialObjects. Props run from
    /// prop_0 to prop_3 with a PropCount of 4, the same range that Scenery.Prop reaches by its
    /// remainder. The kamikaze pickup is a collectable with an extra flag, whereas spawnedKamikaze
    /// has a behaviour of its own.
    /// </summary>
    private static IEnumerable<MapObjectPreset> Shared() =>
    [
        Kind("worker", "worker", "worker", sounds: "worker"),
        Kind("worker_green", "worker", "worker_green", sounds: "worker").With(BaseWorkerBehaviour.WorkerTypeParamName, 2),
        Kind("worker_purple", "worker", "worker_purple", sounds: "worker").With(BaseWorkerBehaviour.WorkerTypeParamName, 3),
        Kind(Pickups.Bomb, "bomb", "bomb"),
        .. AnimationPresets.Barrels.Select(barrel =>
            Kind("barrel" + barrel.Id, "barrel", "barrel" + barrel.Id, sounds: "barrel").Leaving("barrelBurst")),

        Goods(Pickups.Coins).With(CollectableBehaviour.SoftCoinsKey, 100),
        Goods(Pickups.Runes), Goods(Pickups.Gems), Goods(Pickups.Keys), Goods(Pickups.Chest),
        Kind(Pickups.Kamikaze, "collectable", "zombie").With(CollectableBehaviour.ZombiesKey, 1).With("IsKamikazeByDef", "true"),
        Kind("spawnedKamikaze", "kamikaze", "buriedKamikaze", sounds: "collectable"),

        Kind(MapTheme.Yard, "touchArea", "yard", Yard),
        Kind(MapTheme.Ring, "ring", "place"),
        Kind("spawn_zone_empty", "decoration", "abandonedYard", Yard),
        Kind(MapTheme.Site, "decoration", "site"),
        Kind("fence", "fence", "fence_one"),
        Kind("fence_left", "decoration", "fence_left"),
        Kind("fence_right", "decoration", "fence_right"),
        .. Enumerable.Range(0, Scenery.PropCount).Select(prop => Kind($"prop_{prop}", "decoration", $"prop_{prop}")),
    ];

    /// <summary>
    /// Yields the rows whose ids come from the theme. Several of them share a behaviour and a look
    /// name across themes, and the subtype parameter carries the difference.
    /// </summary>
    private static IEnumerable<MapObjectPreset> Themed(MapTheme theme)
    {
        yield return Kind(theme.Grave, "grave", "grave").OfSubtype(theme.Subtype);
        yield return Kind(theme.ExplosiveGrave, "graveExplosive", "keg").OfSubtype(theme.Subtype);
        yield return Kind(theme.Zombie, "collectable", "zombie").OfSubtype(theme.Subtype).With(CollectableBehaviour.ZombiesKey, 1);
        yield return Kind(theme.Spawner, "spawner", "portal", new(1, 2));
        yield return Kind(theme.Forge, "forge", "forge", new(2, 2), "building").OfSubtype(theme.Subtype);
        yield return Kind(theme.CheckpointGate, "gate", "gate_middle", new(3, 1), "building")
            .OfSubtype(theme.Subtype).Leaving("gateBurst");

        // Zip pairs a subtype with the look at the same index and stops at the shorter list: three
        // subtypes with two looks would give two mines. Both lists have to grow together.
        foreach (var (subtype, look) in theme.MineSubtypes.Zip(theme.MineLooks))
            yield return Kind(MapTheme.Mine(subtype), "mine", "mine", new(2, 2), "building")
                .OfSubtype(subtype).With("mineVisualType", look);

        // A theme without an exit ends here, so its final gate and road ids are not read and get
        // no rows.
        if (!theme.HasExit)
            yield break;

        // The final gate shares the "gate" behaviour with checkpoint gates. Its own subtype and
        // the isFinalGate flag tell it apart, and it names no effect on destruction.
        yield return Kind(theme.FinalGate, "gate", "gate_final", new(3, 1), "building")
            .OfSubtype(theme.FinalGateSubtype).With("isFinalGate", "true");
        yield return Kind(theme.Road, "decoration", "road");
    }

    /// <summary>
    /// The parameters given here are shared by the objects that name the preset. CheckObject merges
    /// them with the object's own, so a value common to a behaviour belongs here and a value for
    /// one object belongs in With.
    /// </summary>
    private static IEnumerable<BehaviourPreset> Behaviours() =>
    [
        Rules<BaseWorkerBehaviour>("worker", nameof(SimpleGUIBehaviour)),
        Rules<BombBehaviour>("bomb", nameof(SimpleGUIBehaviour), (BombBehaviour.ExplosionEffectParamName, "bombExplosion")),
        Rules<BarrelBehaviour>("barrel"),
        Rules<CollectableBehaviour>(
            "collectable", nameof(CollectableGUIBehaviour), (CollectableBehaviour.chestGroundLightSpecialEffectIdParamName, "chestGlow")),
        Rules<KamikazeCollectableBehaviour>("kamikaze"),
        Rules<BaseMinableObstacleBehaviour>("grave", nameof(MinableObstacleGUIBehaviour), GraveEffects("graveDestroy")),
        Rules<BombMinableObstacleBehaviour>("graveExplosive", nameof(MinableObstacleGUIBehaviour), GraveEffects("graveExplosion")),
        Rules<MineBuildingBehaviour>(
            "mine", nameof(MineBuildingGUIBehaviour), ("hasActiveTopAnimation", "true"), ("mineParticles", "mineSparkles")),
        Rules<GateBuildingBehaviour>("gate", nameof(GateGUIBehaviour)),
        Rules<ForgeBuildingBehaviour>("forge", nameof(ForgeBuildingGUIBehaviour)),
        Rules<SpawnerBuildingBehaviour>("spawner", nameof(SpawnerBuildingGUIBehaviour),
            ("permanentPoolEffect", "portalGlow"), ("onSpawnEffect", "portalBurst"),
            ("touchCollider", SceneryTemplates.PortalColliderPath)),
        Rules<SpawnPlaceHolderBehaviour>("ring"),
        Rules<SpecialTouchAreaBehaviour>("touchArea"),
        Rules<StaticDecorationBehaviour>("decoration"),
        Rules<DecorationSpecialZoneDependedBehaviour>("fence"),
    ];

    /// <summary>
    /// Barrels and walking zombies go through Special, which ties each to the look of the same
    /// name. The darkness row is built by hand because it has no look to name, and PresetChecks
    /// skips the look test when that parameter is absent.
    /// </summary>
    private static IEnumerable<SpecialObjectPreset> SpecialObjects() =>
    [
        .. AnimationPresets.Barrels.Select(barrel => Special("flyingBarrel" + barrel.Id, ClipTemplates.FlyingBarrel)),
        Special("walkingZombie", ClipTemplates.WalkingZombie),
        Special("walkingZombie_kamikaze", ClipTemplates.WalkingZombie, (WalkingZombieSOBehaviour.IsKamikazeParamKeyId, "true")),
        Special("mineZombieManagerHand", ClipTemplates.Figure),
        Special("mineZombieManagerHandUncommon", ClipTemplates.Figure),
        new() { id = "InactiveZoneDarkness", prefabPath = "MapObjects/InactiveZoneDarkness" },
    ];

    /// <summary>
    /// Both kinds of grave share the hit effect and the duration, and differ only in the effect on
    /// destruction. The duration is text like the rest, because behaviour parameters are held as
    /// strings.
    /// </summary>
    private static (string, string)[] GraveEffects(string onDestroy) =>
    [
        (BaseMinableObstacleBehaviour.onHitSpecialEffectParamName, "graveHit"),
        (BaseMinableObstacleBehaviour.onDestroySpecialEffectParamName, onDestroy),
        (BaseMinableObstacleBehaviour.onDestroySpecialEffectDurationParamName, "2"),
    ];

    /// <summary>
    /// The size is nullable because a default argument must be a constant and new(1, 1) is not one;
    /// leaving it out gives a single cell. Leaving out the sounds keeps null, which CheckObject
    /// accepts as an object without sounds.
    /// </summary>
    private static MapObjectPreset Kind(string id, string behaviour, string look, Vector2Int? size = null, string? sounds = null) => new()
    {
        id = id,
        behaviourPresetId = behaviour,
        animationsPresetId = AnimationPresets.IdOf(look),
        size = size ?? new(1, 1),
        soundsPresetId = sounds,
    };

    /// <summary>
    /// The goods share one look name, so the id is what tells coins from gems. The ground light has
    /// no chaining helper, which is why the row is held in a local before it is returned.
    /// </summary>
    private static MapObjectPreset Goods(string id)
    {
        var goods = Kind(id, "collectable", "goods", sounds: "collectable").Leaving("collectBurst");
        goods.groundLightSpecialEffectId = "groundGlow";
        return goods;
    }

    private static MapObjectPreset With(this MapObjectPreset preset, string parameter, object value)
    {
        // The indexer overwrites, so the last call for a parameter wins. Formatting turns 100 into
        // "100" but would turn a bool into "True", so callers pass flags as the text "true".
        preset.behaviourParams[parameter] = $"{value}";
        return preset;
    }

    private static MapObjectPreset OfSubtype(this MapObjectPreset preset, int subtype) => preset.With("subTypeId", subtype);

    private static MapObjectPreset Leaving(this MapObjectPreset preset, string effect)
    {
        // The effect must be the id of a row in the special effects table, or CheckObject reports
        // the object.
        preset.specialEffectOnDestroy = effect;
        return preset;
    }

    /// <summary>
    /// The behaviour is stored by its bare class name, so renaming the class changes the written
    /// data. ToDictionary throws when a parameter is given twice.
    /// </summary>
    private static BehaviourPreset Rules<T>(string id, string? element = null, params (string, string)[] parameters)
        where T : IBehaviour =>
        new() { presetId = id, behaviourId = typeof(T).Name, guiBehaviourId = element, behaviourParams = parameters.ToDictionary() };

    /// <summary>
    /// The object's id doubles as the name of its look, so a new special object needs an animation
    /// preset of that name. The look parameter is appended here, and a caller that also passed it
    /// would make ToDictionary throw on the duplicate key.
    /// </summary>
    private static SpecialObjectPreset Special(string id, string template, params (string, string)[] parameters) => new()
    {
        id = id,
        prefabPath = template,
        behaviourParams =
            parameters.Append((BaseSpecialObjectBehaviour.AnimationPresetIdParamName, AnimationPresets.IdOf(id))).ToDictionary(),
    };
}
