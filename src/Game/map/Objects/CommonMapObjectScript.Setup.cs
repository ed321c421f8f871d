/*
 * Turns a record into a working map object. SetupMainData finds the object preset, then creates
 * the behaviour, the optional GUI behaviour, the animation controller, the sound and the ground
 * glow, taking class names from presets and instances from MapObjectClassRegistry. A missing level
 * or behaviour preset stops the setup with an exception, while a failing GUI behaviour or a
 * missing sound preset is logged and setup goes on.
 */
namespace Graveshift.Map;

// Putting an object together from the classes that its presets name.
public sealed partial class CommonMapObjectScript
{
    public const string TemplatePath = "MapObjects/BaseMapObject";

    private const float SecondGUIUpdateDelay = 0.1f;

    [Dependency] private GDManager gdManager;
    [Dependency] private DB dbManager;

    public void SetupMainData(CommonMapObject record)
    {
        this.MakeDependenciesInjected();
        // Requires that a GameController has already run OnEnabled, which sets instance.
        level = GameController.instance ?? throw new InvalidOperationException("A map object needs a level.");
        mapObjectData = record;
        Object.Position = level.GetPositionFromCell(record.position);
        mapObjectPreset = dbManager.mapObjectPresets[record.mapObjectPresetId];

        CreateBehaviours();
        animationController = level.spawnController.CreateAnimationController(mapObjectPreset.animationsPresetId, this);
        animationController.LoadVisual();
        UpdateSpriteSortingOrderByPosition(0);
        Utils.SafeCall(CreateSoundController);
        CreateGroundGlow();
        // Called last, so the behaviour finds the visual, sound and glow steps already done.
        mainBehaviour.OnSetupCompleted();
    }

    public void ReleaseAll()
    {
        // Either part can be null here: the GUI behaviour is optional, and setup may have thrown
        // before creating the main one.
        mainBehaviour?.ReleaseAll();
        mainGUIBehaviour?.ReleaseAll();
    }

    protected override void OnDestroyed() => ReleaseAll();

    private void CreateBehaviours()
    {
        if (!dbManager.behaviourPresets.TryGetValue(mapObjectPreset.behaviourPresetId, out var preset))
        {
            Log.Error("Cant find behaviour preset=" + mapObjectPreset.behaviourPresetId);
            throw new KeyNotFoundException(mapObjectPreset.behaviourPresetId);
        }

        mainBehaviour = MapObjectClassRegistry.Behaviours.Create(preset.behaviourId);
        mainBehaviour.SetMainParameters(gdManager, this, UtilsCommon.MergeParams(preset.behaviourParams, mapObjectData.behaviourParams));
        // An empty id means an object without GUI, which is why other code reaches
        // mainGUIBehaviour through a null check.
        if (!string.IsNullOrEmpty(preset.guiBehaviourId))
            CreateGUIBehaviour(preset.guiBehaviourId, preset.guiVisualDeltaPos);
    }

    private void CreateGUIBehaviour(string className, Vector2 offset)
    {
        try
        {
            var element = mainGUIBehaviour = MapObjectClassRegistry.GUIBehaviours.Create(className);
            element.SetOwner(this);
            element.SetVisualDeltaPos(offset);
            element.UpdateGUI();
            // Updates the GUI once more after 0.1 s; the object may be gone by then, so it is
            // checked again inside the callback.
            TimeHelper.AddCallback(SecondGUIUpdateDelay, () => this.OrNull()?.mainGUIBehaviour?.UpdateGUI());
        }
        catch (Exception exception)
        {
            Log.Error("Cant create gui beh: " + className);
            Log.Exception(exception);
        }
    }

    private void CreateSoundController()
    {
        var presetId = mapObjectPreset.soundsPresetId;
        // No preset id simply means a silent object, unlike an unknown id, which is logged.
        if (string.IsNullOrEmpty(presetId))
            return;

        if (!dbManager.soundsPresets.TryGetValue(presetId, out var preset))
        {
            Log.Error("Cant find sound preset preset=" + presetId);
            return;
        }

        soundController = MapObjectClassRegistry.SoundControllers.Create(preset.soundController);
        soundController.SetMainParameters(this, preset);
    }

    private void CreateGroundGlow()
    {
        var effectId = mapObjectPreset.groundLightSpecialEffectId;
        // Without an effect id or an available effect the object just has no glow.
        if (string.IsNullOrEmpty(effectId) || level.specialEffectsController.GetSpecialEffect(effectId, 0) is not { } effect)
            return;

        groundGlowSpecialEffect = effect.Get<GroundGlowSpecialEffect>();
        groundGlowSpecialEffect.SetupEffect(dbManager.GetSpecailEffectPreset(effectId)!, position, size);
        effect.SetParent(this);
    }
}
