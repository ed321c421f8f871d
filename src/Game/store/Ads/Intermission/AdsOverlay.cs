namespace Graveshift.Store;

/// <summary>A screen of the ads stand-in. It lies over the whole game, outlives a change of scene and keeps all input to itself.</summary>
public abstract class AdsOverlay : Component
{
    protected const int SortingOrder = LoadingScreenBase.SortingOrder + 10;

    private static int openCount;

    protected static T Open<T>(string templatePath) where T : AdsOverlay
    {
        var screen = Templates.Load(templatePath)!.Copy().Get<T>();
        screen.Object.KeepAcrossScenes();
        screen.SetActive(true);
        return screen;
    }

    protected override void OnEnabled() => Keys.AreIgnored = ++openCount > 0;

    protected override void OnDisabled() => Keys.AreIgnored = --openCount > 0;
}
