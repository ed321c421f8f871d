namespace Graveshift.MapObjects;

/// <summary>The level that map objects live in. They exist only while it does.</summary>
internal static class RunningLevel
{
    public static GameController Controller => GameController.instance ?? throw new InvalidOperationException("No level is running.");

    /// <summary>Shows the pooled effect that a parameter names; an empty name stands for no effect.</summary>
    public static SceneObject? ShowEffect(string effectName, Vector3 position, float duration) =>
        effectName.Length == 0 ? null : Controller.specialEffectsController.GetSpecialEffect(effectName, position, duration);

    /// <summary>Schedules a call that is dropped if the level is left first.</summary>
    public static void After(float delay, Action call) => Controller.CallLater(delay, call);

    public static Vector3 CellCenter(Vector2Int cell) => Controller.mapHelper.GetCellPositionV3(cell);
}
