using LevelSource = Graveshift.Data.DynamicChestsData.DynamicChestsLevelSource;

namespace Graveshift.Workshop;

/// <summary>Writes the chests of one mode whose contents grow as the player gets on.</summary>
/// <param name="datasetId">The cards that they hold.</param>
/// <param name="growsWith">What picks the row of a chest's source.</param>
public sealed class GrowingChests(ContentSet content, string datasetId, LevelSource growsWith)
{
    /// <param name="sourceId">Names the rows that say what it holds; by default they go by the chest's own id.</param>
    public void Add(string id, LevelChestVisualType look, string? sourceId = null) => content.Table("DynamicChests", new DynamicChestsData
    {
        id = id,
        visualType = look,
        dataSourceId = sourceId ?? id,
        levelSourceId = growsWith,
        cardsDatasetId = datasetId,
    });
}
