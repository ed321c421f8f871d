/*
 * Stacks copies of a tile template until they cover the map's rows plus spare rows below and
 * above, then creates fog over the top edge. SetupBackground must run before
 * PlaceLeftCornerToPosition, which shifts the whole stack by its first tile. SpawnDebugCells works
 * apart from both and takes its cells from the running level.
 */
namespace Graveshift.Map;

/// <summary>Stacks ground tiles under the whole map and hides its top edge in fog.</summary>
public sealed partial class BackgoundHolder : Component
{
    public const string TemplatePath = "Backgrounds/MainBackground";

    private const string defaultTopMapFogTemplatePath = "FX/topMapFog";
    private const int bottomAdditionalCells = 5;
    private const int DebugCellsSortingOrder = -99;

    // Enough for the shortest map to fill the tallest window.
    private const int topAdditionalCells = 14;
    private const float topFogYCellsPos = 3f;

    /// <summary>
    /// Ordered from bottom to top: the first tile anchors the stack, the last one carries the next.
    /// </summary>
    private readonly List<BackgoundTileHolder> allTiles = [];
    private SceneObject debugCellsParent;

    public SceneObject? topFogInstance { get; private set; }

    public void SetupBackground(string tileTemplateName, Vector2Int mapCellSize, string? topMapFogTemplatePath)
    {
        var template = MapTemplates.Require("Backgrounds/" + tileTemplateName);
        // At least 1, or a tile with a height of zero would keep the loop below from ending.
        var rowsPerTile = Math.Max(1, template.Get<BackgoundTileHolder>().cellsSize.Y);
        // A 20-row map needs 20 + 5 + 14 = 39 rows; tiles of 10 rows start at 0, 10, 20 and 30, so
        // four are added.
        for (var rows = 0; rows < mapCellSize.Y + bottomAdditionalCells + topAdditionalCells; rows += rowsPerTile)
            AddTile(template);

        var fogPath = string.IsNullOrEmpty(topMapFogTemplatePath) ? defaultTopMapFogTemplatePath : topMapFogTemplatePath;
        var fogPosition = new Vector2(mapCellSize.X * 0.5f, mapCellSize.Y + topFogYCellsPos) * GameController.CELL_SIZE;
        Utils.SafeCall(() => { topFogInstance = MapTemplates.Create(fogPath, fogPosition.WithZ()); });
    }

    public void PlaceLeftCornerToPosition(Vector3 leftCornerPos)
    {
        // The first tile's corner ends five cells below the given point, which leaves the spare
        // rows under the map's own bottom row.
        var margin = new Vector3(0, bottomAdditionalCells * GameController.CELL_SIZE.Y, 0);
        Object.Position += leftCornerPos - (allTiles[0].leftBottomCellCorner.Position + margin);
    }

    public void SpawnDebugCells()
    {
        if (GameController.instance is not { } level)
            return;

        for (var x = 0; x < level.currentMapSize.X; x++)
        {
            for (var y = 0; y < level.currentMapSize.Y; y++)
            {
                var cell = MapTemplates.Create("Backgrounds/cell_selection", level.GetPositionFromCell(x, y));
                cell.SetParent(debugCellsParent);
                GameController.SetSortingOrder(cell, DebugCellsSortingOrder);
            }
        }
    }

    private void AddTile(SceneObject template)
    {
        var tile = template.Copy(this).Get<BackgoundTileHolder>();
        tile.Object.LocalPosition = Vector3.Zero;
        if (allTiles.Count > 0)
            tile.PlaceLeftCornerToPosition(allTiles[^1].GetLeftTopCornerPosition());
        allTiles.Add(tile);
    }
}
