/*
 * Gives special objects a common setup. SetMainParameters injects the dependencies, stores the
 * cell and parameters and places the object, and only then calls OnSetMainParameters, so
 * subclasses can use all of these there. They load their clip through LoadAnimation.
 */
namespace Graveshift.MapObjects;

/// <summary>What animated special objects share: a place, parameters and a clip.</summary>
public abstract class BaseSpecialObjectBehaviour : Component, IMainSpecialObjectBehaviour
{
    public const string AnimationPresetIdParamName = "animationPresetId";

    [Dependency] protected DB db;
    protected Vector2Int cellPosition;
    protected Dictionary<string, string> parameters = [];

    public SceneObject sceneObject => Object;
    public BaseAnimationController? animationController { get; private set; }

    public void SetMainParameters(Vector2Int? cellPosition, Vector3? position, Dictionary<string, string>? parameters)
    {
        this.MakeDependenciesInjected();
        // A null keeps the earlier value. A given world position wins over the centre of the cell.
        this.cellPosition = cellPosition ?? this.cellPosition;
        this.parameters = parameters ?? this.parameters;
        Object.Position = position ?? RunningLevel.CellCenter(this.cellPosition);
        OnSetMainParameters();
    }

    protected abstract void OnSetMainParameters();

    protected BaseAnimationController LoadAnimation(string defaultPresetId)
    {
        var presetId = parameters.GetValueOrDefault(AnimationPresetIdParamName, defaultPresetId);
        // Loads only once; later calls return the first controller, whatever preset they name.
        return animationController ??= BaseAnimationController.Load(this, db.animationsPresets[presetId]);
    }
}
