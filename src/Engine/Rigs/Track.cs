namespace Graveshift.Engine.Rigs;

/// <summary>How one channel of one part changes while a sequence goes from 0 to 1.</summary>
internal sealed record Track(int Part, Channel Channel, Func<float, float> ValueAt);
