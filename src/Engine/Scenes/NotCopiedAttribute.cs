namespace Graveshift.Engine.Scenes;

/// <summary>Marks a field, or every field of a type, as run-time state: a copy keeps what its constructor put there.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class NotCopiedAttribute : Attribute;
