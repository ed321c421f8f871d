namespace Graveshift.LiveOps;

/// <summary>The reward of one checkpoint (0 to 4) of one level of the pass. A row gives one kind of goods.</summary>
public record struct BPReward
{
    public string? datasetId;
    public int lvl;
    public int checkPoint;
    public int gems;
    public int gemsToPig;
    public int cardsCount;
    public CardRarity cardsRarity;
    public int runes;
    public int runesVIPBonus;
    public int shopItemId;

    /// <summary>The id of a dynamic chest.</summary>
    public string? chestType;

    [JsonIgnore] public readonly bool IsGemsReward => gems > 0;
    [JsonIgnore] public readonly bool IsGemsToPigReward => gemsToPig > 0;
    [JsonIgnore] public readonly bool IsRunesReward => runes > 0;
    [JsonIgnore] public readonly bool IsCardsReward => cardsCount > 0;
    [JsonIgnore] public readonly bool IsChestReward => !string.IsNullOrEmpty(chestType);
    [JsonIgnore] public readonly bool IsShopItemReward => shopItemId > 0;
}
