/*
 * Answers questions about cards from the loaded tables: what an upgrade costs, what buff a card
 * gives at its level, which cards a game level opens, and what cards or evo coins cost in gems.
 * The upgrade prices go through PriceTable, which logs an unknown table id and gives null, and the
 * caller then picks its own fallback. The tables are filled by LoadDictionariesFromResources,
 * which has to run before these methods are called.
 */
namespace Graveshift.Data;

public sealed partial class DB
{
    /// <summary>
    /// Used only when the whole price table is unknown; a known table without a row for the level
    /// gives 0 instead.
    /// </summary>
    private const int FallbackCardsForNextLevel = 50;
    private const int FallbackEvoCoinsForNextLevel = 500;

    public BuffMeta GetBuffByfId(string id)
    {
        if (allBuffs.TryGetValue(id, out var buff))
            return buff;

        Log.Error("Cant find buff for id = " + id);
        return BuffMeta.one;
    }

    /// <summary>The price of a card's next level, or null when the tables have none.</summary>
    public CardsLevelData? GetUpgradePrice(string levelDataId, int currentLvl) =>
        PriceTable(levelDataId, nameof(GetNexlLvlCardsCountAndEvoCost))?.GetDataForLvl(currentLvl);

    public int GetNexlLvlCardsCount(string levelDataId, int currentLvl) =>
        PriceTable(levelDataId, nameof(GetNexlLvlCardsCount)) is { } table
            ? table.GetDataForLvl(currentLvl)?.cardsForNextLvl ?? 0
            : FallbackCardsForNextLevel;

    public int GetNexlLvlCardsEvoCost(string levelDataId, int currentLvl) =>
        PriceTable(levelDataId, nameof(GetNexlLvlCardsEvoCost)) is { } table
            ? table.GetDataForLvl(currentLvl)?.evoCoinsForNextLvl ?? 0
            : FallbackEvoCoinsForNextLevel;

    public void GetNexlLvlCardsCountAndEvoCost(string levelDataId, int currentLvl, out int count, out int evoCoinsCost) =>
        GetUpgradeLvlsCardsCountAndEvoCost(levelDataId, currentLvl, currentLvl + 1, out count, out evoCoinsCost);

    /// <summary>
    /// Each level's row holds the price of leaving it, so going from 3 to 5 adds up rows 3 and 4. A
    /// missing row adds nothing, and an unknown table or a target not above the current level
    /// leaves both results at 0.
    /// </summary>
    public void GetUpgradeLvlsCardsCountAndEvoCost(string levelDataId, int currentLvl, int targetLvl, out int count, out int evoCoinsCost)
    {
        count = evoCoinsCost = 0;
        if (currentLvl >= targetLvl || PriceTable(levelDataId, nameof(GetNexlLvlCardsCountAndEvoCost)) is not { } table)
            return;

        for (var level = currentLvl; level < targetLvl; level++)
        {
            var price = table.GetDataForLvl(level);
            count += price?.cardsForNextLvl ?? 0;
            evoCoinsCost += price?.evoCoinsForNextLvl ?? 0;
        }
    }

    /// <summary>A level without a row gets the table's last.</summary>
    public void GetCardLevelBuffsInfoForLvl(int lvl, out CardsLevelsBuff currentLvlBuff, out CardsLevelsBuff nextLvlBuff)
    {
        currentLvlBuff = cardsLevelsBuffs.Find(row => row.cardLvl == lvl) ?? cardsLevelsBuffs[^1];
        // On the table's last level both results are the same row, so a caller comparing them sees
        // no gain.
        nextLvlBuff = cardsLevelsBuffs.Find(row => row.cardLvl == lvl + 1) ?? cardsLevelsBuffs[^1];
    }

    public BuffMeta CreateCardBuff(CardInstance cardInstance)
    {
        if (!cardMetas.TryGetValue(cardInstance.id, out var meta))
        {
            Log.Error("Cant find card meta for id = " + cardInstance.id);
            return BuffMeta.one;
        }

        GetCardLevelBuffsInfoForLvl(cardInstance.lvl, out var values, out _);
        return meta.CreateBuffForValue(values.GetBuffValueForCard(meta));
    }

    public List<CardMeta> GetAllSiegeCards() => cardMetasList.FindAll(card => card.IsSiegeCard);

    public List<CardMeta> GetAvailableCardsForMainGame(int mainGameLevel) =>
        cardMetasList.FindAll(card => card.datasetId == GDManager.MAIN_GAME_DATASET_ID && card.minGameLvl <= mainGameLevel);

    public int GetGemsBuyCostForCards(int cardsCountToBuy, CardRarity cardsRarity, string? datasetId) =>
        cardsCountToBuy * GemPrices(datasetId).cardsCostInGemsByRarity[cardsRarity];

    /// <summary>
    /// Rounds up, so a started gem is paid in full: at 100 coins a gem, 250 coins cost 3 gems. The
    /// Max keeps a rate of 0 from dividing by zero.
    /// </summary>
    public int GetGemsBuyCostForEvoCoins(int evoCoinsCount, string? datasetId)
    {
        var (gems, rest) = Math.DivRem(evoCoinsCount, Math.Max(GemPrices(datasetId).evoCoinsCountForOneGem, 1));
        return rest > 0 ? gems + 1 : gems;
    }

    /// <summary>
    /// Null and an empty dataset id count as the same dataset; an id without a row makes First
    /// throw.
    /// </summary>
    private BaseGDData GemPrices(string? datasetId) => dataHolder.baseGDDatas.First(row => (row.datasetId ?? "") == (datasetId ?? ""));

    private CardsLevelsData? PriceTable(string levelDataId, string asker)
    {
        if (!cardsLevelsData.TryGetValue(levelDataId, out var table))
            Log.Error($"{asker} cant find data for id={levelDataId}");
        return table;
    }
}
