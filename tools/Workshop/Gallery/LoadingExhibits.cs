namespace Graveshift.Workshop;

/// <summary>The screens that cover the boot and the changes of mode.</summary>
public static class LoadingExhibits
{
    [Exhibit]
    private static void LoadingTitle(Driver game) => States.ShowLoadingScreen(typeof(MainState));

    [Exhibit]
    private static void LoadingClouds(Driver game) => States.ShowLoadingScreen(typeof(SiegeState));
}
