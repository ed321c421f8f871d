namespace Graveshift.Engine.Rigs;

/// <summary>One named movement of a rig, and the skin that its name selects.</summary>
public sealed class RigSequence
{
    internal RigSequence(string name, int frameCount, string? skin, List<Track> tracks) =>
        (Name, FrameCount, Skin, Tracks) = (name, frameCount, skin, tracks);

    public string Name { get; }

    public int FrameCount { get; }

    public string? Skin { get; }

    internal List<Track> Tracks { get; }
}
