namespace Graveshift.Engine.Services;

/// <summary>Why an ad could not be loaded or shown; the code is a short name such as "NoFill".</summary>
public sealed record AdError(string Code, string Message);
