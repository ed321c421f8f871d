namespace Graveshift.App;

/// <summary>The version of this build.</summary>
public static class CurrentBundleVersion
{
    public const string version = "0.19.58";
    public const string iOSBuildNumber = "50";
    public const string androidBundleVersionCode = "545";
}
