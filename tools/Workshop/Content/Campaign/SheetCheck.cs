/*
 * Reads a written sheet back and tests it against the design tables, apart from the map it was
 * drawn from. The constructor turns each entry into a Piece, which joins the entry with its preset
 * and behaviour. Run checks what the level must have and each piece's links, then goes through the
 * gates from the bottom up, digging out one zone at a time with CheckZone. Problems go to the
 * shared Lint through Require, with the level number in front.
 */
namespace Graveshift.Workshop;

/// <summary>Proves of one written sheet that it can be played through, and that all it names exists.</summary>
internal sealed class SheetCheck
{
    /// <summary>Drawing orders fall with the row; from about row 100 on, things would be drawn beneath the ground.</summary>
    private const int MostRows = 95;

    private readonly Lint lint;
    private readonly int number;
    private readonly LevelConfig sheet;
    private readonly List<Piece> pieces;

    public SheetCheck(Lint lint, int number)
    {
        (this.lint, this.number) = (lint, number);
        sheet = new LevelConfig(Content.LoadText(DB.SheetsFolder + DB.GetLevelSheetName(number))!);
        pieces = sheet.objects.ConvertAll(entry => new Piece(entry, Db));
    }

    private DB Db => lint.Db;

    public void Run()
    {
        lint.Template("Backgrounds/" + sheet.backgroundTileTemplateName, $"level {number}");
        Require(pieces.Count(piece => piece.Is<SpawnerBuildingBehaviour>()) == 1, "needs one portal");
        Require(pieces.Count(piece => piece.Is<ForgeBuildingBehaviour>()) == 1, "needs one forge");
        Require(sheet.mapCellsSize.Y <= MostRows, "is too tall to be drawn");
        pieces.ForEach(CheckLinks);

        var gates = pieces.Where(piece => piece.Is<GateBuildingBehaviour>()).OrderBy(gate => gate.Origin.Y).ToList();
        // Levels above the main ones are let off this rule, so their top gate may be a checkpoint.
        Require(number > DB.MainLevelsCount || gates[^1].IsFinalGate, "its top gate is not the final one");
        // Single throws unless the sheet has exactly one such piece. Its origin is where the
        // digging starts, and its size is the room the base needs above each checkpoint.
        var yard = pieces.Single(piece => piece.Is<SpecialTouchAreaBehaviour>());
        var start = yard.Origin;
        foreach (var (index, gate) in gates.Index())
        {
            CheckZone(start, gate);
            // The next zone is dug from the left end of the row above this gate. For a checkpoint,
            // IsClear below tests the base's room from the same cell.
            start = new Vector2Int(0, gate.Origin.Y + 1);
            var chest = gate.IsFinalGate ? Db.GetChestDataForFinalGate(number) : Db.GetChestDataForCheckpoint(number, index + 1);
            Require(chest is { cards.Count: > 0 }, $"gate {index + 1} has no chest");
            Require(gate.IsFinalGate || IsClear(start, yard.Preset.size), $"the base has no room above gate {index + 1}");
        }
    }

    /// <summary>
    /// The strict comparison asks for at least one more row above the base: in a map of 40 rows, a
    /// base 4 high may start at row 35 but not at row 36.
    /// </summary>
    private bool IsClear(Vector2Int origin, Vector2Int size) =>
        origin.Y + size.Y < sheet.mapCellsSize.Y && !pieces.Any(piece => piece.Cells.Any(cell => cell.IsInsideRect(origin, size)));

    private void Require(bool condition, string problem) => lint.Require(condition, $"level {number}: {problem}");

    /// <summary>Digs outwards from the base: all that can be dug below the gate must be met, and nothing above it.</summary>
    private void CheckZone(Vector2Int start, Piece gate)
    {
        // Gates are walls here, unlike in LevelMap.IsSolvable, so the search stays within one zone
        // as long as the gate rows are closed.
        var walls = pieces.Where(piece => piece.Blocks).SelectMany(piece => piece.Cells).ToHashSet();
        var reached = new HashSet<Vector2Int> { start };
        var edge = new Queue<Vector2Int>(reached);
        while (edge.TryDequeue(out var cell))
        {
            foreach (var next in MapHelper.Sides.Select(side => cell + side)
                .Where(next => next.IsInsideRect(Vector2Int.zero, sheet.mapCellsSize)))
            {
                // A wall cell is marked as reached but not searched from. That is how mines and
                // gates count as met when a dug cell lies beside them.
                if (reached.Add(next) && !walls.Contains(next))
                    edge.Enqueue(next);
            }
        }

        // Cells of the gate's own row may be reached, since they are touched from below. A cell
        // higher up means that the row has a gap.
        Require(reached.All(cell => cell.Y <= gate.Origin.Y), $"there is a way round the gate in row {gate.Origin.Y}");
        // One reached cell is enough for a piece, so a mine of two by two passes when a single
        // side of it can be got at.
        foreach (var piece in pieces.Where(piece => piece.IsDug && piece.Origin.Y >= start.Y && piece.Origin.Y <= gate.Origin.Y))
            Require(piece.Cells.Any(reached.Contains), $"{piece.Preset.id} at {piece.Origin} cannot be reached");
    }

    private void CheckLinks(Piece piece)
    {
        var entry = piece.Entry;
        if (!string.IsNullOrEmpty(entry.rewardObjectId))
            Require(Db.mapObjectPresets.ContainsKey(Db.GetObjectPresetId(entry.rewardObjectId)), $"no preset {entry.rewardObjectId}");
        // An entry without this key hides no chest and is passed over.
        if (entry.rewardObjectParams?.GetValueOrDefault(CollectableBehaviour.ChestKey) is { } chestId)
            Require(Db.allChests.ContainsKey(int.Parse(chestId)), $"no chest {chestId}");
        if (!piece.Is<MineBuildingBehaviour>())
            return;

        var mine = int.Parse(piece.Params["subTypeId"]);
        Require(Db.GetChestDataForMine(number, mine) is { cards.Count: > 0 }, $"mine {mine} has no chest");
        Require(Db.cardMetas.ContainsKey(Db.GetCardRequirementForMineAutomation(number, mine)!.cardId), $"mine {mine} has no operator");
        // The result is dropped. The call is made for the lookup itself, whose failure could show
        // only as an exception, not as a listed problem.
        Db.GetMaxDurabilityForObject(entry.lvl, $"mine_{mine}");
    }

    private sealed class Piece(ObjectOnLevel entry, DB db)
    {
        public ObjectOnLevel Entry => entry;
        public MapObjectPreset Preset { get; } = db.mapObjectPresets[db.GetObjectPresetId(entry.objectId)];
        public Vector2Int Origin => entry.cellPosition;
        /// <summary>
        /// A gate without this parameter counts as a checkpoint.
        /// </summary>
        public bool IsFinalGate => Params.GetValueOrDefault("isFinalGate") == "true";
        public bool IsDug => IsGrave || Is<MineBuildingBehaviour>() || Is<GateBuildingBehaviour>();
        /// <summary>
        /// Whatever is not named here blocks, fences and props included, so a new kind of piece
        /// that can be walked on or dug through must be added.
        /// </summary>
        public bool Blocks => !IsGrave && !Is<SpecialTouchAreaBehaviour>() && !Is<SpawnPlaceHolderBehaviour>();

        /// <summary>
        /// Merged again at each read from the behaviour, the preset and the entry.
        /// </summary>
        public Dictionary<string, string> Params =>
            UtilsCommon.MergeParams(Behaviour.behaviourParams, UtilsCommon.MergeParams(Preset.behaviourParams, entry.behaviourParams));

        /// <summary>
        /// The origin is the lower left cell: a piece of two by two at (5, 8) covers columns 5 and
        /// 6 in rows 8 and 9.
        /// </summary>
        public IEnumerable<Vector2Int> Cells =>
            from x in Enumerable.Range(Origin.X, Preset.size.X)
            from y in Enumerable.Range(Origin.Y, Preset.size.Y)
            select new Vector2Int(x, y);

        private BehaviourPreset Behaviour => db.behaviourPresets[Preset.behaviourPresetId];
        private bool IsGrave => Is<BaseMinableObstacleBehaviour>() || Is<BombMinableObstacleBehaviour>();

        /// <summary>
        /// Compares the class's bare name with the id in the data, so a subclass does not match,
        /// and renaming a behaviour class requires the same change in the data.
        /// </summary>
        public bool Is<T>() => Behaviour.behaviourId == typeof(T).Name;
    }
}
