namespace Graveshift.Engine.Scenes;

/// <summary>A solid contact with another collider.</summary>
public sealed record Collision(Collider Other, Vector2 Point);
