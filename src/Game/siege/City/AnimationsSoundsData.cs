namespace Graveshift.Siege;

/// <summary>Which frames of which sequences make a sound.</summary>
public sealed class AnimationsSoundsData
{
    public List<ClipSoundsData> animationsSounds = [];

    /// <summary>The sounds of one sequence; one of them starts at each of the frames.</summary>
    public sealed record ClipSoundsData(string sequenceName, List<int> startFrames, List<AudioClip> sounds);
}
