namespace Graveshift.Data;

/// <summary>How rare a card is. Epic cards are never offered.</summary>
public enum CardRarity
{
    Common,
    Uncommon,
    Rare,
    Legendary,
    Epic,
}
