/*
 * Keeps a grave's remaining durability and shows effects when it is hit or dug out. Durability
 * starts at the maximum looked up for graves, and saved data then replaces it, so
 * OnSetMainParameters has to run before LoadSavedData or it would overwrite the restored value.
 * Both effects pass through ShowEffect, which places them and returns them to their pool after a
 * delay.
 */
namespace Graveshift.MapObjects;

/// <summary>A grave: it leaves the map when it is dug away, and with that gives up what lay under it.</summary>
public class BaseMinableObstacleBehaviour : BaseMinableBehaviour
{
    public const string onDestroySpecialEffectParamName = "onDestroySpecialEffect";
    public const string onDestroySpecialEffectDurationParamName = "onDestroySpecialEffectDuration";
    public const string onHitSpecialEffectParamName = "onHitSpecialEffect";

    private const float specialEffectIdOnHitDuration = 3;
    private const float EffectDistanceTowardCamera = 1.5f;

    public override bool IsMinable => true;

    private string specialEffectIdOnHit => TextParam(onHitSpecialEffectParamName);
    private string specialEffectIdOnDestroy => TextParam(onDestroySpecialEffectParamName);

    private float specialEffectIdOnDestroyDuration =>
        behaviourParams.TryGetFloat(onDestroySpecialEffectDurationParamName, out var seconds) ? seconds : 0;

    public override BaseBehaviourType GetBaseBehaviourType() => BaseBehaviourType.MinableObstacle;

    public override void OnUserClick(bool manual)
    {
        // With the cheat on, one tap deals exactly the durability that is left. Otherwise a tap
        // does nothing here.
        if (GameController.MegatouchCheat)
            MakeDamage(CurrentDurability);
    }

    /// <summary>
    /// One sorting step above the grave, while the effect of its destruction takes the grave's own
    /// step.
    /// </summary>
    public override void OnAnimationHitByWorker() =>
        ShowEffect(specialEffectIdOnHit, Animation.SortingOrder + 1, specialEffectIdOnHitDuration);

    public override string GetStateString() => GameJson.Serialize(new SavedStateData(CurrentDurability));

    public override void LoadSavedData(string? savedData) =>
        Restore<SavedStateData>(savedData, saved => CurrentDurability = saved.currentDurability);

    protected override void OnSetMainParameters()
    {
        base.OnSetMainParameters();
        CurrentDurability = GetMaxDurability();
    }

    protected override BigInteger GetMaxDurabilityInner() => LookUpDurability(ObjectIdsForTables.GRAVE);

    protected override void OnDugOut()
    {
        RemoveFromMap();
        ShowEffect(specialEffectIdOnDestroy, Animation.SortingOrder, specialEffectIdOnDestroyDuration);
    }

    private void ShowEffect(string effectName, int sortingOrder, float duration)
    {
        // Moves the effect 1.5 units down the Z axis, so a grave at Z 0 shows it at -1.5.
        var position = owner.Object.Position - Vector3.UnitZ * EffectDistanceTowardCamera;
        // The duration passed is 0 because the timer below ends the effect instead. Without an
        // effect there is nothing to sort or return.
        if (RunningLevel.ShowEffect(effectName, position, duration: 0) is not { } effect)
            return;

        GameController.SetSortingOrder(effect, sortingOrder);
        RunningLevel.After(duration, () => Level.specialEffectsController.ReturnToPull(effectName, effect));
    }

    private sealed record SavedStateData(BigInteger currentDurability);
}
