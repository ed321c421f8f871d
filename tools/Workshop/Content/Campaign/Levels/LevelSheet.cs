/*
 * Converts a level's map and design into rows of text cells, all within the constructor, so Rows
 * is complete once the object exists. The settings come first, then the base, the map's cells, the
 * mines and each zone's gate and borders. Toughness supplies the levels by map row. The random is
 * seeded with the level number and the buried chests wait in a queue, so both depend on the order
 * in which cells are visited.
 */
using static Graveshift.Workshop.LevelMap;

namespace Graveshift.Workshop;

/// <summary>Writes a level's design out as the sheet that the game reads.</summary>
internal sealed class LevelSheet
{
    private const int Border = 1;
    private const int Tree = 0;
    private const double BorderPropChance = 0.4;

    private readonly LevelDesign level;
    private readonly Toughness toughness;
    private readonly Random random;
    private readonly Queue<LevelChestsData> buriedChests;

    public LevelSheet(LevelDesign level)
    {
        this.level = level;
        random = new Random(level.Number);
        toughness = new Toughness(Map, level.Mines, new Forecast(Economy.Of(Theme.Subtype), level.CardBuffs), level.Pace);
        // Describe takes one chest for each chest mark, from the bottom row up and left to right.
        // More marks than buried chests would make Dequeue throw.
        buriedChests = new(level.Chests.Where(chest => chest.PlaceType == LevelChestPlaceType.Burried));
        Rows = [.. Enumerable.Range(0, Height + 2 * Border).Select(row => new LevelCells { rawNum = row })];

        WriteSettings();
        foreach (var (id, cell) in Theme.Base)
            Put(cell, id);
        // Gates, mines and free cells give null here, which writes nothing: the first two are
        // written below, and what the base put on free cells stays.
        foreach (var cell in Map.Cells)
            Put(cell, Describe(cell));
        // Both lists run from the bottom up. Zip stops at the shorter one, so their lengths must
        // match for each mine to be written.
        foreach (var (origin, mine) in Map.MineOrigins.Zip(level.Mines))
            Put(origin, $"{MapTheme.Mine(mine)}|{toughness.Mine(origin.Y)}");
        foreach (var zone in Map.Zones)
            Enclose(zone);
    }

    public List<LevelCells> Rows { get; }

    private LevelMap Map => level.Map;
    private Scenery Scenery => level.Scenery;
    private MapTheme Theme => Scenery.Theme;
    private int Height => Map.Height;

    private static string Params(string key, object value) => $"{{\"{key}\":\"{value}\"}}";

    private void Put(Vector2Int cell, string? text)
    {
        // The sheet runs from the top down and has a border, so with a height of 40 the map's cell
        // (0, 0) goes to row 40, column 1. An x of -1 or Width lands in the border.
        if (text is not null)
            Rows[Height + Border - 1 - cell.Y].SetCol(cell.X + Border, text);
    }

    private void WriteSettings()
    {
        // The place in this list is the sheet row, so the nulls keep rows 1 and 2 from shifting
        // the later settings.
        object?[] settings = [Scenery.Tile, null, null, Height, Width, Border, Theme.Zombie, Scenery.Fog, Scenery.Weather];
        foreach (var (row, setting) in settings.Index())
            Rows[row].SetCol(LevelConfig.metadataColumn, setting?.ToString());
    }

    private string? Describe(Vector2Int cell)
    {
        var plain = toughness.Grave(cell.Y);
        // The floor of 1 matters for soft graves, which would fall to level 0 where the plain
        // level is 1.
        string GraveOf(int step) => $"{Scenery.Grave}|{Math.Max(1, plain + step)}";
        string Hiding(string pickup, string key, int amount) => $"{GraveOf(1)}|{pickup}|1|{Params(key, amount)}";
        return Map[cell] switch
        {
            Fence => Scenery.Fence,
            Prop or Forecourt => SmallProp(),
            SoftGrave => GraveOf(-1),
            Grave => GraveOf(0),
            ToughGrave => GraveOf(2),
            PowderGrave => $"{Scenery.ExplosiveGrave}|{plain + 1}",
            Runes => Hiding(Pickups.Runes, CollectableBehaviour.EvoCoinsKey, level.RunesPerGrave),
            Gems => Hiding(Pickups.Gems, CollectableBehaviour.HardCoinsKey, level.GemsPerGrave),
            LevelMap.Key => Hiding(Pickups.Keys, CollectableBehaviour.EventKeysKey, 1),
            Chest => Hiding(Pickups.Chest, CollectableBehaviour.ChestKey, buriedChests.Dequeue().id),
            Bomb => $"{GraveOf(0)}|{Pickups.Bomb}|{plain + 1}",
            _ => null,
        };
    }

    private void Enclose(Zone zone)
    {
        var gateLevel = toughness.Gate(zone.GateRow);
        // The gate is written once, at the leftmost of its three marks.
        Put(new(GateRow.IndexOf(Gate), zone.GateRow), zone == Map.Zones[^1] && Theme.HasExit
            ? $"{Theme.FinalGate}|{gateLevel}"
            : $"{Theme.CheckpointGate}|{gateLevel}|{Params("buffIdsOnActivation", GateBuffs.Ids)}");
        Put(new(-1, zone.GateRow), Scenery.LeftFence);
        Put(new(Width, zone.GateRow), Scenery.RightFence);
        if (zone != Map.Zones[0])
        {
            // This is the row just above the previous gate: if that is row 13, the zone starts at
            // row 19 and the base at row 14.
            var baseRow = zone.FirstRow - YardRows - BaseRows;
            Put(new(Width, baseRow), MapTheme.Site);
            Put(new(-1, baseRow + 1), Scenery.Prop(Tree));
            Put(new(Width, baseRow + 2), Scenery.Prop(Tree));
        }

        // The row right below the gate gets no border props.
        for (var y = zone.FirstRow; y < zone.GateRow - 1; y++)
        {
            PlantBorder(new(-1, y), new(0, y));
            PlantBorder(new(Width, y), new(Width - 1, y));
        }
    }

    private void PlantBorder(Vector2Int cell, Vector2Int beside)
    {
        // Beside a mine stands its operator.
        if (Map[beside] is not (Mine or Forecourt) && random.NextDouble() < BorderPropChance)
            Put(cell, cell.Y % 2 == 0 ? Scenery.Prop(Tree) : SmallProp());
    }

    private string SmallProp() => Scenery.Prop(random.Next(Tree + 1, Scenery.PropCount));
}
