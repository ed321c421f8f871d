namespace Graveshift.Engine;

/// <summary>The host of a run without a window: it only remembers what was asked of it.</summary>
public sealed class HeadlessHost : IHost
{
    public Language Language { get; init; } = Language.English;
    public string DeviceId => "headless";
    public string Clipboard { get; set; } = "";
    public Uri? LastOpenedAddress { get; private set; }

    public void OpenAddress(Uri address) => LastOpenedAddress = address;
}
