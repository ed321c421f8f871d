namespace Graveshift.Data;

/// <summary>What brings an offer up and takes it down.</summary>
public enum SpecialOfferType
{
    NoAdOffer,
    GameLevelOffer,
    TimeLimitedOffer,
    GameLevelWithActivationOffer,
}
