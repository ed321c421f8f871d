namespace Graveshift.App;

/// <summary>The kind of progress that an achievement counts.</summary>
public enum AchievementTarget
{
    ReachLevel,
    UseBombs,
    FindCards,
    AutomateMines,
}
