/*
 * Fills the Achievements table with rows that pair a kind of target with the count to reach.
 * Several rows may share a kind and differ in count, as the two for FindCards do at 10 and 30.
 */
namespace Graveshift.Workshop;

/// <summary>What is reported to the game services. The platform knows when a counted achievement is complete.</summary>
public static class Achievements
{
    [WritesContent]
    private static void Write(ContentSet content) => content.Table("Achievements",
        Row("night_shift", AchievementTarget.ReachLevel, 5),
        Row("foreman", AchievementTarget.ReachLevel, 25),
        Row("last_gate", AchievementTarget.ReachLevel, 70),
        Row("collector", AchievementTarget.FindCards, 10),
        Row("full_deck", AchievementTarget.FindCards, 30),
        Row("hands_off", AchievementTarget.AutomateMines, 1),
        Row("ghost_in_the_machine", AchievementTarget.AutomateMines, 100),
        Row("wake_the_neighbours", AchievementTarget.UseBombs, 25));

    /// <summary>
    /// The one id serves as both the game's own key and googleId, so renaming a row changes both.
    /// </summary>
    private static AchievementData Row(string id, AchievementTarget target, int count) =>
        new() { id = id, googleId = id, achievementTarget = target, counterTarget = count };
}
