namespace Graveshift.Engine.Input;

/// <summary>The keys that game code can ask about. A player's host only ever reports <see cref="Cancel"/>.</summary>
public enum Key
{
    Cancel, Space, LeftControl,
    Left, Right, Up, Down,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
}
