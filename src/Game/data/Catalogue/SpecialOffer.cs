/*
 * Describes an offer: when it starts, what it grants once, what a subscription adds per period and
 * how it is shown. Lists of goods arrive as JSON texts, and UpdateData turns them into
 * dictionaries of counts by id. It has to run after the raw fields are filled and before the
 * dictionaries are read; until then they are empty.
 */
namespace Graveshift.Data;

/// <summary>A bundle of goods on offer. The "Raw" fields hold JSON texts that <see cref="UpdateData"/> reads.</summary>
public sealed class SpecialOffer
{
    public string id;
    public string name;
    public bool enabled;
    public string datasetId;
    public SpecialOfferType offerType;
    public int gameLvlToShow;
    public SpecialActivationCondition activationCondition;
    public int activationConditionParam;
    public long durationSec;

    // What it grants
    public bool disableAds;
    public int gems;
    public int runes;
    public int zombieCoins;
    public string? chestsRaw;
    public Dictionary<string, int> chests = [];
    public string? shopItemsToPocketRaw;
    /// <summary>
    /// Counts by shop item id, so the raw text {"7": 2} means two of item 7.
    /// </summary>
    public Dictionary<int, int> shopItemsToPocket = [];
    public string? cardsRaw;
    public Dictionary<string, int> cards = [];

    // What a subscription grants each period
    public bool isSubscription;
    public SubscriptionInterval subscriptionInterval;
    public bool hasTrialPeriod;
    public string? subscriptionTrialPeriod;
    public int periodGems;
    public int periodRunes;
    public string? periodShopItemsToPocketRaw;
    public Dictionary<int, int> periodShopItemsToPocket = [];
    public string? periodCardsRaw;
    public Dictionary<string, int> periodCards = [];

    // How it is shown
    public int storeSortOrder;
    public bool fullScreenOffer;
    public bool showInMainStore;
    public string storePrefabPath;
    public string offersPanelPrefabPath;
    public string smallOfferPrefabPath;
    public string microOffersPanelPrefabPath;
    public string microIconPath;
    public string runesIconPath;
    public string? priodRunesIconPath;
    public string xValue;
    public string bottomDescriptionLocale;

    /// <summary>
    /// Can be called again after the raw texts change: a text that parses replaces the former
    /// dictionary. The one-time and the period lists share their error texts, so the log tells the
    /// offer but not which of the two failed.
    /// </summary>
    public void UpdateData()
    {
        const string BadPocketItems = "Cant update pocket items for SpecialOffer = ";
        const string BadCards = "Cant update cards for SpecialOffer = ";

        Parse(shopItemsToPocketRaw, ref shopItemsToPocket, BadPocketItems);
        Parse(chestsRaw, ref chests, "Cant update chests for SpecialOffer = ");
        Parse(cardsRaw, ref cards, BadCards);
        Parse(periodShopItemsToPocketRaw, ref periodShopItemsToPocket, BadPocketItems);
        Parse(periodCardsRaw, ref periodCards, BadCards);
    }

    /// <summary>
    /// Takes the dictionary by ref because a successful parse puts a new one in the field instead
    /// of filling the old. The key type follows the field: int for shop items, string for chests
    /// and cards.
    /// </summary>
    private void Parse<TKey>(string? raw, ref Dictionary<TKey, int> counts, string complaint)
        where TKey : notnull
    {
        // An empty text leaves the dictionary as it is, so goods parsed earlier are not cleared.
        if (string.IsNullOrEmpty(raw))
            return;

        try
        {
            // The JSON text null parses to no dictionary, and the current one is then kept, so the
            // field does not become null.
            counts = GameJson.Deserialize<Dictionary<TKey, int>>(raw) ?? counts;
        }
        catch (JsonException error)
        {
            // A broken text is logged and the dictionary keeps its content. As the error is caught
            // per list, the remaining lists of the offer are still read.
            Log.Error(complaint + id);
            Log.Exception(error);
        }
    }
}
