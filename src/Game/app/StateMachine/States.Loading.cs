/*
 * Owns the two loading screens and the steps that lead to a scene load. ShowLoadingScreen picks a
 * screen by the states on either side of the change, and HideLoadingScreen takes down whichever is
 * active. LoadStateScene is asked before a change and sends a state whose scene is not the current
 * one to LoadSceneState, which loads through the two Initiate methods, so that onAboutToLoadLevel
 * is raised first.
 */
namespace Graveshift.App;

public sealed partial class States
{
    private const string PlainScreenTemplate = "GUI/LoadingScreens/LoadingScreenCanvas";
    private const string CloudsScreenTemplate = "GUI/LoadingScreens/LoadingScreenCloudsCanvas";

    public LoadingScreenBase loadingScreenBase;
    public LoadingScreenBase loadingScreenClouds;

    public static event Action? onAboutToLoadLevel;

    public static bool IsLoadingScreenUp => isInited() && (Machine.loadingScreenBase.IsActive || Machine.loadingScreenClouds.IsActive);

    public static void ShowLoadingScreen(Type targetState)
    {
        // The loading state follows a change that has already shown its screen, so its own request
        // for the change must not show another.
        if (current is LoadSceneState)
            return;

        // Both directions count: main to siege and siege to main pass the clouds, while start to
        // main gets the plain screen.
        var passesClouds = targetState == typeof(SiegeState) || current is SiegeState;
        (passesClouds ? Machine.loadingScreenClouds : Machine.loadingScreenBase).Show();
    }

    public static void HideLoadingScreen()
    {
        foreach (var screen in new[] { Machine.loadingScreenBase, Machine.loadingScreenClouds })
        {
            if (screen.IsActive)
                screen.Hide();
        }
    }

    public static void InitiateLevelLoading(string sceneName)
    {
        onAboutToLoadLevel?.Invoke();
        Stage.Load(sceneName);
    }

    public static Operation InitiateLevelLoadingAsync(string sceneName)
    {
        onAboutToLoadLevel?.Invoke();
        return Stage.LoadAsync(sceneName);
    }

    private void CreateLoadingScreens()
    {
        loadingScreenBase = CreateLoadingScreen(PlainScreenTemplate);
        loadingScreenClouds = CreateLoadingScreen(CloudsScreenTemplate);
        loadingScreenClouds.SetActive(false);
    }

    private static LoadingScreenBase CreateLoadingScreen(string path)
    {
        var screen = Templates.Load(path)?.Copy() ?? throw new InvalidOperationException($"There is no template {path}.");
        screen.KeepAcrossScenes();
        return screen.Get<LoadingScreenBase>();
    }

    /// <summary>True when the state's scene has to be loaded first; the loading state then asks for the change again.</summary>
    private static bool LoadStateScene(BaseState state)
    {
        if (string.IsNullOrEmpty(state.stateScene) || state.stateScene == Stage.SceneName)
            return false;

        State<LoadSceneState>().LoadSceneAndSetState(state);
        return true;
    }
}
