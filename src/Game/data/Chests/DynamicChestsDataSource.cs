namespace Graveshift.Data;

/// <summary>What a dynamic chest holds at one level: cards of each rarity, and over how many different cards they are spread.</summary>
public sealed class DynamicChestsDataSource
{
    public string dataSourceId;
    public int Level;
    public int ElixirRangeMin, ElixirRangeMax;
    public int TotalCards, UncommonCards, RareCards, LegendaryCards;
    public int AtLeastUncommon, AtLeastRare, AtLeastLegendary;
    public int CommonCardsTypes, UncommonCardsTypes, RareCardsTypes, LegendaryCardsTypes;

    public int GetCommonCards() => TotalCards - LegendaryCards - UncommonCards - RareCards;
}
