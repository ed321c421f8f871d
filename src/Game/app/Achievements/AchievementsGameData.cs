namespace Graveshift.App;

/// <summary>The saved counters of what has been achieved, and of how much of it the platform has accepted.</summary>
public sealed class AchievementsGameData
{
    public int usedBombsCount;
    public bool usedBombsAchievementSendedToGoogle;
    public int lastLevelNumSendedToGoogleForAchievements;
    public int automatedMinesCount;
    public int lastCardsCountSendedToGoogleForAchievements;
}
