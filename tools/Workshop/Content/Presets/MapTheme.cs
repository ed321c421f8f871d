namespace Graveshift.Workshop;

/// <summary>A family of buildings: the main game's, or an event's. The game knows its gates, portals and forges by these ids.</summary>
/// <param name="Name">What its ids end in.</param>
/// <param name="Subtype">The number under which the design tables list its graves, forge and gates, and its first mine.</param>
/// <param name="MineLooks">What each of its mines yields, as the number of the main mine that yields the same.</param>
public sealed record MapTheme(string Name, int Subtype, int[] MineLooks)
{
    public const string Ring = "spawnPlaces", Yard = "touchArea";

    /// <summary>Stakes out where the base will stand. It belongs in the right border, just above a checkpoint gate.</summary>
    public const string Site = "site";

    public static readonly MapTheme Graveyard = new("dusk", 1, [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14]);
    public static readonly MapTheme Egypt = new("egypt", 1001, [1, 2, 7, 5, 9, 3, 11, 13, 12, 14]);
    public static readonly MapTheme Suburban = new("suburban", 2001, [4, 1, 6, 8, 5, 3, 10, 9, 12, 14]);
    public static readonly MapTheme Wasteland = new("wasteland", 3001, [1, 2, 8, 6, 5, 7, 3, 12, 11, 14]);
    public static readonly MapTheme MondayGold = new("mondaygold", 4001, [1, 7, 4, 11, 9, 14]);
    public static readonly MapTheme MondaySilver = new("mondaysilver", 5001, [2, 10, 3, 13, 5, 12]);

    public static readonly IReadOnlyList<MapTheme> All = [Graveyard, Egypt, Suburban, Wasteland, MondayGold, MondaySilver];

    /// <summary>The Monday maps have neither a final gate nor a road.</summary>
    public bool HasExit => Subtype <= Wasteland.Subtype;

    /// <summary>The durability table has no final gate for the wasteland, which borrows the suburb's.</summary>
    public int FinalGateSubtype => Math.Min(Subtype, Suburban.Subtype);

    public string Suffix => IsMain ? "" : "_" + Name;
    public string FinalGate => "gate" + Suffix;
    public string CheckpointGate => IsMain ? "gateMiddle_1" : "gateMiddle" + Suffix;
    public string Spawner => "spawner" + Suffix;
    public string Forge => "forge" + Suffix;
    public string Road => "zombie_road" + Suffix;
    public string Grave => "grave" + Suffix;
    public string ExplosiveGrave => "graveExplosive" + Suffix;

    /// <summary>What lies under a grave that hides nothing else.</summary>
    public string Zombie => IsMain ? "zombie_1" : "zombie" + Suffix;

    public IEnumerable<int> MineSubtypes => Enumerable.Range(Subtype, MineLooks.Length);

    /// <summary>The pieces of the base, seven cells by four, with their cells. The road lies in the left border, a row above it.</summary>
    public IEnumerable<(string Id, Vector2Int Cell)> Base =>
    [
        (Yard, new(0, 0)), (Ring, new(4, 0)), (Forge, new(0, 2)), (Spawner, new(4, 2)),
        .. HasExit ? [(Road, new(-1, 4))] : Array.Empty<(string, Vector2Int)>(),
    ];

    private bool IsMain => Subtype == 1;

    public static string Mine(int subtype) => $"mine_{subtype}";
}
