namespace Graveshift.App;

/// <summary>A row of the design table "Achievements".</summary>
public sealed class AchievementData
{
    public string id;

    /// <summary>The id under which the game-services platform knows the achievement.</summary>
    public string googleId;

    public AchievementTarget achievementTarget;
    public int counterTarget;
}
