namespace Graveshift.Workshop;

/// <summary>The cards of a player who opens every chest of the campaign and always buys the cheapest upgrade.</summary>
public sealed class ExpectedCollection
{
    /// <summary>Free chests, the pass, events and milestones add about this much to what the levels' chests hold.</summary>
    private const double WithSideIncome = 1.4;

    private readonly Dictionary<CardDesign, (int Level, double Copies)> cards = [];
    private double runes;

    public int LevelOf(CardDesign card) => cards.GetValueOrDefault(card).Level;

    /// <summary>The buffs in force on a level; each of its mines brings at least its own operator.</summary>
    public List<BuffMeta> BuffsWith(IEnumerable<int> mines) =>
        [.. cards.Keys.Union(mines.Select(MainCards.OfMine)).Select(card => card.BuffAt(Math.Max(1, LevelOf(card))))];

    public void Open(LevelChestsData chest)
    {
        runes += WithSideIncome * (chest.ElixirRangeMin + chest.ElixirRangeMax) / 2;
        foreach (var (id, count) in chest.cards)
        {
            var card = MainCards.All.Single(design => design.Id == id);
            var (level, copies) = cards.GetValueOrDefault(card);
            cards[card] = (Math.Max(1, level), copies + WithSideIncome * count);
        }

        while (cards.Keys.Where(CanUpgrade).MinBy(RunesFor) is { } cheapest)
        {
            var (level, copies) = cards[cheapest];
            runes -= RunesFor(cheapest);
            cards[cheapest] = (level + 1, copies - CardPrices.Copies(cheapest.Rarity, level));
        }
    }

    private int RunesFor(CardDesign card) => CardPrices.Runes(card.Rarity, LevelOf(card));

    private bool CanUpgrade(CardDesign card) =>
        LevelOf(card) < card.MaxLevel && runes >= RunesFor(card) && cards[card].Copies >= CardPrices.Copies(card.Rarity, LevelOf(card));
}
