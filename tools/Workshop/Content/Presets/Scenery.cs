namespace Graveshift.Workshop;

/// <summary>The land that a level lies in: all scenery takes its look from the level's ground tile.</summary>
public sealed record Scenery(string Name, MapTheme Theme, string Weather)
{
    public const int PropCount = 4;

    /// <summary>One for every ten main levels.</summary>
    public static readonly IReadOnlyList<Scenery> Campaign =
    [
        new("dusk", MapTheme.Graveyard, "FX/Fireflies"),
        new("autumn", MapTheme.Graveyard, "FX/Leaves"),
        new("swamp", MapTheme.Graveyard, "FX/Rain"),
        new("frost", MapTheme.Graveyard, "FX/SnowMainFX"),
        new("ash", MapTheme.Graveyard, "FX/Embers"),
        new("crystal", MapTheme.Graveyard, "FX/Glitter"),
        new("moon", MapTheme.Graveyard, "FX/Wisps"),
    ];

    public static readonly IReadOnlyList<Scenery> Events =
    [
        new("egypt", MapTheme.Egypt, "FX/Sand"),
        new("suburban", MapTheme.Suburban, "FX/Leaves"),
        new("wasteland", MapTheme.Wasteland, "FX/Embers"),
        new("mondaygold", MapTheme.MondayGold, "FX/Glitter"),
        new("mondaysilver", MapTheme.MondaySilver, "FX/Glitter"),
    ];

    public static IEnumerable<Scenery> All => Campaign.Concat(Events);

    public string Tile => Name;
    public string Fog => "FX/topMapFog";
    public string Grave => Theme.Grave;
    public string ExplosiveGrave => Theme.ExplosiveGrave;
    public string Fence => "fence";

    /// <summary>For the border cells of a gate's row: the fence from there to the edge of the widest window.</summary>
    public string LeftFence => "fence_left";

    public string RightFence => "fence_right";

    public static Scenery Named(string name) => All.Single(scenery => scenery.Name == name);

    /// <summary>Any number picks one of the props. Number 0 is a tree, tall enough to hide the cell above it.</summary>
    public string Prop(int number) => $"prop_{number % PropCount}";
}
