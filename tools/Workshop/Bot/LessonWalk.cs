using static Graveshift.Ui.ActivationConditionType;

namespace Graveshift.Workshop;

/// <summary>A newcomer's way through the lessons of the first levels, from a new profile, and how long he was left alone.</summary>
/// <remarks>
/// He counts as left alone while no lesson is on the screen, the level still has lessons to come, he has no move to make and
/// nothing visibly goes on: nobody digs, no barrel hatches and no mine's bar fills.
/// </remarks>
public sealed class LessonWalk
{
    /// <summary>Longer than this alone, with nothing going on, and a player wonders what to do.</summary>
    public const double LongestIdle = 10;

    /// <summary>A newcomer should be through the first level in this much time.</summary>
    public const double FirstLevelSeconds = 5 * 60;

    /// <summary>The screens on which each step is pictured, by name: 3:4, 9:16 and 9:21.</summary>
    private static readonly (string Name, float Height)[] Shapes =
        [("3x4", Screen.Width * 4 / 3), ("9x16", Screen.ReferenceHeight), ("9x21", Screen.Width * 21 / 9)];

    /// <summary>
    /// He leaves only after one of the first forty steps that he is shown, counted as they come: one shown again after a restart
    /// counts again. He goes within a few seconds of it.
    /// </summary>
    private const int FirstStepsToLeaveAfter = 40, LongestStayAfterStep = 4;

    private readonly List<string> shown = [];
    private readonly Random random;

    /// <summary>The steps after which he leaves, by their number among those shown, the first being 1.</summary>
    private readonly List<int> leaveAfterSteps;
    private readonly Queue<double> leaveAt = [];
    private int stepsShown;
    private double start;

    public LessonWalk(int seed, int restarts)
    {
        Seed = seed;
        random = new Random(seed);
        leaveAfterSteps = [.. Enumerable.Range(1, FirstStepsToLeaveAfter).OrderBy(_ => random.Next()).Take(restarts).Order()];
    }

    /// <summary>Where a picture of each step at each shape goes; none are taken without it.</summary>
    public string? PictureFolder { get; init; }

    /// <summary>Hears the tutorial's own account of its steps, and every warning and error.</summary>
    public TextWriter? Log { get; init; }

    public int LastLevel { get; init; } = 8;

    public Tempo Tempo { get; init; } = Tempo.Normal;

    public int Seed { get; }

    /// <summary>Game seconds until the second level began.</summary>
    public double FirstLevelTime { get; private set; } = double.NaN;

    public List<QuietStretch> Stretches { get; private set; } = [];

    /// <summary>The lessons of the levels walked that were never shown, as "level: lesson".</summary>
    public List<string> Missed { get; private set; } = [];

    /// <summary>The lessons shown in the siege, as "city: lesson".</summary>
    public List<string> SiegeLessons { get; } = [];

    public List<string> Problems { get; } = [];

    /// <summary>Each quit or kill: when, and in which step.</summary>
    public List<string> Leavings { get; } = [];

    public int Restarts { get; private set; }

    public double LongestIdleSeen => Stretches.Select(stretch => stretch.Idle).DefaultIfEmpty(0).Max();

    /// <summary>He saw every lesson, none of them stranded him, and nothing went wrong.</summary>
    public bool IsNeverLeftAlone => LongestIdleSeen <= LongestIdle && Missed.Count == 0 && Problems.Count == 0;

    public bool IsFirstLevelQuick => FirstLevelTime < FirstLevelSeconds;

    public bool Passes => IsNeverLeftAlone && IsFirstLevelQuick;

    public LessonWalk Walk()
    {
        using var game = new Driver(new DriverOptions { Seed = Seed, FramesPerSecond = Bot.FramesPerSecond, Log = Hear }).Boot();
        var lessons = Tutorial.tutorialData.levelsTutorialSteps;
        var newcomer = new Newcomer(game, Tempo) { Leaves = () => Leaves(game) };
        newcomer.StepShown += step => Record(game, step);
        start = game.Time.Seconds;
        try
        {
            newcomer.PlayUntil(() => User.MainLevelNum > 1, minutes: 60);
            FirstLevelTime = game.Time.Seconds - start;
            newcomer.PlayUntil(IsPastLastLessons, minutes: 600);
        }
        catch (TimeoutException stuck)
        {
            Problems.Add(stuck.Message);
        }

        Problems.AddRange(game.Errors.Distinct());
        if (newcomer.Skips > 0)
            Problems.Add($"{newcomer.Skips} steps were skipped");
        Stretches = newcomer.Stretches;
        // A lesson that a later level gives again, for whoever missed it, counts wherever it was shown.
        var shownLessons = shown.Select(lesson => lesson.Split(": ")[1]).ToHashSet();
        Missed = [.. lessons.Where(level => level.lvlNum <= LastLevel)
            .SelectMany(level => level.tutorialSteps.Where(IsVisible).Select(step => (level.lvlNum, step.stepRegionId)))
            .DistinctBy(lesson => lesson.stepRegionId)
            .Where(lesson => !shownLessons.Contains(lesson.stepRegionId!))
            .Select(lesson => $"{lesson.lvlNum}: {lesson.stepRegionId}")];
        return this;
    }

    public override string ToString()
    {
        var lines = new List<string>
        {
            $"pace {Tempo}, seed {Seed}, {Restarts} restarts: level 1 in {FirstLevelTime:0} s; "
                + $"longest time alone with nothing going on {LongestIdleSeen:0.0} s; {(Passes ? "passes" : "FAILS")}",
        };
        lines.AddRange(Stretches.Where(stretch => stretch.Idle > LongestIdle / 2).Select(stretch => $"  {stretch}"));
        lines.AddRange(Missed.Select(lesson => $"  never shown: level {lesson}"));
        lines.AddRange(Leavings.Select(leaving => $"  {leaving}"));
        if (SiegeLessons.Count > 0)
            lines.Add($"  siege lessons shown: {string.Join(", ", SiegeLessons.Distinct())}");
        lines.AddRange(Problems.Select(problem => $"  {problem}"));
        return string.Join('\n', lines);
    }

    private void Hear(string message, LogType type)
    {
        if (Log is { } log && (type != LogType.Log || message.Contains("step", StringComparison.OrdinalIgnoreCase)))
            log.WriteLine($"{Clock.UtcNow:HH:mm:ss} level {GameController.instance?.CurrentLevelNumId}: {message}");
    }

    private static bool IsVisible(TutorialStep step) => step.dialogsHolder is not null || step.inputHighlight is not null;

    private bool IsPastLastLessons()
    {
        var lastStep = Tutorial.tutorialData.levelsTutorialSteps.Find(level => level.lvlNum == LastLevel)?.tutorialSteps.Count ?? 0;
        return User.MainLevelNum > LastLevel
            || User.globalTutorialSteps is { levelNumTutorialProgress: var level, tutorialFinishedStep: var finished }
            && level == LastLevel && finished >= lastStep;
    }

    private Leaving? Leaves(Driver game)
    {
        if (!leaveAt.TryPeek(out var due) || game.Time.Seconds < due)
            return null;

        leaveAt.Dequeue();
        var how = Restarts++ % 2 == 0 ? Leaving.Quit : Leaving.Kill;
        var lesson = Tutorial.activeStep is { } step ? $"in step {step.id} of {step.stepRegionId}" : "between lessons";
        Leavings.Add($"{how} at {game.Time.Seconds - start:0} s on level {User.MainLevelNum}, {lesson}");
        return how;
    }

    private void Record(Driver game, TutorialStep step)
    {
        var onMap = States.current is MainState;
        var place = onMap ? $"{User.MainLevelNum}" : $"{User.siegeGame!.cityId}";
        (onMap ? shown : SiegeLessons).Add($"{place}: {step.stepRegionId}");
        if (++stepsShown == leaveAfterSteps.FirstOrDefault())
        {
            leaveAfterSteps.RemoveAt(0);
            leaveAt.Enqueue(game.Time.Seconds + random.NextDouble() * LongestStayAfterStep);
        }

        if (PictureFolder is { } folder && (IsVisible(step) || step.stepActions?.Count > 0 && step.finishCondition.activationType != NONE))
            Picture(game, Path.Combine(folder, $"{(onMap ? "level" : "city")}{place}-{step.id:00}-{step.stepRegionId?.Replace(' ', '-')}"));
    }

    private static void Picture(Driver game, string file)
    {
        var height = Screen.Height;
        foreach (var (name, shapeHeight) in Shapes)
        {
            Screen.FitTo(Screen.Width, shapeHeight);

            // The pointer follows its target every few frames.
            game.Step(10);
            game.Shot($"{file}-{name}.png", scale: 0.5f);
        }

        Screen.FitTo(Screen.Width, height);
        game.Step();
    }
}
