namespace DI;

/// <summary>Marks an instance field that <see cref="DependencyInjector"/> fills.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DependencyAttribute : Attribute;
