/*
 * Turns the JSON of a level sheet into map settings and a list of placed objects. The constructor
 * does it all in order: it reads the rows, then the settings from one fixed column, then the cells
 * of the map with its border. Only the cells that hold text become objects.
 */
namespace Graveshift.Data;

/// <summary>A level sheet, read: the map's size, its scenery and the objects it starts with.</summary>
public sealed class LevelConfig
{
    /// <summary>
    /// The map scan starts at column 0, so width plus twice the border must not exceed 16, or
    /// settings would be read as objects.
    /// </summary>
    public const int metadataColumn = 16;

    public List<LevelCells> levelRows;
    public string backgroundTileTemplateName;

    /// <summary>The playable size, without the border.</summary>
    public Vector2Int mapCellsSize;
    public List<ObjectOnLevel> objects = [];
    public string? autoAddRewardObjectId;
    public string? topMapFogTemplatePath;
    public string? weatherTemplatePath;

    public LevelConfig(string text)
    {
        levelRows = GameJson.Deserialize<List<LevelCells>>(text) ?? throw new JsonException("The level sheet is empty.");

        backgroundTileTemplateName = Setting(SettingRow.Background) ?? "";
        var height = NumberSetting(SettingRow.Height, "Cant parse lvel height!");
        var width = NumberSetting(SettingRow.Width, "Cant parse lvel width!");
        var border = NumberSetting(SettingRow.Border, "Cant parse lvel border!");
        autoAddRewardObjectId = Setting(SettingRow.AutoReward);
        topMapFogTemplatePath = Setting(SettingRow.Fog);
        weatherTemplatePath = Setting(SettingRow.Weather);
        mapCellsSize = new Vector2Int(width, height);

        // Must follow the assignment of mapCellsSize, which bounds the scan.
        ReadObjects(border);
    }

    /// <summary>The rows of the settings column.</summary>
    public enum SettingRow
    {
        Background = 0,
        Height = 3,
        Width,
        Border,
        AutoReward,
        Fog,
        Weather,
    }

    /// <summary>
    /// Gives null both for a missing row and for a column that LevelCells lacks.
    /// </summary>
    public string? GetCell(int row, int column) => levelRows.Find(cells => cells.rawNum == row)?.GetCol(column);

    private void ReadObjects(int border)
    {
        for (var row = 0; row < mapCellsSize.Y + 2 * border; row++)
        {
            for (var column = 0; column < mapCellsSize.X + 2 * border; column++)
            {
                // Flips the rows, as the sheet counts down and the map counts up. With height 10
                // and border 1, row 1 becomes y 9, row 10 becomes y 0, and the border rows 0 and
                // 11 become 10 and -1.
                if (GetCell(row, column) is { Length: > 0 } cell)
                    objects.Add(new ObjectOnLevel(cell, new Vector2Int(column - border, mapCellsSize.Y + border - 1 - row)));
            }
        }
    }

    private string? Setting(SettingRow row) => GetCell((int)row, metadataColumn);

    private int NumberSetting(SettingRow row, string complaint)
    {
        // A missing or unreadable number is logged and comes out as 0, and loading goes on.
        if (!int.TryParse(Setting(row), out var number))
            Log.Error(complaint);
        return number;
    }
}
