namespace Graveshift.Engine;

/// <summary>The machine that the game runs on.</summary>
[ResetEachRun]
public static class Device
{
    public static string DataFolder => Run.Current.Options.DataFolder;
    public static Language Language => Run.Current.Options.Host.Language;
    public static string UniqueId => Run.Current.Options.Host.DeviceId;
    public static int TargetFrameRate { get; set; } = 60;
    public static int QualityLevel { get; set; } = 1;
    public static bool KeepAwake { get; set; }

    public static string Clipboard
    {
        get => Run.Current.Options.Host.Clipboard;
        set => Run.Current.Options.Host.Clipboard = value;
    }

    /// <summary>Opens a web page in the player's browser.</summary>
    public static void OpenAddress(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "https" or "http")
            Run.Current.Options.Host.OpenAddress(address);
        else
            Log.Warning($"'{url}' is not a web address.");
    }

    /// <summary>Asks the host to end the run; it reports a pause first, so the game saves.</summary>
    public static void Quit() => Run.Current.WantsToQuit = true;

    /// <summary>Ends the run because it cannot go on. No pause is reported, so nothing is saved.</summary>
    public static void Fail(string message) => Run.Current.Failure ??= message;
}
