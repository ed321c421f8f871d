/*
 * Checks the checkpoint arithmetic of quests on plain objects, without starting the game.
 */
namespace Graveshift.Tests;

/// <summary>The checkpoints of a quest's counter.</summary>
public sealed class QuestArithmeticTests
{
    private static readonly Dictionary<string, BPQuest> Quests = new()
    {
        ["steps"] = new() { firstCounterValue = 10, counterStep = 10, counterMaxValue = 35 },
        ["listed"] = new() { definedCounterValues = [5, 15, 40] },
        ["single"] = new() { firstCounterValue = 7 },
    };

    /// <summary>
    /// The stepped quest has checkpoints at 10, 20 and 30. Its maximum of 35 only limits the next
    /// target: at 35 the highest reached is still 30 and the count 3. Past the last listed value,
    /// the next checkpoint stays at that value.
    /// </summary>
    [Theory]
    [InlineData("steps", 0, 10, 10, 0)]
    [InlineData("steps", 27, 30, 20, 2)]
    [InlineData("steps", 30, 35, 30, 3)]
    [InlineData("steps", 35, 35, 30, 3)]
    [InlineData("listed", 3, 5, 5, 0)]
    [InlineData("listed", 15, 40, 15, 2)]
    [InlineData("listed", 40, 40, 40, 3)]
    [InlineData("single", 7, 7, 7, 1)]
    public void Checkpoints_are_found_and_counted(string form, int value, int next, int highest, int count)
    {
        var quest = Quests[form];

        Assert.Equal((next, highest, count),
            (quest.GetNextCheckPoint(value), quest.GetMaxCheckPointReached(value), quest.GetClaimedCheckPointsCount(value)));
    }
}
