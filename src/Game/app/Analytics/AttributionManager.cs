/*
 * Selects the app token and event tokens, then starts the attribution service with them.
 */
namespace Graveshift.App;

/// <summary>Starts the attribution service and holds the tokens under which events are reported to it.</summary>
public sealed class AttributionManager : Component
{
    public string androidAppToken = "graveshift-android";
    public string iosAppToken = "graveshift-ios";
    public AttributionTokensConfig androinEventTokens = new();
    public AttributionTokensConfig iosEventTokens = new();

    public string appToken { get; private set; }

    public AttributionTokensConfig tokensConfig { get; private set; }

    /// <summary>
    /// Runs from both the first frame and InitializeAttribution, so the tokens are set whichever
    /// comes first; a second run assigns the same fields again. Until then both properties are
    /// null.
    /// </summary>
    public void PreInit()
    {
        appToken = androidAppToken;
        tokensConfig = androinEventTokens;
    }

    public void InitializeAttribution()
    {
        PreInit();
        var service = Run.Service<IAttribution>();
        service.Start(appToken);
        // The answer may arrive on another thread, so logging is passed to the main one.
        service.GetVersion(version => TimeHelper.CallFromMainThread(() => Log.Info("Attribution service version: " + version)));
    }

    protected override void OnFirstFrame() => PreInit();
}
