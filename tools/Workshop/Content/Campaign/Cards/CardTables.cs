namespace Graveshift.Workshop;

/// <summary>Writes the main cards, their prices and their values.</summary>
public static class CardTables
{
    /// <summary>Sets what a column of the card buffs, which all modes share, is worth at each card level.</summary>
    public static void CardBuffs(this ContentSet content, string column, Func<int, long> valueAt) =>
        content.Column("CardsLevelsBuffs", "cardLvl", Enumerable.Range(1, CardPrices.HighestLevel), column, level => valueAt(level));

    [WritesContent(-1)]
    private static void Write(ContentSet content)
    {
        content.Table("CardMetas", MainCards.All.Select(card => card.ToMeta()));
        foreach (var card in MainCards.All.DistinctBy(card => card.Column))
            content.CardBuffs(card.Column, card.ValueAt);

        content.Table("CardsLevelsData",
            from rarity in CardPrices.Rarities
            from level in Enumerable.Range(0, CardPrices.HighestLevel + 1)
            select new CardsLevelData
            {
                upgradeDataId = CardPrices.IdOf(rarity),
                cardLvl = level,
                cardsForNextLvl = CardPrices.Copies(rarity, level),
                evoCoinsForNextLvl = CardPrices.Runes(rarity, level),
            });
    }
}
