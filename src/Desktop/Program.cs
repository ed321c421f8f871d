/*
 * Reads the command line, then either rehearses drawing or plays the game, and turns the outcome
 * into an exit code. Playing claims the data folder first, then starts the run on a pool thread
 * while this one opens the window, and hands both to the game loop. A bad command line, a failed
 * start and a failed run end in Refuse, which gives 1.
 */
using System.CommandLine;
using Graveshift.App;
using Graveshift.Desktop;

var data = new Option<string>("--data")
{
    HelpName = "DIR",
    Description = "Where saves and settings live, instead of your own data folder.",
};
var size = new Option<WindowSize?>("--size") { HelpName = "WxH", Description = "The window's size.", CustomParser = WindowSize.Parse };
var report = new Option<bool>("--report") { Hidden = true, Description = "For the benchmark: a line for every picture shown." };
var rehearse = new Option<string>(Rehearsal.Option) { Hidden = true, Description = "For the game itself: a copy that learns to draw." };
var command = new RootCommand("Graveshift: dig, merge and besiege.") { data, size, report, rehearse };
// A rehearsing copy must not reach Play, since the game that started it holds the data folder's
// lock.
command.SetAction(parsed => parsed.GetValue(rehearse) is { } viewport
    ? Rehearsal.Perform(viewport)
    : Play(parsed.GetValue(data), parsed.GetValue(size), parsed.GetValue(report)));

var arguments = command.Parse(args);
// Without a termination timeout the command library leaves signals alone, and the game loop
// handles them itself.
return arguments.Errors is [var mistake, ..] ? Refuse(mistake.Message) : arguments.Invoke(new() { ProcessTerminationTimeout = null });

static int Play(string? dataPath, WindowSize? size, bool reports)
{
    try
    {
        using var folder = DataFolder.Claim(dataPath);
        var clock = new SystemClock();
        var options = new RunOptions
        {
            Clock = clock,
            DataFolder = folder.Path,
            Seed = Random.Shared.Next(),
            Host = new DesktopHost(),
            Log = PrintIfError,
        };

        // Each takes a third of a second, so the title is put up while the window opens.
        var starting = Task.Run(() => StartToTitle(options));
        using var window = new Window(size);
        // GetResult throws the task's own exception, not an AggregateException, so the catch below
        // still recognises it. On the way out the run is disposed first, then the window, and the
        // folder's lock last.
        using var run = starting.GetAwaiter().GetResult();

        new GameLoop(run, window, clock) { Shown = reports ? () => PrintPicture(window) : null }.RunToEnd();
        return run.Failure is null ? 0 : Refuse(run.Failure);
    }
    catch (Exception error) when (error is StartupException or InvalidDataException)
    {
        return Refuse(error.Message);
    }
}

static Run StartToTitle(RunOptions options)
{
    var run = GameRun.Start(options);
    // The first step is taken here, before the game loop draws its first picture without stepping.
    run.Step();
    return run;
}

static void PrintPicture(Window window) => Console.WriteLine(window.ShowsLoading ? "loading" : "playing");

static void PrintIfError(string message, string stackTrace, LogType type)
{
    if (type is not (LogType.Log or LogType.Warning))
        Console.Error.WriteLine($"{type}: {(type == LogType.Exception ? stackTrace : message)}");
}

static int Refuse(string reason)
{
    Console.Error.WriteLine($"Graveshift: {reason}");
    Window.ShowIfNoConsole(reason);
    return 1;
}
