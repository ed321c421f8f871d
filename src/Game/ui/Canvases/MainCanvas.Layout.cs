/*
 * Creates the main canvas at order 0, below the loading screens, and tags it.
 */
namespace Graveshift.Ui;

public sealed partial class MainCanvas
{
    public static SceneObject Build()
    {
        var root = Canvas.Create(nameof(MainCanvas), order: 0, new MainCanvas()).Object;
        root.Tag = GUIManager.MainCanvasTag;
        return root;
    }
}
