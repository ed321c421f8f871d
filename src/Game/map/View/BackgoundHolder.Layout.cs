/*
 * Builds the background's scene object with a Cells child, which SpawnDebugCells later fills.
 */
namespace Graveshift.Map;

public sealed partial class BackgoundHolder
{
    [Template(TemplatePath)]
    private static SceneObject Build(BackgoundHolder holder) => new("Background") { (holder.debugCellsParent = new SceneObject("Cells")) };
}
