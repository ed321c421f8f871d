namespace Graveshift.Workshop;

/// <summary>Marks a static method that checks a feature's links with the <see cref="Lint"/> it is given.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ChecksContentAttribute : Attribute;
