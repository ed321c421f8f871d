namespace Graveshift.Engine.Services;

/// <summary>The ads service's report on its start.</summary>
public sealed record AdsConfiguration(bool IsSuccessfullyInitialized);
