namespace Graveshift.Store;

/// <summary>A screen of the ads stand-in. It lies over the whole game, outlives a change of scene and keeps all input to itself.</summary>
public abstract class AdsOverlay : Component
{
    /// <summary>True while any such screen is up; the game must then leave the keyboard alone.</summary>
    public static bool IsOpen => openCount > 0;

    private static int openCount;

    protected static T Open<T>(string templatePath) where T : AdsOverlay
    {
        var screen = Templates.Load(templatePath)!.Copy().Get<T>();
        screen.Object.KeepAcrossScenes();
        screen.SetActive(true);
        return screen;
    }

    protected override void OnEnabled() => openCount++;

    protected override void OnDisabled() => openCount--;
}
