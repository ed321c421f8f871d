namespace Graveshift.Foundation;

/// <summary>Marks a test that returns a task.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AsyncTestAttribute : Attribute;
