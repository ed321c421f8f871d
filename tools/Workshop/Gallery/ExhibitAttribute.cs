namespace Graveshift.Workshop;

/// <summary>Marks a static method that brings the <see cref="Driver"/> it is given to a screen worth a picture.</summary>
/// <remarks>Each exhibit starts on the map of a seasoned profile of its own. The picture is named after the method.</remarks>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ExhibitAttribute : Attribute;
