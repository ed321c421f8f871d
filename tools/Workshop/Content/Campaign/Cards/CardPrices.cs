/*
 * Prices a card's next upgrade by rarity and current level. CardTables writes these prices out and
 * ExpectedCollection spends by them, so a change here also shifts the buffs expected of a player.
 */
namespace Graveshift.Workshop;

/// <summary>What it takes to raise a card: fewer copies but more runes the rarer it is.</summary>
public static class CardPrices
{
    public const int HighestLevel = 15;

    public static readonly IReadOnlyList<CardRarity> Rarities =
        [CardRarity.Common, CardRarity.Uncommon, CardRarity.Rare, CardRarity.Legendary];

    public static string IdOf(CardRarity rarity) => $"main_{rarity}".ToLowerInvariant();

    public static int Copies(CardRarity rarity, int level) => level == 0 ? 1 : Tidy(rarity switch
    {
        CardRarity.Common => 4 * Math.Pow(level, 1.25) * Math.Pow(1.16, level - 1),
        CardRarity.Uncommon => 3 * Math.Pow(level, 1.15) * Math.Pow(1.16, level - 1),
        CardRarity.Rare => 3 * level * Math.Pow(1.25, level - 1),
        _ => 3 * Math.Pow(level, 1.5),
    });

    /// <summary>
    /// The product divides by six exactly at each level: level 2 gives 2 * 3 * 7 / 6 = 7, so 35
    /// runes for a common card.
    /// </summary>
    public static int Runes(CardRarity rarity, int level) => 5 * (level * (level + 1) * (level + 5) / 6) * rarity switch
    {
        CardRarity.Common => 1,
        CardRarity.Uncommon => 2,
        CardRarity.Rare => 6,
        _ => 30,
    };

    /// <summary>
    /// From 20 up, copies go to the nearest five: 23.4 becomes 25.
    /// </summary>
    private static int Tidy(double copies) => copies < 20 ? (int)Math.Round(copies) : 5 * (int)Math.Round(copies / 5);
}
