/*
 * Runs over the loaded tables and reports references that lead nowhere. Check handles shortcuts,
 * effects, sounds and special objects in place, and passes each map object to CheckObject and each
 * look to CheckLook. CheckLook expands sequence names that contain a placeholder with the values
 * from Variants, so that each name the game could ask for is looked up in the rig. The checks only
 * read the database, and they use direct indexers in places, which is why the object and look
 * checks run inside Attempt.
 */
namespace Graveshift.Workshop;

/// <summary>Follows every name in the preset tables to the class, template, sequence, effect or sound that it stands for.</summary>
public static class PresetChecks
{
    /// <summary>
    /// Parameters whose value is an effect id. A new parameter of that sort has to be added here,
    /// or its effect is not looked up.
    /// </summary>
    private static readonly string[] EffectParameters =
    [
        BaseMinableObstacleBehaviour.onHitSpecialEffectParamName, BaseMinableObstacleBehaviour.onDestroySpecialEffectParamName,
        BombBehaviour.ExplosionEffectParamName, BombBehaviour.ExplosionEffect2ParamName,
        CollectableBehaviour.chestGroundLightSpecialEffectIdParamName,
        "mineParticles", "gateFires", "permanentPoolEffect", "onSpawnEffect",
    ];

    [ChecksContent]
    private static void Check(Lint lint)
    {
        var db = lint.Db;
        foreach (var shortcut in db.mapShortcuts.Values)
            lint.Require(db.mapObjectPresets.ContainsKey(shortcut.objectPresetId), $"shortcut {shortcut.shortName}: no such object");
        // A preset that names an unknown look or behaviour throws inside CheckObject. Running each
        // object in its own Attempt ties that failure to the object's id.
        foreach (var preset in db.mapObjectPresets.Values)
            lint.Attempt($"object {preset.id}", () => CheckObject(lint, preset));
        foreach (var look in db.animationsPresets.Values)
            lint.Attempt($"look {look.id}", () => CheckLook(lint, look));
        foreach (var effect in db.dataHolder.specialEffects)
            lint.Template(effect.prefabPath, $"effect {effect.id}");
        foreach (var clip in db.soundsPresets.Values.SelectMany(preset => preset.sounds.Values).SelectMany(clips => clips))
            lint.Sound(clip, "sounds presets");

        foreach (var special in db.specialObjectsPresets.Values)
        {
            lint.Template(special.prefabPath, $"special object {special.id}");
            // The look is optional: an object without this parameter, such as
            // InactiveZoneDarkness, passes with only its template checked.
            if (special.behaviourParams.TryGetValue(BaseSpecialObjectBehaviour.AnimationPresetIdParamName, out var look))
                lint.Require(db.animationsPresets.ContainsKey(look), $"special object {special.id}: no look '{look}'");
        }
    }

    private static void CheckObject(Lint lint, MapObjectPreset preset)
    {
        var (db, where) = (lint.Db, $"object {preset.id}");
        // An unknown look throws at the indexer, so the checks below it run only for objects whose
        // look exists.
        lint.Require(
            db.animationsPresets[preset.animationsPresetId].animations.ContainsKey(AnimationStates.Idle), $"{where}: no idle state");
        lint.Require(preset.soundsPresetId is null || db.soundsPresets.ContainsKey(preset.soundsPresetId), $"{where}: no such sounds");

        // Effects can be named by the behaviour or by the object, so the merged set is searched. A
        // grave's "graveHit", for example, comes from its behaviour preset alone.
        var parameters = UtilsCommon.MergeParams(db.behaviourPresets[preset.behaviourPresetId].behaviourParams, preset.behaviourParams);
        string?[] effects =
            [preset.groundLightSpecialEffectId, preset.specialEffectOnDestroy, .. EffectParameters.Select(parameters.GetValueOrDefault)];
        // A parameter that the object does not have comes back as null and is dropped, since
        // effects are optional.
        foreach (var effect in effects.Where(effect => !string.IsNullOrEmpty(effect)))
            lint.Require(db.dataHolder.specialEffects.Exists(row => row.id == effect), $"{where}: no effect '{effect}'");
    }

    private static void CheckLook(Lint lint, CharAnimationsPreset look)
    {
        var where = $"look {look.id}";
        // Without its template there is no rig to search, so going on would only repeat the same
        // failure for each sequence.
        if (!lint.Template(look.prefabPath, where))
            return;

        // The clip may sit on an inactive child, hence includeInactive. The rig stays null when
        // the template holds no clip.
        var rig = Templates.Load(look.prefabPath)?.FindBelow<RigClip>(includeInactive: true)?.Rig;
        foreach (var pattern in look.animations.Values)
        {
            // A name without a placeholder is checked once, as it stands. One such as "x_{0}" with
            // the variants 1 to 3 is checked as x_1, x_2 and x_3. A controller that fills
            // placeholders needs its own case in Variants, because the default gives no variants
            // and so no lookups.
            foreach (var variant in pattern.Contains("{0}") ? Variants(lint.Db, look) : [""])
                lint.Sequence(rig, string.Format(pattern, variant), where);
        }
    }

    /// <summary>All that the look's controller can put into a sequence name.</summary>
    private static IEnumerable<string> Variants(DB db, CharAnimationsPreset look) => look.animationController switch
    {
        nameof(WorkerAnimationController) => Numbers(BaseWorkerBehaviour.LookCount),
        nameof(GraveAnimationController) => Numbers(look.maxAvailableAnimationsLvl),
        nameof(MineBuildingAnimationController) => Numbers(MapTheme.All.SelectMany(theme => theme.MineLooks).Max()),
        nameof(CollectableZombieAnimationController) => ["1", "kamikaze"],
        nameof(CollectableAnimationController) =>
        [
            "coin_1", "diamond_1", "chest_closed_egypt",
            .. Numbers((int)LevelChestVisualType.Legendary).Select(chest => "chest_closed_" + chest),
            .. db.eventsSettings.Select(settings => settings.guiSkinDatasetId).Append("main")
                .Select(db.skinsHelper.GetCollectableEvoCoinsAnimation),
            .. db.eventsSettings.Select(settings => db.skinsHelper.GetCollectableEventKeyAnimation(settings.guiSkinDatasetId)),
        ],
        _ => [],
    };

    /// <summary>
    /// Counts from 1, so 3 gives "1", "2", "3" and 0 gives nothing.
    /// </summary>
    private static IEnumerable<string> Numbers(int count) => Enumerable.Range(1, count).Select(number => $"{number}");
}
