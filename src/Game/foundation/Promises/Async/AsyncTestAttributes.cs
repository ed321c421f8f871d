namespace Graveshift.Foundation;

/// <summary>Marks a test that returns a task.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AsyncTestAttribute : Attribute;

/// <summary>Marks one case of a test that returns a task.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class AsyncTestCaseAttribute : Attribute;

/// <summary>Marks a source of cases for a test that returns a task.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class AsyncTestCaseSourceAttribute : Attribute;
