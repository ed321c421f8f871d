namespace Graveshift.Foundation;

/// <summary>Marks one case of a test that returns a task.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class AsyncTestCaseAttribute : Attribute;
