/*
 * Creates the animation of a world chest when first enabled, puts it at the placeholder and moves
 * it and its effects to the renderers' layer. SetChest changes the look afterwards, and
 * PlayCardOutEffect starts the particles that OnEnabled has looked up, so enabling comes first.
 */
namespace Graveshift.Store;

/// <summary>Draws a chest in the world, on a layer of its own, for a scene that wants one outside the interface.</summary>
public sealed class ChestsRenderer : Component
{
    private const string RENDERERS_LAYER_NAME = "Renderers";
    private const string PresetId = "chest_reward_AP";

    public Camera? renderCamera;
    public SceneObject placeHolder, constantShine, cardOutEffect;
    public float defaultScale = 3;

    [Dependency] private DB db;

    private ParticleEmitter cardOutEffectParticle;

    public ChestsRewardAnimationController? animationController { get; set; }

    public void SetChest(LevelChestVisualType chestType)
    {
        // Before the controller exists both lines do nothing, and the look is not remembered. The
        // look is set first because the reload is what brings it to the screen.
        animationController?.chestVisualType = chestType;
        animationController?.ReloadCurrentAnimationState();
    }

    public void PlayCardOutEffect()
    {
        cardOutEffect.SetActive(true);
        cardOutEffectParticle.Play();
    }

    protected override void OnEnabled()
    {
        this.MakeDependenciesInjected();
        // A later enabling keeps the chest that already exists instead of loading another.
        if (animationController != null)
            return;

        animationController = new ChestsRewardAnimationController();
        animationController.SetMainParameters(this, db.animationsPresets[PresetId]);
        animationController.LoadVisual();

        var layer = Layers.Named(RENDERERS_LAYER_NAME);
        // The clip is read only after LoadVisual; if there is none, placing is skipped and the
        // effects are still set up.
        if (animationController.clip?.Object is { } chest)
        {
            chest.Position = placeHolder.Position;
            chest.Layer = layer;
            chest.SetScale(defaultScale);
        }

        UtilsCommon.SetLayerForObject(constantShine, layer, true);
        UtilsCommon.SetLayerForObject(cardOutEffect, layer, true);
        cardOutEffectParticle = cardOutEffect.Get<ParticleEmitter>();
    }
}
