namespace Graveshift.Engine.Services;

/// <summary>What the app store knows of a newer version.</summary>
public readonly record struct AppUpdateInfo(bool IsAvailable, int VersionCode);
