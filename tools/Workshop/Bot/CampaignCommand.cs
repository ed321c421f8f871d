/*
 * Defines the campaign subcommand, which runs a Bot on a fresh Driver and prints a row as each
 * level is finished. Create turns the parsed options into DriverOptions, and Play returns the exit
 * code: 0 when the goal is reached, 1 when the bot gives up.
 */
using System.CommandLine;

namespace Graveshift.Workshop;

/// <summary>Lets the bot play the campaign and prints its pacing.</summary>
public static class CampaignCommand
{
    // Long enough ago that the save which is left holds no time from the future when a player opens it.
    private static readonly DateTimeOffset FirstVisit = DriverOptions.DefaultNow.AddDays(-7 * 52);

    [Subcommand]
    private static Command Create()
    {
        var to = new Option<int>("--to") { Description = "The level to reach.", DefaultValueFactory = _ => DB.MainLevelsCount };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var data = new Option<string>("--data") { Description = "Where the save is left, for ./play to open." };
        var command = new Command("campaign", "Play the game from a new profile, a row for each level.") { to, seed, data };
        // The clock starts 364 days before the default, which is 52 whole weeks and so the same
        // weekday.
        command.SetAction(parsed => Play(parsed.GetValue(to), new DriverOptions
        {
            Now = FirstVisit,
            Seed = parsed.GetValue(seed),
            DataFolder = parsed.GetValue(data),
            FramesPerSecond = Bot.FramesPerSecond,
        }));
        return command;
    }

    private static int Play(int goal, DriverOptions options)
    {
        using var game = new Driver(options);
        var bot = new Bot(game);
        Console.WriteLine(LevelReport.Header);
        // Subscribed before PlayTo, since the reports are raised while it runs.
        bot.LevelFinished += Console.WriteLine;
        try
        {
            bot.PlayTo(goal);
        }
        catch (InvalidOperationException failure)
        {
            // Rows printed up to here stay; the key shares are left out.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }

        foreach (var (theme, share) in bot.KeyShares)
            Console.WriteLine($"{theme}: {share:P0} of the keys");
        return 0;
    }
}
