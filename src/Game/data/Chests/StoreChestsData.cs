namespace Graveshift.Data;

/// <summary>What a store chest holds at one game level.</summary>
public sealed class StoreChestsData
{
    public int gameLvl;
    public int ElixirRangeMin, ElixirRangeMax;
    public int TotalCards, UncommonCards, RareCards, LegendaryCards;
    public int AtLeastUncommon, AtLeastRare, AtLeastLegendary;

    public int GetCommonCards() => TotalCards - LegendaryCards - UncommonCards - RareCards;
}
