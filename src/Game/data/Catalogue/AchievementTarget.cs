namespace Graveshift.Data;

/// <summary>What an achievement counts.</summary>
public enum AchievementTarget
{
    ReachLevel,
    UseBombs,
    FindCards,
    AutomateMines,
}
