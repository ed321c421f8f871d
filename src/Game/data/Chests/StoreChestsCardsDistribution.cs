namespace Graveshift.Data;

/// <summary>How a grade of store chest splits its cards by rarity within a band of game levels.</summary>
public sealed class StoreChestsCardsDistribution
{
    public int gameLvlMin, gameLvlMax;
    public StoreChestType storeChestType;
    public int CommonCards, UncommonCards, RareCards, LegendaryCards;
}
