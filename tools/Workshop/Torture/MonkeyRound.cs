namespace Graveshift.Workshop;

/// <summary>One game in the hands of a <see cref="Monkey"/>, watched for faults. Its seed decides all, even the first save.</summary>
public sealed class MonkeyRound : IDisposable
{
    private const int MovesBetweenWaysOut = 125;
    private const int MovesBetweenQuits = 300;
    private const double MinutesToGetOut = 3;
    private const int MovesToTell = 8;

    private static readonly Action<Driver, Random>[] Starts =
    [
        (_, _) => { },
        (game, random) => PlayOn(game.Boot(), random, level: 2),
        (game, random) => PlayOn(game.Boot(), random, level: random.Next(2, 10)),
        (game, random) => Profiles.Season(game.Boot(), random.Next(Profiles.SeasonedLevel, 50)),
        (game, random) => Profiles.Season(game.Boot(), DB.MainLevelsCount - random.Next(4)),
        (game, random) => LiveEvents.Enter(Profiles.Season(game.Boot()), Db.eventsLaunches[random.Next(12)].eventSettingsId),
        (game, random) => Sieges.Enter(Profiles.Season(game.Boot()), random.Next(1, Db.siegeCities.Count + 1)),
    ];

    private readonly int seed;
    private readonly Random random;
    private readonly Driver game;
    private readonly Monkey monkey;
    private readonly List<string> story = [];

    public MonkeyRound(int seed)
    {
        this.seed = seed;
        random = new Random(seed);
        game = new Driver(new DriverOptions
        {
            Seed = seed,
            Now = DriverOptions.DefaultNow.AddDays(random.NextDouble() * 60),
            Language = random.GetItems([Language.English, Language.Russian, Language.German, Language.Korean, Language.Japanese], 1)[0],
            FramesPerSecond = random.GetItems([15, 20, 30, 60], 1)[0],
        });
        monkey = new Monkey(game, random);
    }

    /// <summary>So many rounds with consecutive seeds start from every kind of save.</summary>
    public static int KindsOfStart => Starts.Length;

    public IEnumerable<string> Pressed => monkey.Pressed;

    private static bool IsFree =>
        Driver.IsInPlay && Gui.IsOnlyBasePanelsVisible() && Tutorial.activeStep is null
        && Sight.FindControl("OnSettingsButtonClick") is not null;

    /// <summary>Null, or what went wrong and how to see it again.</summary>
    public string? Play(int moves)
    {
        try
        {
            Starts[seed % Starts.Length](game, random);
            if (Driver.IsInPlay && User.MainLevelNum >= Profiles.SeasonedLevel && random.Next(2) == 0)
                User.HardCoins.Val = User.EvoCoins.Val = 0;
            while (story.Count < moves)
                Move();
            return null;
        }
        catch (Exception failure)
        {
            var what = failure is FaultException or TimeoutException ? failure.Message : failure.ToString();
            return $"./workshop torture monkey --seed {seed} --moves {story.Count}\n"
                + $"  after {string.Join(", ", story.TakeLast(MovesToTell))}\n{what}\n{Sight.Describe()}";
        }
    }

    public void Dispose() => game.Dispose();

    /// <summary>The tutorial counts on what the levels before have given, so an early save is earned, if with much luck.</summary>
    private static void PlayOn(Driver game, Random random, int level)
    {
        var framesPerSecond = game.FramesPerSecond;
        game.FramesPerSecond = Bot.FramesPerSecond;
        new Pupil(game).PlayUntil(HasArrived, minutes: 120);
        game.FramesPerSecond = framesPerSecond;

        bool HasArrived()
        {
            if (User.MainLevelNum > 1 && random.Next(20) == 0)
                Luck.Strike(random);
            return User.MainLevelNum >= level;
        }
    }

    private void Move()
    {
        try
        {
            monkey.Move();
        }
        finally
        {
            story.Add(monkey.LastMove);
        }

        Inspect();
        if (game.Run.WantsToQuit || random.Next(MovesBetweenQuits) == 0)
            QuitAndComeBack();
        if (story.Count % MovesBetweenWaysOut == 0)
            FindWayOut();
    }

    /// <summary>Whatever was going on, a player who quits and starts again has lost nothing.</summary>
    private void QuitAndComeBack()
    {
        List<(string Name, BigInteger Amount)> before = Driver.IsInPlay ? [.. Holdings.Lasting()] : [];
        game.Away(0);
        var after = Holdings.Lasting().ToDictionary();
        if (before.Find(holding => after.GetValueOrDefault(holding.Name, holding.Amount) < holding.Amount) is ({ } name, var amount))
            throw new FaultException($"The player quit with {amount} {name} and came back to {after[name]}.");
    }

    /// <summary>From wherever it is, obeying the tutorial, Escape and the buttons on offer must lead back to the open game.</summary>
    private void FindWayOut()
    {
        var pupil = new Pupil(game);
        for (var end = game.Time.Seconds + MinutesToGetOut * 60; !game.TryWaitUntil(() => IsFree, seconds: 0.4); Inspect())
        {
            if (game.Time.Seconds > end)
                throw new FaultException("There is no way out of this screen.");

            if (Driver.IsInPlay && Tutorial.activeStep is { } step && random.Next(8) > 0)
                pupil.Attend(step);
            else if (random.Next(2) == 0)
                game.Back();
            else
                monkey.TapControl();
        }
    }

    private void Inspect()
    {
        if ((game.Run.Failure ?? game.Errors.FirstOrDefault()) is { } error)
            throw new FaultException(error);
        if (Driver.IsInPlay && Holdings.All().FirstOrDefault(holding => holding.Amount < 0) is ({ } name, var amount))
            throw new FaultException($"The player has {amount} {name}.");
    }

    private sealed class FaultException(string message) : Exception(message);
}
