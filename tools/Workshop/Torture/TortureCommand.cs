using System.CommandLine;

namespace Graveshift.Workshop;

/// <summary>Tries to make the game lose a save.</summary>
public static class TortureCommand
{
    [Subcommand]
    private static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How often to kill a saving game.", DefaultValueFactory = _ => 300 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var victimFolder = new Argument<string>("folder");
        var victim = new Command(KillTorture.VictimCommand) { victimFolder };
        victim.Hidden = true;
        victim.SetAction(parsed => KillTorture.PlayUntilKilled(parsed.GetRequiredValue(victimFolder)));

        var command = new Command("torture", "Damage each saved file, and kill the game while it saves.") { kills, seed, victim };
        command.SetAction(parsed => Torture(parsed.GetValue(kills), parsed.GetValue(seed)));
        return command;
    }

    private static int Torture(int kills, int seed)
    {
        using var damage = new DamageTorture(seed);
        var failures = Report("damaged saves", DamageTorture.Cases.Select(each => damage.Try(each.Target, each.Damage)))
            + Report("kills", KillTorture.Run(kills, seed));
        if (failures > 0)
            Console.Error.WriteLine($"The seed was {seed}.");
        return failures == 0 ? 0 : 1;
    }

    private static int Report(string what, IEnumerable<string?> trials)
    {
        var outcomes = trials.ToList();
        var failures = outcomes.OfType<string>().ToList();
        failures.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{what}: survived {outcomes.Count - failures.Count} of {outcomes.Count}");
        return failures.Count;
    }
}
