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

    public DynamicChestsDataSource ToSource(string dataSourceId) => new()
    {
        dataSourceId = dataSourceId,
        Level = Level,
        ElixirRangeMin = RunesMin,
        ElixirRangeMax = RunesMax,
        TotalCards = CardPrices.Rarities.Sum(Cards),
        UncommonCards = Cards(CardRarity.Uncommon),
        RareCards = Cards(CardRarity.Rare),
        LegendaryCards = Cards(CardRarity.Legendary),
        AtLeastUncommon = Cards(CardRarity.Uncommon),
        AtLeastRare = Cards(CardRarity.Rare),
        AtLeastLegendary = Cards(CardRarity.Legendary),
        CommonCardsTypes = Kinds(CardRarity.Common),
        UncommonCardsTypes = Kinds(CardRarity.Uncommon),
        RareCardsTypes = Kinds(CardRarity.Rare),
        LegendaryCardsTypes = Kinds(CardRarity.Legendary),
    };
}
