/*
 * Writes two lookup lists: effect ids with their prefab paths, and sound presets with a clip for
 * each sound type. Write joins Composed and PlainParticles into a single list of effects, then
 * builds the sound presets through Sounds. Effect ids have to be unique across both arrays, since
 * they end up together.
 */
using static Graveshift.MapObjects.SoundsConsts;

namespace Graveshift.Workshop;

/// <summary>The sounds and pooled effects that map objects ask for by name.</summary>
public static class EffectPresets
{
    /// <summary>
    /// Each id is also the prefab's name within EffectTemplates.Folder, so renaming one moves its
    /// path as well.
    /// </summary>
    private static readonly string[] Composed =
    [
        "green_cell", "blue_cell", "greenCellWithArrows", "mergeStorm", "mineLvlUpEffect", "endLevelFireworks",
        "graveDestroy", "graveExplosion", "bombExplosion", "gateBurst", "groundGlow", "chestGlow", "portalGlow", "portalBurst",
    ];

    /// <summary>
    /// These have paths of their own that do not follow from their ids, so both are spelled out.
    /// </summary>
    private static readonly (string Id, string Path)[] PlainParticles =
    [
        ("graveHit", "FX/GraveHit"), ("barrelBurst", "FX/BarrelBurst"),
        ("collectBurst", "FX/CollectBurst"), ("mineSparkles", "FX/MineSparkles"),
    ];

    [WritesContent]
    private static void Write(ContentSet content)
    {
        content.Settings("specialEffects", Composed.Select(id => (Id: id, Path: EffectTemplates.Folder + id)).Concat(PlainParticles)
            .Select(effect => new SpecialEffect { id = effect.Id, prefabPath = effect.Path }).ToList());

        // Makes one entry for each worker look, counted from 1: look 3 plays workers/hit_3. The
        // look number has to end up in the key, or the entries would collide in Sounds.
        var hits = Enumerable.Range(1, BaseWorkerBehaviour.LookCount)
            .Select(look => (string.Format(WORKER_HIT_SOUND, look), $"workers/hit_{look}"));
        content.Table(
            "SoundsPresets",
            Sounds("worker", [.. hits, (ON_UPGRADE, "workers/merge"), (ON_TAP_JUMP, "workers/tap_jump")]),
            Sounds("barrel", (ON_SPAWN, "workers/spawn")),
            Sounds("collectable", (ON_EVO_COINS_CREATED, "coins/runes_appear"), (ON_COLLECT, "zombies/collect")),
            Sounds(
                "building",
                (ON_READY_TO_BE_ACTIVATED, "buildings/ready"),
                (ON_ACTIVATED, "buildings/activated"),
                (ON_UPGRADE, "buildings/upgrade"),
                (ON_AUTOMATED, "buildings/automated"),
                (ON_USER_COLLECT_MINE_COINS, "buildings/collect"),
                (ON_AUTO_COLLECT_MINE_COINS, "buildings/auto_collect"),
                (ON_MINE_CART_READY, "buildings/cart_ready")));
    }

    /// <summary>
    /// Wraps each clip in a list of one. The same type may occur in several presets, as ON_UPGRADE
    /// does for worker and building, but twice within one preset makes ToDictionary throw.
    /// </summary>
    private static SoundsBehaviourPreset Sounds(string id, params (string Type, string Clip)[] sounds) => new()
    {
        id = id,
        soundController = nameof(BaseSoundController),
        sounds = sounds.ToDictionary(sound => sound.Type, sound => new List<string> { sound.Clip }),
    };
}
