namespace Graveshift.Ui;

/// <summary>One of the theme's colours, in which the kit has a button, a bar, a tile and a disc.</summary>
public sealed record Tone(string Name)
{
    public string Button => $"GUI/Kit/button_{Name}";
    public string Bar => $"GUI/Kit/bar_{Name}";
    public string Tile => $"GUI/Kit/tile_{Name}";
    public string Disc => $"GUI/Kit/badge_{Name}";
}
