namespace Graveshift.Engine;

/// <summary>Marks an engine class whose statics belong to one run, as all of the game's do.</summary>
[AttributeUsage(AttributeTargets.Class)]
internal sealed class ResetEachRunAttribute : Attribute;
