namespace Graveshift.Foundation;

/// <summary>Something that can make an independent copy of itself.</summary>
public interface ICopyable
{
    ICopyable DeepCopy();
}
