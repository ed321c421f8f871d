namespace Graveshift.Data;

/// <summary>Room for values that hold on every level.</summary>
public sealed class GlobalLevelsParams
{
    public int xzzzz;
}
