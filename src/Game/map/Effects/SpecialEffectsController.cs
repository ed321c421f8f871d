/*
 * Keeps hidden effects in stacks by name and reuses them before it copies a template.
 * GetSpecialEffect hands one out, and ReturnToPull takes it back, called by a timer or by the
 * holder. Green cell markers are pooled this way as a list, while the blue cell, the arrow cell
 * and the current merge storm each sit in a field of their own. A failed spawn gives null, which
 * is why the markers are used through null-conditional calls.
 */
namespace Graveshift.Map;

/// <summary>Pools the map's short-lived effects and shows the markers of a drag.</summary>
public sealed class SpecialEffectsController
{
    public const string GREEN_CELL_SO_NAME = "green_cell";
    public const string BLUE_CELL_SO_NAME = "blue_cell";
    public const string CAN_MERGE_SO_NAME = "mergeStorm";
    public const string GREEN_CELL_WITH_ARROWS_SO_NAME = "greenCellWithArrows";
    public const string MINE_LVLUP_SO_NAME = "mineLvlUpEffect";

    private readonly Dictionary<string, Stack<SceneObject>> specialEffectsPool = [];
    private readonly List<SceneObject> activeGreenCells = [];
    private SceneObject? bueCellInstance;
    private MergeStormSpecialEffect? actualCanMergeEffect;
    private GreenCellWithArrow? greenCellWithArrowInst;

    private DB db => field ??= DependencyInjector.Resolve<DB>();

    /// <summary>An active effect; with a duration above 0 it goes back to the pool by itself.</summary>
    public SceneObject? GetSpecialEffect(string specialEffectName, float effectDuration)
    {
        var effect = TakeFromPool(specialEffectName) ?? SpawnSpecialEffect(specialEffectName);
        // An effect with a duration belongs to this timer. Its user must not return it as well, or
        // it would lie in the stack twice and be handed to two users.
        if (effectDuration > 0)
            TimeHelper.AddCallback(effectDuration, () => ReturnToPull(specialEffectName, effect));
        return effect;
    }

    public SceneObject? GetSpecialEffect(string specialEffectName, Vector3 position, float effectDuration)
    {
        var effect = GetSpecialEffect(specialEffectName, effectDuration);
        effect?.Position = position;
        return effect;
    }

    /// <summary>
    /// The name picks the stack, so it must be the one the effect was taken under; otherwise a
    /// later request gets the wrong effect. Null and vanished objects are ignored.
    /// </summary>
    public void ReturnToPull(string specialEffectName, SceneObject? instToAdd)
    {
        if (!instToAdd.Exists())
            return;

        instToAdd.SetActive(false);
        if (!specialEffectsPool.TryGetValue(specialEffectName, out var waiting))
            specialEffectsPool[specialEffectName] = waiting = new();
        waiting.Push(instToAdd);
    }

    public SceneObject? SpawnSpecialEffect(string specialEffectName)
    {
        // An unknown name ends in the log and as null, so a missing effect does not break the
        // action that asked for it.
        try
        {
            var preset = db.GetSpecailEffectPreset(specialEffectName) ?? throw new KeyNotFoundException($"No effect {specialEffectName}.");
            return MapTemplates.Require(preset.prefabPath).Copy();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
    }

    public void HighlightGreenCells(List<Vector2Int> greenCells)
    {
        // Markers stay in use between calls and only their number is adjusted: with 5 shown and 3
        // wanted, the last two go back to the pool and the other three are moved.
        while (activeGreenCells.Count > greenCells.Count)
        {
            ReturnToPull(GREEN_CELL_SO_NAME, activeGreenCells[^1]);
            activeGreenCells.RemoveAt(activeGreenCells.Count - 1);
        }

        // A failed spawn ends the loop, which would otherwise run forever. There can then be fewer
        // markers than cells, so the next loop counts markers.
        while (activeGreenCells.Count < greenCells.Count && GetSpecialEffect(GREEN_CELL_SO_NAME, 0) is { } marker)
            activeGreenCells.Add(marker);

        for (var i = 0; i < activeGreenCells.Count; i++)
            activeGreenCells[i].Position = CentreOf(greenCells[i]);
    }

    public void HideGreenAndBlueCells()
    {
        HighlightGreenCells([]);
        HideBlueCells();
        HideGreenCellWithArrow();
    }

    /// <summary>
    /// Spawned on first need and kept in the field; this class hides it but does not put it into
    /// the pool.
    /// </summary>
    public SceneObject? GetBlueCellInstance() => bueCellInstance = bueCellInstance.OrNull() ?? SpawnSpecialEffect(BLUE_CELL_SO_NAME);

    public void HighlightBlueCells(Vector2Int cellPosition)
    {
        var marker = GetBlueCellInstance();
        marker?.SetActive(true);
        marker?.Position = CentreOf(cellPosition);
    }

    /// <summary>
    /// Goes through the getter, so a hide before the first show already creates the marker.
    /// </summary>
    public void HideBlueCells() => GetBlueCellInstance()?.SetActive(false);

    public GreenCellWithArrow? GetGreenCellWithArrowInstance() => greenCellWithArrowInst =
        greenCellWithArrowInst.OrNull() ?? GetSpecialEffect(GREEN_CELL_WITH_ARROWS_SO_NAME, 0)?.Get<GreenCellWithArrow>();

    public void HighlightGreenCellWithArrow(Vector3 position, CommonMapObjectScript? targetObject)
    {
        var marker = GetGreenCellWithArrowInstance();
        marker?.SetActive(true);
        marker?.SetupPositionAndArrow(position, targetObject?.GetCenterPosition());
    }

    public void HideGreenCellWithArrow() => GetGreenCellWithArrowInstance()?.SetActive(false);

    public MergeStormSpecialEffect? GetActualCanMergeEffectInstance() =>
        actualCanMergeEffect = actualCanMergeEffect.OrNull() ?? TakeMergeStorm();

    /// <summary>
    /// A repeated call for the same target changes nothing, not even the position. For another
    /// target the old storm is ended as unmerged, which clears the field, so the second request
    /// below gets a storm of its own.
    /// </summary>
    public void ShowCanMergeEffect(Component target, Vector3 position)
    {
        var shownOn = GetActualCanMergeEffectInstance()?.target;
        if (shownOn == target)
            return;
        if (shownOn is not null)
            HideCanMergeEffect(successMerge: false);

        var storm = GetActualCanMergeEffectInstance();
        storm?.target = target;
        storm?.SetEffectPosition(position);
    }

    /// <summary>
    /// The field is cleared at once, so the next target does not take over a storm that is still
    /// ending.
    /// </summary>
    public void HideCanMergeEffect(bool successMerge)
    {
        actualCanMergeEffect.OrNull()?.Hide(successMerge);
        actualCanMergeEffect = null;
    }

    /// <summary>
    /// Takes a storm apart from the shared field, so one that marks a drag target is not disturbed.
    /// </summary>
    public void ShowMergeLvlUpEffect(Vector3 position)
    {
        var storm = TakeMergeStorm();
        storm?.SetEffectPosition(position);
        storm?.Hide(true);
    }

    private static Vector3 CentreOf(Vector2Int cell) => GameController.instance?.GetPositionFromCell(cell) ?? Vector3.Zero;

    private MergeStormSpecialEffect? TakeMergeStorm() => GetSpecialEffect(CAN_MERGE_SO_NAME, 0)?.Get<MergeStormSpecialEffect>();

    private SceneObject? TakeFromPool(string name)
    {
        // The last returned effect comes out first. One that no longer exists is dropped here, and
        // the null makes the caller spawn a new one.
        if (!specialEffectsPool.TryGetValue(name, out var waiting) || !waiting.TryPop(out var effect) || !effect.Exists())
            return null;

        effect.SetActive(true);
        return effect;
    }
}
