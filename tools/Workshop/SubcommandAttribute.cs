namespace Graveshift.Workshop;

/// <summary>Marks a static method that makes one of the workshop's commands.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SubcommandAttribute : Attribute;
