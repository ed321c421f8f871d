namespace Graveshift.Data;

/// <summary>What a store item grants.</summary>
public enum ShopItemType
{
    Chest,
    Time,
    Runes,
    Gems,
    SpecialOffer,
    PiggyBox,
    BattlePassVIP,
    EventPremium,
    RacingEventPremium,
}
