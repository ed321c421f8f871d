/*
 * Gives the figures and spells of the siege their shared tools for spawning copies, loading an
 * animated figure, facing a target and walking to it. Subclasses call these helpers; the only
 * state changed is that of the objects involved. Game throws when no siege is running.
 */
namespace Graveshift.Siege;

/// <summary>Something that stands or moves in the siege scene.</summary>
public abstract class SiegeActor : Component
{
    private const float EffectSeconds = 1;
    private const float ArrivalDistance = 0.1f;

    protected static SiegeGameController Game =>
        SiegeGameController.instance ?? throw new InvalidOperationException("The siege is not running.");

    /// <summary>Plays a short effect and clears it away.</summary>
    protected static SceneObject SpawnEffect(SceneObject template, Vector3 position, int? sortingOrder = null, float scale = 1)
    {
        var effect = SpawnAt(template, position, scale);
        if (sortingOrder is { } order)
            effect.SetSortingOrder(order);
        effect.Destroy(EffectSeconds);
        return effect;
    }

    /// <summary>
    /// The template itself is left as it is; the scale multiplies the copy's own scale.
    /// </summary>
    protected static SceneObject SpawnAt(SceneObject template, Vector3 position, float scale = 1)
    {
        var spawned = template.Copy();
        spawned.Position = position;
        spawned.LocalScale *= scale;
        return spawned;
    }

    protected static Vector3 RandomPointBetween(Vector3 corner, Vector3 opposite) =>
        new(Rng.Range(corner.X, opposite.X), Rng.Range(corner.Y, opposite.Y), 0);

    protected T LoadFigure<T>(string presetId, int sortingOrder) where T : BaseAnimationController, new()
    {
        var figure = new T();
        figure.SetMainParameters(this, DependencyInjector.Resolve<DB>().GetAnimationPresetById(presetId));
        figure.LoadVisual();
        figure.SetSortingOrder(sortingOrder);
        return figure;
    }

    protected BaseAnimationController LoadFigure(string presetId, int sortingOrder) =>
        LoadFigure<BaseAnimationController>(presetId, sortingOrder);

    /// <summary>
    /// Figures are mirrored only for a target strictly to the left, so one straight above or below
    /// leaves them unmirrored.
    /// </summary>
    protected void Face(BaseAnimationController figure, Vector3 target) => figure.ProcessHorizontalMirroring(target.X < Object.Position.X);

    /// <summary>Moves by this frame's share of the way; true on arrival.</summary>
    protected bool StepToward(Vector3 target, float velocity)
    {
        Object.Position = Maths.MoveTowards(Object.Position, target, velocity * Clock.FrameTime);
        return Vector3.Distance(Object.Position, target) < ArrivalDistance;
    }
}
