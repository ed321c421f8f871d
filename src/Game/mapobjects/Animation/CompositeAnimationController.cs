namespace Graveshift.MapObjects;

/// <summary>Draws one object as several layers, each with a controller of its own.</summary>
public class CompositeAnimationController<T> where T : BaseAnimationController
{
    public readonly Dictionary<string, T> animationControllers = [];

    /// <param name="owner">The component that the layers belong to.</param>
    /// <param name="allControllers">The animations preset of each layer.</param>
    public virtual void SetupAnimationControllers(Component owner, Dictionary<string, string> allControllers)
    {
        animationControllers.Clear();
        foreach (var (layerId, presetId) in allControllers)
        {
            var controller = (T)RunningLevel.Controller.spawnController.CreateAnimationController(presetId, owner);
            animationControllers[layerId] = controller;
            controller.LoadVisual();
            controller.UpdateSpriteSortingOrderByPosition(0);
        }
    }
}
