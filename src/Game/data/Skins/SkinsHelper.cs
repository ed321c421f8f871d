/*
 * Resolves interface looks in two steps: a card dataset id is mapped to a skin dataset id, and
 * that id joined with an element key finds the value. The named getters only fix the key and go
 * through GetValue.
 */
namespace Graveshift.Data;

/// <summary>Looks up the pictures and colours in which a mode dresses the interface.</summary>
public sealed class SkinsHelper
{
    private readonly Dictionary<string, GUISkinElementData> skinsData;
    /// <summary>
    /// Filled once in the constructor, so events added to the settings later are not in it.
    /// </summary>
    private readonly Dictionary<string, string> skinDatasetIdByCardDatasetId = [];

    public SkinsHelper(DB db, Dictionary<string, GUISkinElementData> skinsData)
    {
        this.skinsData = skinsData;
        foreach (var settings in db.eventsSettings)
            skinDatasetIdByCardDatasetId[settings.cardsAndChestsDatasetId] = settings.guiSkinDatasetId;
        // Written after the events, so these two entries win over an event that uses the same id.
        // Among events that share a card dataset, the last one wins.
        skinDatasetIdByCardDatasetId[GDManager.MAIN_GAME_DATASET_ID] = GDManager.MAIN_GAME_DATASET_ID;
        skinDatasetIdByCardDatasetId[GDManager.MAIN_SIEGE_DATASET_ID] = GDManager.MAIN_SIEGE_DATASET_ID;
    }

    /// <summary>
    /// A missing element is logged and gives empty text, so a gap in the data does not throw.
    /// </summary>
    public string GetValue(string datasetId, string key)
    {
        var fullKey = GUISkinElementData.KeyOf(datasetId, key);
        if (skinsData.TryGetValue(fullKey, out var element))
            return element.value;

        Log.Error("GetValue key=" + fullKey);
        return "";
    }

    public string GetCollectableEvoCoinsAnimation(string dataset) => GetValue(dataset, "collectableEvoCoinsAnimation");

    public string GetCollectableEventKeyAnimation(string dataset) => GetValue(dataset, "collectableEventKeyAnimation");

    public string GetPatternsBackgoundColor(string datasetId) => GetValue(datasetId, "patternsBackgrundColor");

    public string GetBackgroundPatternImage(string datasetId) => GetValue(datasetId, "patternsBackgrundImage");

    /// <summary>
    /// The rarity's name is lowercased without regard to the device's language: a rarity named Rare
    /// with the part frame gives rare-card-frame.
    /// </summary>
    public string GetCardGUIElementPath(string datasetId, CardRarity rarity, string elementShort) =>
        GetValue(datasetId, $"{rarity.ToString().ToLowerInvariant()}-card-{elementShort}");

    /// <summary>
    /// Unlike GetValue, this throws on an unknown id.
    /// </summary>
    public string GetSkinDatasetIdbyCardDatasetId(string cardDatasetId) => skinDatasetIdByCardDatasetId[cardDatasetId];
}
