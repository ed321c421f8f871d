namespace Graveshift.Workshop;

/// <summary>Marks a static method that measures something and yields its <see cref="Figure"/>s.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BenchmarkAttribute : Attribute;
