namespace Graveshift.Foundation;

/// <summary>Marks a source of cases for a test that returns a task.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class AsyncTestCaseSourceAttribute : Attribute;
