namespace Graveshift.Data;

/// <summary>The store items that the player owns and has not used yet.</summary>
public sealed class ShopItemsPocketController
{
    private static readonly int[] MainTimeSkipIds = [4, 5, 6];

    public Dictionary<int, int> shopItemsInPocket = [];

    /// <summary>Carries the item's id and its new count.</summary>
    public event Action<int, int>? onItemsCountChanged;

    public int GetShopItemsCount(int id) => shopItemsInPocket.GetValueOrDefault(id);

    public void AddShopItems(int id, int count) => SetShopItems(id, GetShopItemsCount(id) + count);

    public void SetShopItems(int id, int count)
    {
        shopItemsInPocket[id] = Math.Max(count, 0);
        Utils.SafeCall(onItemsCountChanged, id, shopItemsInPocket[id]);
    }

    /// <summary>Turns the main game's time skips, which an event's store cannot use, into the event's own.</summary>
    public void FixTimeSkipsForEvents(DB db, string shopItemsDatasetId)
    {
        var eventSkips = db.shopItems.Values.Where(item => item.type == ShopItemType.Time && item.datasetId == shopItemsDatasetId).ToList();
        if (eventSkips.Count < MainTimeSkipIds.Length)
        {
            Log.Error($"The store of {shopItemsDatasetId} has only {eventSkips.Count} time skips.");
            return;
        }

        foreach (var (mainId, eventSkip) in MainTimeSkipIds.Zip(eventSkips))
        {
            if (shopItemsInPocket.Remove(mainId, out var count))
                shopItemsInPocket[eventSkip.id] = GetShopItemsCount(eventSkip.id) + count;
        }
    }
}
