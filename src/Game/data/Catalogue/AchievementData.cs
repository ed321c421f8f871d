namespace Graveshift.Data;

/// <summary>An achievement and the count that completes it.</summary>
public sealed class AchievementData
{
    public string id;

    /// <summary>Its id with the game services.</summary>
    public string googleId;
    public AchievementTarget achievementTarget;
    public int counterTarget;
}
