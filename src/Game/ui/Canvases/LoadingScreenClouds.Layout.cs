/*
 * Builds the cloud screen at the inherited sorting order. The cloud figure gets no looping
 * animation, because OnEnabled and Hide set its closing and parting transitions.
 */
namespace Graveshift.Ui;

public sealed partial class LoadingScreenClouds
{
    [Template("GUI/LoadingScreens/LoadingScreenCloudsCanvas")]
    private static SceneObject Build(LoadingScreenClouds screen) =>
        Canvas.Create("LoadingScreenClouds", SortingOrder,
            screen,
            Kit.Wash(Color.Clear).Blocking(),
            screen.cloundsSG = Figure("Rigs/Clouds"),
            screen.rotation = Kit.Icon("GUI/LoadingScreens/spinner", 220).Spinning(1.2f).Object).Object;
}
