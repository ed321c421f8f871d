/*
 * A bot plays up to level 11 while its LevelFinished event fills a list of reports, whose times
 * are then held to limits; a second test asks LevelMap whether a drawn map can be solved.
 */
namespace Graveshift.Tests;

/// <summary>The first levels can be played, at the intended pace.</summary>
public sealed class CampaignTests
{
    [Fact]
    public void The_bot_plays_the_first_ten_levels_at_the_intended_pace()
    {
        using var game = new Driver(new DriverOptions { FramesPerSecond = Bot.FramesPerSecond });
        var bot = new Bot(game);
        var levels = new List<LevelReport>();
        bot.LevelFinished += levels.Add;

        bot.PlayTo(11);

        Assert.InRange(levels[0].Minutes, 0, 5);
        // Day counts in days, so times 24 it holds the fifth level (index 4) to one hour.
        Assert.InRange(levels[4].Day * 24, 0, 1);
        Assert.All(levels[..5], level => Assert.InRange(level.LongestWait, 0, 30));
        Assert.InRange(levels[9].Day, 1, 3);
    }

    [Theory]
    [InlineData("ooooooo", true)]
    [InlineData("ooTTToo", false)]
    public void A_drawing_with_a_walled_in_gate_is_not_solvable(string belowTheGate, bool solvable) =>
        Assert.Equal(solvable, new LevelMap($"{LevelMap.GateRow}\n{belowTheGate}\nooooooo").IsSolvable());
}
