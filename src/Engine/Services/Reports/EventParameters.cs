namespace Graveshift.Engine.Services;

/// <summary>The named values of a reported event, in the order in which they were added.</summary>
public sealed class EventParameters : OrderedDictionary<string, object>;
