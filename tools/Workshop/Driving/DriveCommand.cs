/*
 * Turns the drive command into a Driver session: Create declares the options, Drive starts the
 * game and feeds it the script line by line, and Play maps one line to one action. The game starts
 * before its first frame, so a script has to boot or wait before it can tap anything. Drive
 * returns 0 only if neither the script nor the game reported a problem.
 */
using System.CommandLine;

namespace Graveshift.Workshop;

/// <summary>Plays a script of taps and waits.</summary>
public static class DriveCommand
{
    private const string Help = """
        Play a script on a stepped clock. Coordinates are those of a 1080 x 1920 picture. Lines:
          wait SECONDS | boot | tap X Y | tap NAME | drag X Y X Y | back | type TEXT | away HOURS | shot FILE [SCALE] | tree
        """;

    /// <summary>Plays one line of a script.</summary>
    public static void Play(Driver game, string line)
    {
        // Trimming the entries also removes the carriage return of a Windows line ending, and runs
        // of spaces count as one.
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            case [] or [['#', ..], ..]: break;
            case ["wait", var seconds]: game.Wait(double.Parse(seconds)); break;
            case ["boot"]: game.Boot(); break;
            // Two numbers are a point; anything else falls through to the next case as a name, so
            // "tap Play 2" looks for the control "Play 2".
            case ["tap", var x, var y] when float.TryParse(x, out _) && float.TryParse(y, out _): game.Tap(Point(x, y)); break;
            case ["tap", _, ..] words: game.Tap(string.Join(' ', words[1..])); break;
            case ["drag", var x, var y, var toX, var toY]: game.Drag(Point(x, y), Point(toX, toY)); break;
            case ["back"]: game.Back(); break;
            case ["type", .. var words]: game.Type(string.Join(' ', words)); break;
            case ["away", var hours]: game.Away(double.Parse(hours)); break;
            case ["shot", var file]: game.Shot(file); break;
            case ["shot", var file, var scale]: game.Shot(file, float.Parse(scale)); break;
            case ["tree"]: Console.WriteLine(Sight.Describe()); break;
            default: throw new FormatException("This is no line of a script; see ./workshop drive --help.");
        }
    }

    [Subcommand]
    private static Command Create()
    {
        var data = new Option<string>("--data") { Description = "The data folder; without it, a new profile that is not kept." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var now = new Option<DateTimeOffset>("--now") { DefaultValueFactory = _ => DriverOptions.DefaultNow };
        var language = new Option<Language>("--lang") { DefaultValueFactory = _ => Language.English };
        var height = new Option<float>("--height") { DefaultValueFactory = _ => Screen.ReferenceHeight };
        var verbose = new Option<bool>("--verbose") { Description = "Print the game's whole log." };
        var script = new Argument<string>("script") { Description = "A file, or - for standard input." };
        var command = new Command("drive", Help) { data, seed, now, language, height, verbose, script };
        command.SetAction(parsed => Drive(parsed.GetRequiredValue(script), new DriverOptions
        {
            DataFolder = parsed.GetValue(data),
            Seed = parsed.GetValue(seed),
            Now = parsed.GetValue(now),
            Language = parsed.GetValue(language),
            ScreenHeight = parsed.GetValue(height),
            Log = parsed.GetValue(verbose) ? (message, type) => Console.WriteLine($"[{type}] {message}") : null,
        }));
        return command;
    }

    private static int Drive(string script, DriverOptions options)
    {
        var lines = (script == "-" ? Console.In.ReadToEnd() : File.ReadAllText(script)).Split('\n');
        using var game = new Driver(options);
        List<string?> problems = [];
        foreach (var (index, line) in lines.Index())
        {
            try
            {
                Play(game, line);
            }
            catch (Exception error) when (error is FormatException or InvalidOperationException or TimeoutException)
            {
                // The script stops at its first failing line, since later lines count on the state
                // that this one should have reached. Numbers that do not parse end up here as
                // well, as FormatException.
                problems.Add($"line {index + 1}, '{line}': {error.Message}");
                break;
            }
        }

        // Logged errors come first, without repeats, then the failed line, then the failure of the
        // run; OfType drops the null that stands for no failure.
        problems = [.. game.Errors.Distinct().Concat(problems).Append(game.Run.Failure).OfType<string>()];
        problems.ForEach(Console.Error.WriteLine);
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Scripts measure y from the top of the picture, the screen from the bottom: on a screen 1920
    /// high, y 100 becomes 1820.
    /// </summary>
    private static Vector2 Point(string x, string y) => Driver.Flip(new Vector2(float.Parse(x), float.Parse(y)));
}
