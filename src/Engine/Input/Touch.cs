namespace Graveshift.Engine.Input;

/// <summary>The finger on the screen, and how far it has moved since the last frame.</summary>
public readonly record struct Touch(Vector2 Position, Vector2 Delta, TouchPhase Phase);
