namespace Graveshift.LiveOps;

/// <summary>Where the player stands with one reward of the pass. Locked is a VIP reward without VIP.</summary>
public enum BPRewardSate
{
    NotReady,
    ReadyToClaim,
    Claimed,
    Locked,
}
