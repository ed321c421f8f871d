namespace Graveshift.Data;

/// <summary>Names the animation controller of a kind of map object and the clip of each of its states.</summary>
public sealed class CharAnimationsPreset
{
    public string id;
    public string animationController = "BaseAnimationController";
    public string defaultAnimationStateToReturn;
    public string? spritePath;
    public string prefabPath;
    public string? animationsRaw;
    public Dictionary<string, string> animations;
    public string? animationsSpeedsRaw;
    public Dictionary<string, float> animationsSpeeds = [];
    public int maxAvailableAnimationsLvl;
    public string? visualDeltaPosRaw;

    /// <summary>The clip's offset, in cells.</summary>
    public Vector2 visualDeltaPos;
    public bool defaultHorizontalMirrored;
    public int YLevelDeltaForSortingLevel;
    public int permanentSortingLevelDelta;

    /// <summary>A fixed drawing order; below 0 the order follows the object's row.</summary>
    public int permanentSortingLevel = -1;
}
