namespace Graveshift.Workshop;

/// <summary>What a chest holds in a city, as a multiple of a plain one. It has the scale of the main levels' chests.</summary>
public readonly record struct SiegeChestSize(int City, double Worth)
{
    private ChestSize Scale => new(City + 3, Worth);

    public int RunesMin => Scale.RunesMin;

    public int RunesMax => Scale.RunesMax;

    public int Cards(CardRarity rarity) => SiegeCard.FoundIn(City, rarity).Count == 0 ? 0 : Scale.Cards(rarity);

    public int Kinds(CardRarity rarity) => Math.Min(Scale.Kinds(rarity), SiegeCard.FoundIn(City, rarity).Count);

    public DynamicChestsDataSource ToSource(string dataSourceId) =>
        ChestSize.ToSource(dataSourceId, City, (RunesMin, RunesMax), Cards, Kinds);
}
