namespace Graveshift.Engine.Rigs;

/// <summary>One number of a part's pose.</summary>
internal enum Channel
{
    X,
    Y,
    Turn,
    ScaleX,
    ScaleY,
    Alpha,
}
