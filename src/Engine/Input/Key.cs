namespace Graveshift.Engine.Input;

/// <summary>The keys that game code can ask about. A player's host only ever reports <see cref="Cancel"/>.</summary>
public enum Key
{
    Cancel,
    LeftControl,
    Q,
    D2,
}
