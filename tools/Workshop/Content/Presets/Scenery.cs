namespace Graveshift.Workshop;

/// <summary>The land that a level lies in: its ground, sky, weather, graves, fences and props.</summary>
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
    public string Fog => SceneryTemplates.FogPath(Name);
    public string Grave => "grave_" + Name;
    public string ExplosiveGrave => "graveExplosive_" + Name;
    public string Fence => "fence_" + Name;

    /// <summary>For the border cells of a gate's row: the fence from there to the edge of the widest window.</summary>
    public string LeftFence => "fenceLeft_" + Name;

    public string RightFence => "fenceRight_" + Name;

    public static Scenery Named(string name) => All.Single(scenery => scenery.Name == name);

    /// <summary>Any number picks one of the props. Number 0 is a tree, tall enough to hide the cell above it.</summary>
    public string Prop(int number) => $"prop{number % PropCount}_{Name}";
}
