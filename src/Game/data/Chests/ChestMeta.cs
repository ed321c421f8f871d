namespace Graveshift.Data;

/// <summary>The large picture of a chest look.</summary>
public sealed class ChestMeta
{
    public LevelChestVisualType chestVisualType;
    public string bigIconPath;
}
