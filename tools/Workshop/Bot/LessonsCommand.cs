/*
 * Builds the `lessons` command, which plays one LessonWalk for each pairing of pace and seed and
 * prints its report. Create only declares the options and the action, and their values are read
 * when the action runs. The walks go one after another, and the exit code is 0 only if none of
 * them failed.
 */
using System.CommandLine;

namespace Graveshift.Workshop;

/// <summary>Lets a newcomer who does only what the mage says walk through the lessons, and says where he was left alone.</summary>
public static class LessonsCommand
{
    [Subcommand]
    private static Command Create()
    {
        var pace = new Option<Tempo[]>("--pace")
        {
            Description = "Quick answers within 0.3 s, Normal in 2 s, Slow waits 20 s before each move.",
            DefaultValueFactory = _ => [Tempo.Normal],
            AllowMultipleArgumentsPerToken = true,
        };
        var seeds = new Option<int[]>("--seed") { DefaultValueFactory = _ => [1], AllowMultipleArgumentsPerToken = true };
        // LessonWalk draws this many different steps from the first forty, so a number above 40
        // brings no more than 40.
        var restarts = new Option<int>("--restarts")
        {
            Description = "Quits and kills, each a few seconds after one of the first forty steps shown, chosen at random.",
            DefaultValueFactory = _ => 0,
        };
        var to = new Option<int>("--to") { Description = "The last level whose lessons are walked.", DefaultValueFactory = _ => 8 };
        var pictures = new Option<string>("--pictures") { Description = "A folder for a picture of each step at 3:4, 9:16 and 9:21." };
        var verbose = new Option<bool>("--verbose") { Description = "Print the tutorial's account of its steps." };
        var command = new Command("lessons", "Walk the lessons as a newcomer, at each pace and seed, and print where he was left alone.")
        {
            pace, seeds, restarts, to, pictures, verbose,
        };
        command.SetAction(parsed =>
        {
            // The query is lazy: each walk is built as the loop reaches it, and a second loop
            // would build new, unwalked ones. Paces Quick and Slow with seeds 1 and 2 give four
            // walks, both Quick ones first.
            var walks = from chosenTempo in parsed.GetValue(pace)!
                        from seed in parsed.GetValue(seeds)!
                        select new LessonWalk(seed, parsed.GetValue(restarts))
                        {
                            Tempo = chosenTempo,
                            LastLevel = parsed.GetValue(to),
                            PictureFolder = parsed.GetValue(pictures),
                            Log = parsed.GetValue(verbose) ? Console.Out : null,
                        };
            var failed = 0;
            foreach (var walk in walks)
            {
                // Passes must be read after Walk: until then the first level's time is NaN, which
                // fails the comparison.
                Console.WriteLine(walk.Walk());
                failed += walk.Passes ? 0 : 1;
            }

            return failed == 0 ? 0 : 1;
        });
        return command;
    }
}
