namespace Graveshift.Tests;

/// <summary>One newcomer's saves at the start of each level that has lessons, so that a test need not play its way there.</summary>
public sealed class TaughtLevels : IDisposable
{
    public const int Last = 9;

    private readonly List<(TemporaryFolder Save, DateTimeOffset Time)> starts = [];

    public TaughtLevels()
    {
        using var game = new Driver(Options).Boot();
        Data = Tutorial.tutorialData;
        for (var level = 1; level <= Last; level++)
        {
            new Pupil(game).PlayUntil(() => User.MainLevelNum == level, minutes: 600);
            game.Run.Quit();
            starts.Add((TemporaryFolder.CopyOf(game.DataFolder), game.Time.Now));
            game.Restart();
            game.Boot();
        }
    }

    public TutorialDataHolder Data { get; }

    /// <summary>A lesson that an earlier level already gave, again for whoever missed it there; who did not, never sees it.</summary>
    public static bool IsGivenAgain(TutorialDataHolder data, int level, TutorialStep step) => data.levelsTutorialSteps
        .Exists(earlier => earlier.lvlNum < level && earlier.tutorialSteps.Exists(other => other.stepRegionId == step.stepRegionId));

    private static DriverOptions Options => new() { FramesPerSecond = 10 };

    /// <summary>Plays on a copy of a level's save.</summary>
    public void PlayFrom(int level, Action<Driver> play)
    {
        var (save, time) = starts[level - 1];
        using var copy = TemporaryFolder.CopyOf(save.Path);
        using var game = new Driver(Options with { DataFolder = copy.Path, Now = time }).Boot();
        play(game);
        Assert.Empty(game.Errors);
    }

    public void Dispose() => starts.ForEach(start => start.Save.Dispose());
}
