/*
 * Creates the boot canvas at order 1001, just above the loading screens.
 */
namespace Graveshift.Ui;

public sealed partial class StartCanvas
{
    public static SceneObject Build() => Canvas.Create(nameof(StartCanvas), LoadingScreenBase.SortingOrder + 1, new StartCanvas()).Object;
}
