namespace Graveshift.Data;

/// <summary>What a row of an event's or a race's reward track gives: coins, random cards or a chest.</summary>
public abstract class BaseEventRewardData
{
    public string datasetId;
    public int evoCoins;
    public CardRarity cardsRarity;
    public int cardsCount;
    public int differentCards;
    public string? dynamicChestId;
    public int hardCoins;

    [JsonIgnore] public bool IsEvoCoins => evoCoins > 0;
    [JsonIgnore] public bool IsHardCoins => hardCoins > 0;
    [JsonIgnore] public bool IsCards => cardsCount > 0;
    [JsonIgnore] public bool IsChest => !string.IsNullOrEmpty(dynamicChestId);

    public virtual void ApplyBuff(BuffMeta buff)
    {
        evoCoins = Buffed(evoCoins, buff);
        cardsCount = Buffed(cardsCount, buff);
        hardCoins = Buffed(hardCoins, buff);
    }

    protected static int Buffed(long amount, BuffMeta buff) => (int)BuffsController.ModifyByBuff(amount, buff);
}
