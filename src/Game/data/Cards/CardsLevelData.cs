namespace Graveshift.Data;

/// <summary>The price of raising a card from one level to the next.</summary>
public sealed class CardsLevelData
{
    public string upgradeDataId;
    public int cardLvl;
    public int cardsForNextLvl;
    public int evoCoinsForNextLvl;
}
