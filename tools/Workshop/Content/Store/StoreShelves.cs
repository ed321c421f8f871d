namespace Graveshift.Workshop;

/// <summary>What one mode has in its store, on its free-chest timer and on its wheel.</summary>
/// <param name="BaseId">Its item ids follow this one.</param>
/// <param name="DatasetId">Serves the mode's shop items, offers, free-chest settings and spins alike.</param>
/// <param name="FreeChest">This and the next two are dynamic chest ids.</param>
public sealed record StoreShelves(string DatasetId, int BaseId, string FreeChest, string MediumChest, string BigChest)
{
    public const string Pictures = "GUI/Store/Goods/";

    private const int MinutesPerHour = 60;

    /// <summary>The path of the three rune packs' pictures, without the closing 1, 2 or 3.</summary>
    public string RunePictures { get; init; } = Pictures + "runes_";

    public int MediumChestPrice { get; init; } = 250;
    public int BigChestPrice { get; init; } = 600;
    public double HoursPerFreeChest { get; init; } = 4;

    /// <summary>The siege has no level, and so neither time skips nor workers.</summary>
    public bool IsSiege { get; init; }

    /// <param name="size">1 to 3.</param>
    public int TimeSkipId(int size) => BaseId + 3 + size;

    public void Write(ContentSet content)
    {
        content.Table("ShopItems",
            Chest(1, FreeChest, 0), Chest(2, MediumChest, MediumChestPrice), Chest(3, BigChest, BigChestPrice));
        if (!IsSiege)
            content.Table("ShopItems", TimeSkip(1, hours: 1, 30), TimeSkip(2, hours: 4, 100), TimeSkip(3, hours: 12, 250));
        content.Table("ShopItems", Runes(1, 300, 30), Runes(2, 1100, 100), Runes(3, 5000, 400));

        var seconds = (float)TimeSpan.FromHours(HoursPerFreeChest).TotalSeconds;
        content.Settings("freeChestsSettings",
            new[] { new FreeChestsSettings { datasetId = DatasetId, maxFreeChestsCount = 2, timeForNewFreeChestSeconds = seconds } });
        content.Settings("spinsSettings", new[] { Wheel() });
    }

    /// <summary>Writes the mode's offers, each with the item by which it is taken.</summary>
    public void WriteOffers(ContentSet content, params IEnumerable<OfferDesign> offers)
    {
        const int FirstOfferItem = 50;
        foreach (var (index, offer) in offers.Index())
        {
            content.Table("SpecialOffers", offer.ToRow(this, sortOrder: index + 1));
            content.Table("ShopItems", Granted(BaseId + FirstOfferItem + index, ShopItemType.SpecialOffer, offer.Name, offer.Id, offer.Id));
        }
    }

    /// <summary>An item that is not sold for gems, but granted whenever it is taken.</summary>
    public ShopItem Granted(int id, ShopItemType type, string name, string grantId, string? additionalId = null) => new()
    {
        id = id,
        name = name,
        enabled = true,
        datasetId = DatasetId,
        type = type,
        additionalId = additionalId!,
        directGrantId = grantId,
    };

    private static SpinReward[] Slots(params (RewardData Reward, int Weight)[] slots) =>
        [.. slots.Select((slot, index) => new SpinReward { id = index + 1, reward = slot.Reward, weight = slot.Weight })];

    private ShopItem Sold(int id, ShopItemType type, string name, int price) =>
        new() { id = id, name = name, enabled = true, datasetId = DatasetId, type = type, gemsPrice = price };

    private ShopItem Chest(int number, string chestId, int price)
    {
        var item = Sold(BaseId + number, ShopItemType.Chest, "store_chests_title", price);
        (item.additionalId, item.isFreeChest) = (chestId, price == 0);
        return item;
    }

    private ShopItem TimeSkip(int size, int hours, int price)
    {
        var item = Sold(TimeSkipId(size), ShopItemType.Time, $"store_time_{size}", price);
        (item.goodsToBuy, item.storeIconPath) = (hours * MinutesPerHour, $"{Pictures}time_{size}");
        return item;
    }

    private ShopItem Runes(int size, int runes, int price)
    {
        var item = Sold(TimeSkipId(3) + size, ShopItemType.Runes, $"store_runes_{size}", price);
        (item.goodsToBuy, item.storeIconPath) = (runes, RunePictures + size);
        return item;
    }

    // Eight slots, as the wheel is painted; the first, on gold, is the jackpot.
    private SpinsSettings Wheel() => new()
    {
        datasetId = DatasetId,
        bigRunesIconPath = RunePictures + 1,
        rewards =
        [
            .. Slots(
                (new() { hardCoins = 50 }, 3),
                (IsSiege ? new() { kamikazesCount = 3 } : new() { timeSkipInstantSec = 600 }, 20),
                (new() { evoCoins = 40 }, 20),
                (IsSiege ? new() { zombieCoins = 20 } : new() { addWorker = true, workerLvlDeltaToCurrent = 1 }, 16),
                (new() { hardCoins = 10 }, 16),
                (IsSiege ? new() { kamikazesCount = 8 } : new() { timeSkipInstantSec = 1800 }, 9),
                (new() { evoCoins = 120 }, 9),
                (IsSiege ? new() { zombieCoins = 60 } : new() { addWorker = true, workerLvlDeltaToCurrent = 2 }, 7)),
        ],
    };
}
