/*
 * Builds the torture command, whose parts damage saves, kill the game as it saves, kill it in its
 * window and play at random. Run bare, it takes the parts in that order; a subcommand runs one
 * alone. Every part hands Report a lazy sequence of trials, in which null means survived, and
 * returns the number of failures for the exit code.
 */
using System.CommandLine;

namespace Graveshift.Workshop;

/// <summary>Tries to make the game fail, or lose a save.</summary>
public static class TortureCommand
{
    private const int MovesPerRound = 1000;

    private static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1, Recursive = true };

    private static readonly Option<int> Kills = new("--kills")
    {
        Description = "How often to kill a saving game.",
        DefaultValueFactory = _ => 300,
        Recursive = true,
    };

    private static readonly Option<int> WindowKills = new("--window-kills")
    {
        Description = "How often to kill the real game in its window, which takes several seconds each time.",
        DefaultValueFactory = _ => 60,
        Recursive = true,
    };

    private static readonly Option<int> Moves = new("--moves")
    {
        Description = $"How many moves the monkey makes. Each {MovesPerRound} are a game of their own, with the next seed.",
        DefaultValueFactory = _ => 200_000,
        Recursive = true,
    };

    [Subcommand]
    private static Command Create()
    {
        var victimFolder = new Argument<string>("folder");
        var victim = new Command(KillTorture.VictimCommand) { victimFolder };
        // Kept out of the help and out of parts, so the bare command never starts this endless
        // game itself.
        victim.Hidden = true;
        victim.SetAction(parsed => KillTorture.PlayUntilKilled(parsed.GetRequiredValue(victimFolder)));

        (string Name, string Description, Func<ParseResult, int> Run)[] parts =
        [
            ("damage", "Only damage each saved file.", DamageSaves),
            ("kills", "Only kill the game while it saves.", Kill),
            ("window", "Only kill the game in its window.", KillWindow),
            ("monkey", "Only tap, drag, restart and move the clock at random.", LetMonkeyLoose),
        ];
        var command = new Command("torture", "Damage saves, kill the game, let a monkey play.") { Seed, Kills, WindowKills, Moves, victim };
        // Sum runs every part even after one has failed. Sign makes the count 0 or 1, since an
        // exit code may keep only eight bits and 256 failures would then pass for success.
        command.SetAction(parsed => Math.Sign(parts.Sum(part => part.Run(parsed))));
        foreach (var (name, description, run) in parts)
        {
            var part = new Command(name, description);
            part.SetAction(parsed => Math.Sign(run(parsed)));
            command.Add(part);
        }

        return command;
    }

    private static int DamageSaves(ParseResult parsed)
    {
        using var damage = new DamageTorture(parsed.GetValue(Seed));
        // Select is lazy: the cases run inside Report, before damage is disposed.
        return Report("damaged saves", parsed, DamageTorture.Cases.Select(each => damage.Try(each.Target, each.Damage)));
    }

    private static int Kill(ParseResult parsed) => Report("kills", parsed, KillTorture.Run(parsed.GetValue(Kills), parsed.GetValue(Seed)));

    private static int KillWindow(ParseResult parsed)
    {
        // One instance serves all lives, so each game starts from the save that the last kill
        // left.
        using var torture = new WindowKillTorture(parsed.GetValue(Seed));
        return Report("kills in the window", parsed, Enumerable.Range(0, parsed.GetValue(WindowKills)).Select(_ => torture.LiveAndDie()));
    }

    private static int LetMonkeyLoose(ParseResult parsed)
    {
        var moves = parsed.GetValue(Moves);
        var pressed = new SortedSet<string>();
        // With 2500 moves and seed 1, the rounds get 1000, 1000 and 500 moves and the seeds 1, 2
        // and 3.
        var rounds = Enumerable.Range(0, moves).Chunk(MovesPerRound).Select((chunk, index) =>
        {
            using var round = new MonkeyRound(parsed.GetValue(Seed) + index);
            var outcome = round.Play(chunk.Length);
            pressed.UnionWith(round.Pressed);
            return outcome;
        });
        // Report must come before the count below: the rounds are played, and pressed filled, only
        // as it enumerates them.
        var failures = Report($"monkey's games, {moves:N0} moves in all", parsed, rounds);
        // The text before the first slash is the panel, so Shop/Buy and Shop/Close are two
        // controls on one panel.
        var panels = pressed.DistinctBy(name => name.Split('/')[0]).Count();
        Console.WriteLine($"It pressed {pressed.Count} different controls on {panels} panels.");
        return failures;
    }

    private static int Report(string what, ParseResult parsed, IEnumerable<string?> trials)
    {
        var (count, failures) = (0, 0);
        // Each step runs one trial, so a second enumeration would repeat them all.
        foreach (var outcome in trials)
        {
            count++;
            if (outcome is null)
                continue;

            failures++;
            Console.Error.WriteLine(outcome);
        }

        Console.WriteLine($"{what}: survived {count - failures} of {count} (seed {parsed.GetValue(Seed)})");
        return failures;
    }
}
