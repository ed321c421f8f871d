namespace Graveshift.Foundation;

/// <summary>A fixed list of objects of which one operation singles out one.</summary>
public abstract class ExclusiveList<T>(T[] array) where T : class
{
    public readonly List<T> elements = [.. array];

    public abstract void Process(T? obj);
}
