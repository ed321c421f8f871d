namespace Graveshift.Workshop;

/// <summary>What a chest holds on a main level, as a multiple of a plain wooden one.</summary>
/// <param name="Level">The main level on which it is opened.</param>
/// <param name="Worth">1 for a wooden chest.</param>
public readonly record struct ChestSize(int Level, double Worth)
{
    public int RunesMin => (int)Math.Round(Worth * (10 + 2.5 * Level));
    public int RunesMax => RunesMin * 3 / 2;

    /// <summary>How many cards of a rarity it holds; none before there is such a card to find.</summary>
    public int Cards(CardRarity rarity)
    {
        if (MainCards.FoundOn(Level).All(card => card.Rarity != rarity))
            return 0;

        return (int)(rarity switch
        {
            CardRarity.Common => Worth * (4 + 0.3 * Level),
            CardRarity.Uncommon => Worth * (0.7 + 0.15 * Level),
            CardRarity.Rare => (Worth - 1) * (0.45 + 0.035 * Level),
            _ => Worth * (0.12 + 0.003 * Level),
        });
    }

    /// <summary>Over how many different cards they are spread.</summary>
    public int Kinds(CardRarity rarity) => Math.Min(Cards(rarity), rarity switch
    {
        CardRarity.Common => Worth < 3 ? 2 : 3,
        CardRarity.Uncommon => Worth < 3 ? 1 : 2,
        _ => Worth < 10 ? 1 : 2,
    });

    public DynamicChestsDataSource ToSource(string dataSourceId) => ToSource(dataSourceId, Level, (RunesMin, RunesMax), Cards, Kinds);

    public static DynamicChestsDataSource ToSource(
        string dataSourceId, int level, (int Min, int Max) runes, Func<CardRarity, int> cards, Func<CardRarity, int> kinds) => new()
        {
            dataSourceId = dataSourceId,
            Level = level,
            ElixirRangeMin = runes.Min,
            ElixirRangeMax = runes.Max,
            TotalCards = CardPrices.Rarities.Sum(cards),
            UncommonCards = cards(CardRarity.Uncommon),
            RareCards = cards(CardRarity.Rare),
            LegendaryCards = cards(CardRarity.Legendary),
            AtLeastUncommon = cards(CardRarity.Uncommon),
            AtLeastRare = cards(CardRarity.Rare),
            AtLeastLegendary = cards(CardRarity.Legendary),
            CommonCardsTypes = kinds(CardRarity.Common),
            UncommonCardsTypes = kinds(CardRarity.Uncommon),
            RareCardsTypes = kinds(CardRarity.Rare),
            LegendaryCardsTypes = kinds(CardRarity.Legendary),
        };
}
