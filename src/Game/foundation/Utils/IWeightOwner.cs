namespace Graveshift.Foundation;

/// <summary>Something that knows how likely it is to be picked.</summary>
public interface IWeightOwner
{
    float GetProbabilityWeight();
}
