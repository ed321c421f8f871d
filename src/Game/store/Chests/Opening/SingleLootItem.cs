/*
 * Flattens a RewardData into the one shape that the chest screen draws. OpenChestPanel drops
 * rewards that are IsEmpty, and ChestLootGUIItem uses HasGoods to choose tile or card.
 */
namespace Graveshift.Store;

/// <summary>One thing that the chest screen reveals: an amount of goods, or copies of a card.</summary>
public sealed class SingleLootItem
{
    public int evoCoins;
    public int gemsCoins;
    public string? cardId;
    public int cardsCount;
    public int shopItemId;
    public int shopItemsCount;
    public int bpExp;
    public int zombieCoins;

    /// <summary>
    /// A shop item counts by its id, not by its amount.
    /// </summary>
    public bool HasGoods => evoCoins > 0 || gemsCoins > 0 || shopItemId > 0 || bpExp > 0 || zombieCoins > 0;
    public bool IsEmpty => !HasGoods && string.IsNullOrEmpty(cardId);

    /// <summary>
    /// Both kinds of zombie coins are added: 5 plain and 20 hidden show as "+25".
    /// </summary>
    public static SingleLootItem From(RewardData reward) => new()
    {
        evoCoins = reward.evoCoins,
        gemsCoins = reward.hardCoins,
        cardId = reward.cardId,
        cardsCount = reward.cardsCount,
        shopItemId = reward.shopItemIdToPocket,
        shopItemsCount = reward.shopItemsToPocketCount,
        bpExp = reward.battlePassExp,
        zombieCoins = reward.zombieCoins + reward.hiddenZombieCoinsFromChest,
    };
}
