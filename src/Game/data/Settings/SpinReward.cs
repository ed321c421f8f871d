namespace Graveshift.Data;

/// <summary>One sector of the roulette.</summary>
public sealed class SpinReward
{
    public int id;
    public RewardData reward;
    public int weight;
}
