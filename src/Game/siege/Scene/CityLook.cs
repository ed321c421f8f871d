namespace Graveshift.Siege;

/// <summary>One kind of city, and the paths of what it is built from. Its name is that of its skins and pictures.</summary>
public sealed record CityLook(string Name)
{
    public static readonly IReadOnlyList<CityLook> All =
        [new("village"), new("castle"), new("desert"), new("frost"), new("steam"), new("blossom")];

    public string City => $"Siege/Cities/{Name}";

    public string Sky => $"Siege/Skies/{Name}";

    public string Field => $"Siege/Fields/{Name}";

    public string Battlefield => $"Siege/Battlefields/{Name}";

    public string WallPreset => $"siegeWall_{Name}";
}
