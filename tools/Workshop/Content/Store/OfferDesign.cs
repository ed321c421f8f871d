namespace Graveshift.Workshop;

/// <summary>A special offer in short. Its views follow from what it holds, and have room for a chest, a card and three goods.</summary>
/// <param name="Id">Saves hold it: never remove or rename one that has shipped.</param>
/// <param name="Name">The text key of its title.</param>
/// <param name="Level">The main level or siege city on which it shows; unused in events.</param>
public sealed record OfferDesign(string Id, string Name, int Level = 0)
{
    public SpecialOfferType Type { get; init; } = SpecialOfferType.GameLevelOffer;
    public double Hours { get; init; }
    public (SpecialActivationCondition Kind, int Parameter) Condition { get; init; }

    public int Gems { get; init; }
    public int Runes { get; init; }
    public int ZombieCoins { get; init; }
    public (int Size, int Count) TimeSkips { get; init; }
    public (string? Id, int Count) Chests { get; init; }
    public (string? Id, int Count) Cards { get; init; }

    /// <summary>Above 0 for a subscription, which also brings a small time skip a day.</summary>
    public int DailyGems { get; init; }

    /// <summary>The number on its badge, if it has one.</summary>
    public int Value { get; init; }

    public string Gift { get; init; } = "gift";

    private bool IsNoAds => Type == SpecialOfferType.NoAdOffer;

    public SpecialOffer ToRow(StoreShelves store, int sortOrder)
    {
        var view = IsNoAds ? OfferTemplates.NoAds
            : DailyGems > 0 ? OfferTemplates.Subscription
            : Cards.Id != null ? OfferTemplates.BundleWithCard
            : OfferTemplates.Bundle;
        return new()
        {
            id = Id,
            name = Name,
            enabled = true,
            datasetId = store.DatasetId,
            offerType = Type,
            gameLvlToShow = Level,
            durationSec = (long)TimeSpan.FromHours(Hours).TotalSeconds,
            activationCondition = Condition.Kind,
            activationConditionParam = Condition.Parameter,
            disableAds = IsNoAds,
            gems = Gems,
            runes = Runes,
            zombieCoins = ZombieCoins,
            chestsRaw = Counts(Chests.Id, Chests.Count),
            cardsRaw = Counts(Cards.Id, Cards.Count),
            shopItemsToPocketRaw = Counts(store.TimeSkipId(TimeSkips.Size), TimeSkips.Count),
            isSubscription = DailyGems > 0,
            periodGems = DailyGems,
            periodShopItemsToPocketRaw = Counts(store.TimeSkipId(1), Math.Sign(DailyGems)),
            storeSortOrder = sortOrder,
            showInMainStore = true,
            fullScreenOffer = IsNoAds,
            offersPanelPrefabPath = view,
            storePrefabPath = view + OfferTemplates.InStore,
            smallOfferPrefabPath = IsNoAds ? OfferTemplates.NoAdsBanner : "",
            microOffersPanelPrefabPath = IsNoAds ? OfferTemplates.NoAdsTile : OfferTemplates.TimedTile,
            microIconPath = StoreShelves.Pictures + (IsNoAds ? "no_ads" : Gift),
            runesIconPath = store.RunePictures + 1,
            xValue = Value > 0 ? Value.ToString() : "",
        };
    }

    private static string? Counts(object? id, int count) => count > 0 ? $"{{\"{id}\":{count}}}" : null;
}
