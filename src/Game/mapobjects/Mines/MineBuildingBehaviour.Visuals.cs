/*
 * Keeps the look of a mine in step with its state. A composite controller draws the mine in layers
 * in place of its own animation, and the manager's hand is a separate object beside it.
 * UpdateAnimationsByState sets the layers from the building state, UpdateAutocollectVisual poses
 * the hand, and the two Animate methods bring the cart in and out as the cycle fills and is
 * collected. The hand may be missing, and the steps that use it are then skipped.
 */
namespace Graveshift.MapObjects;

// The mine's layers, its cart and its manager's hand.
public sealed partial class MineBuildingBehaviour
{
    /// <summary>The moment in its clip at which the manager's hand reaches the cart.</summary>
    private const float HandGrabTime = 0.75f;

    private const int zombieManagerHandDeltaPosY = 0;
    private const float LevelUpEffectDuration = 1;
    private const float QuakeDuration = 1;
    private const float QuakeStrength = 0.2f;

    private readonly MineCompositeAnimationController compositeAnimationController = new();
    private BaseAnimatedSpecialObjectBehaviour? zombieManagerHandScript;
    private SceneObject? mineParticles;

    private bool hasActiveTopAnimation => BoolParam("hasActiveTopAnimation");
    /// <summary>
    /// Counted from the mine's own column: a left mine in column 1 has its hand in column 0, a
    /// right one in column 3 has it in column 5.
    /// </summary>
    private int zombieManagerHandDeltaPosX => IsLeftSided ? -1 : 2;
    private BaseAnimationController? zombieManagerHand => zombieManagerHandScript.OrNull()?.animationController;

    public override void OnSetupCompleted() => InitAnimations();

    public override void OnAnimationHitByWorker() => compositeAnimationController.OnHit();

    protected override void UpdateVisualStatesOnSetReadyToActivateState()
    {
        compositeAnimationController.OnSetReadyToActivateState();
        UpdateGUI();
        PlaySound(SoundsConsts.ON_READY_TO_BE_ACTIVATED);
        ShakeCamera();
        VibroHelper.Vibro(VibroType.MinePreActivation);
        ReportToTutorial(ActivationConditionType.MineReadyToBeActivated);
    }

    protected override void OnProducingLevelUpgrade(bool checkpointReached)
    {
        base.OnProducingLevelUpgrade(checkpointReached);
        compositeAnimationController.OnProducingLvlUpgrade();
        var center = owner.GetCenterPositionV3();
        var effect = RunningLevel.ShowEffect(SpecialEffectsController.MINE_LVLUP_SO_NAME, center, LevelUpEffectDuration);
        effect?.Find<MineLvlUpSpecialEffect>()?.SetLeftSided(IsLeftSided);
    }

    private static void ShakeCamera()
    {
        // A shake ends where it began, so one laid over a loading level or over another shake would leave the view off centre.
        if (GameController.mainGameState != MainGameState.NormalGame || Camera.Main is not { } camera)
            return;

        camera.CompleteTweens();
        camera.Object.CompleteTweens();
        camera.ShakePosition(QuakeDuration, QuakeStrength);
    }

    private void InitAnimations()
    {
        compositeAnimationController.Init(IsLeftSided, TextParam("additionalAnimationsSuffix"), owner, hasActiveTopAnimation);
        // The composite layers draw the mine from here on, so its own visual is hidden to keep it
        // from showing as well.
        Animation.SetVisualEnabled(false);
        UpdateAnimationsByState();
    }

    private void InitZombieManager()
    {
        var cardId = db.GetCardRequirementForMineAutomation(currentGame.LevelId, subTypeId)?.cardId;
        // No card requirement, or a common card, gives the common hand. A required card that is
        // missing from the table has no rarity to equal Common, so it gives the uncommon one.
        var presetId = cardId is null || db.cardMetas.GetValueOrDefault(cardId)?.rarity == CardRarity.Common
            ? TextParam("commonManagerObject", "mineZombieManagerHand")
            : TextParam("uncommonManagerObject", "mineZombieManagerHandUncommon");
        var cell = owner.position + new Vector2Int(zombieManagerHandDeltaPosX, zombieManagerHandDeltaPosY);
        // An object of another type leaves the field null, and the mine then works without a hand.
        zombieManagerHandScript = Level.spawnController.SpawnSpecialObject(cell, presetId, null) as BaseAnimatedSpecialObjectBehaviour;
    }

    private void UpdateAutocollectVisual()
    {
        if (zombieManagerHand is not { } hand)
            return;

        hand.ProcessHorizontalMirroring(!IsLeftSided);
        if (IsMinable)
            hand.SetAnimationState(AnimationStates.Idle, loop: true);
        else if (isAutocollectEnabled)
            Pose(hand, AnimationStates.IdleAutomated, from: AnimationStates.IdleNonAutomated, through: AnimationStates.StartAutomated);
        else
            Pose(hand, AnimationStates.IdleNonAutomated, from: AnimationStates.Idle, through: AnimationStates.StartNonAutomated);
    }

    /// <summary>
    /// Plays the through clip only when the hand is in the state before, and leaves a hand already
    /// in the wanted state alone. Otherwise, as for a mine loaded as automated whose hand is still
    /// in Idle, it goes straight to the loop, at a random frame so that several hands don't move in
    /// step.
    /// </summary>
    private static void Pose(BaseAnimationController hand, string state, string from, string through)
    {
        if (hand.CurrentAnimationState == from)
        {
            hand.SetAnimationState(state, through);
        }
        else if (hand.CurrentAnimationState != state)
        {
            hand.SetAnimationState(state, loop: true);
            hand.JumpToRandomFrame();
        }
    }

    private void LoadActiveParticlesEffectIfNeed()
    {
        // Loading and activation both come here, so the check keeps a second effect from being
        // attached.
        if (IsActive && !mineParticles.Exists())
            mineParticles = AttachEffect(TextParam("mineParticles"), owner.GetCenterPositionV3());
    }

    private void UpdateAnimationsByState()
    {
        switch (mainBuildingState)
        {
            case MainBuildingState.Minable:
                compositeAnimationController.SetMinableState();
                break;
            case MainBuildingState.ReadyToActivate:
                compositeAnimationController.SetReadyToBeActivatedState();
                break;
            default:
                compositeAnimationController.SetActivatedState();
                // A mine loaded or fast-forwarded with a full cart shows it at once, without the
                // ride in.
                if (IsCartFull)
                    compositeAnimationController.SetWorkDoneCartState();
                break;
        }
    }

    private void AnimateFillingCart()
    {
        // The ride in starts 1.3 seconds before the end, at 8.7 in a cycle of 10, so that the cart
        // arrives with the coins. IsCartEmpty keeps the following ticks from starting it again.
        var cartIsDue = producePeriod - currentProducingTime <= moneyReadyAnimationTime;
        if (ProducePeriodIsNotSmall() && cartIsDue && compositeAnimationController.IsCartEmpty)
        {
            compositeAnimationController.OnWorksComes();
            PlaySound(SoundsConsts.ON_MINE_CART_READY);
        }

        if (IsCartFull || !ProducePeriodIsNotSmall())
            compositeAnimationController.SetWorkDoneIdleStateIfNeed();
    }

    private void AnimateCollection()
    {
        var handCollects = isAutocollectEnabled && zombieManagerHand?.CurrentAnimationState == AnimationStates.IdleAutomated;
        if (handCollects)
            zombieManagerHand?.SetAnimationState(AnimationStates.IdleAutomated, AnimationStates.CollectAutomated);

        if (!ProducePeriodIsNotSmall())
            return;

        // The cart waits for the hand to reach it. The next cycle is already running, but it is
        // longer than 3 seconds, so its own ride starts after second 1.7 at the earliest, well
        // past the hand's 0.75.
        if (handCollects)
            RunningLevel.After(HandGrabTime, compositeAnimationController.OnWorkCollected);
        else
            compositeAnimationController.OnWorkCollected();
    }
}
