namespace Graveshift.Data;

/// <summary>One item of the store.</summary>
public sealed class ShopItem
{
    public int id;
    public string name;
    public bool enabled;
    public string datasetId;
    public string storeIconPath;
    public ShopItemType type;

    /// <summary>By type: the dynamic chest, the offer or the racing track.</summary>
    public string additionalId;
    public bool isFreeChest;

    /// <summary>By type: minutes, evo coins or gems.</summary>
    public int goodsToBuy;
    public int gemsPrice;

    /// <summary>Set on items that are granted outright instead of being sold for gems.</summary>
    public string? directGrantId;

    public string GetGoodsCountString() => type == ShopItemType.Time
        ? $"{Maths.RoundToInt(goodsToBuy / 60f)}{LocalizationManager.GetLocale("hours_short")}"
        : goodsToBuy.ToString();

    public LevelChestsData? GetChestData()
    {
        if (type == ShopItemType.Chest)
            return DependencyInjector.Resolve<GDManager>().GetChestDataForDynamicChestWithBuff(additionalId);

        Log.Error($"Cant get chest data for shopItemType = {type}");
        return null;
    }
}
