namespace Graveshift.Engine.Tests;

/// <summary>Gives each test a bare run on a stepped clock, with an empty data folder of its own.</summary>
public abstract class EngineTest : IDisposable
{
    protected const double FrameSeconds = 1 / 60.0;

    private readonly List<(string Message, LogType Type)> logged = [];

    /// <param name="game">The assembly whose templates are registered and whose statics start afresh.</param>
    protected EngineTest(System.Reflection.Assembly? game = null)
    {
        DataFolder = Directory.CreateTempSubdirectory("graveshift-test-").FullName;
        game ??= System.Reflection.Assembly.GetExecutingAssembly().GetReferencedAssemblies()
            .Where(name => name.Name == "Graveshift.Game").Select(System.Reflection.Assembly.Load).FirstOrDefault();
        Run = new Run(new RunOptions { Clock = Time, DataFolder = DataFolder, Game = game, Log = Record });
    }

    protected ManualClock Time { get; } = new(new DateTimeOffset(2027, 3, 1, 12, 0, 0, TimeSpan.Zero));
    protected string DataFolder { get; }
    protected Run Run { get; }

    /// <summary>The messages of all errors, failed assertions and exceptions so far.</summary>
    protected List<string> Errors => Logged(LogType.Error, LogType.Assert, LogType.Exception);

    public void Dispose()
    {
        Run.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected List<string> Logged(params LogType[] types)
    {
        lock (logged)
            return [.. logged.Where(entry => types.Contains(entry.Type)).Select(entry => entry.Message)];
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Advance(FrameSeconds);
            Run.Step();
        }
    }

    protected void StepSeconds(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds));

    protected void Tap(float x, float y)
    {
        Run.Input.Press(new Vector2(x, y));
        Run.Input.Release(new Vector2(x, y));
        Step(2);
    }

    private void Record(string message, string stackTrace, LogType type)
    {
        lock (logged)
            logged.Add((message, type));
    }
}
