namespace Graveshift.Workshop;

/// <summary>Plays as a stranger who knows only what the mage tells him: he follows the pointer, and digs only once told to.</summary>
/// <remarks>He keeps count of the time that the tutorial leaves him alone, so that a lesson that never comes shows as a stall.</remarks>
public sealed class Newcomer
{
    /// <summary>The lines after which he knows that the graveyard is his to dig.</summary>
    private static readonly string[] ToldToDig = ["tutorial_to_the_gate", "tutorial_dig_mine"];

    private const double Glance = 0.5, ComicPage = 2, SiegePatience = 5;

    private readonly Driver game;
    private readonly Hand hand;
    private readonly Popups popups;
    private readonly Foreman foreman;
    private readonly double reaction;
    private TutorialStep? lastSeen;
    private double? quietSince, idleSince;
    private bool isStretchUnderWay;
    private double longestIdle;
    private TutorialManager? heard;
    private TutorialStep? waitedFor;
    private double lastMoveAt = double.MinValue;
    private int levelOfSiegeVisit;

    public Newcomer(Driver game, Tempo pace)
    {
        this.game = game;
        hand = new Hand(game);
        popups = new Popups(game);
        foreman = new Foreman(game, isNewcomer: true);
        reaction = pace switch { Tempo.Quick => 0.3, Tempo.Slow => 20, _ => 2 };
    }

    /// <summary>Raised once for each step, when it has been on the screen for a moment.</summary>
    public event Action<TutorialStep>? StepShown;

    /// <summary>Asked before every move: whether to quit or kill the game now, and start it again.</summary>
    public Func<Leaving?>? Leaves { get; set; }

    public bool KnowsToDig { get; private set; }

    /// <summary>The stretches of more than a second with no lesson on the screen while the level still had lessons to come.</summary>
    public List<QuietStretch> Stretches { get; } = [];

    public int Skips { get; private set; }

    private double Now => game.Time.Seconds;

    /// <summary>What the next lesson waits for is visibly coming: somebody digs, or a bar fills.</summary>
    private static bool IsSomethingUnderWay =>
        GameController.instance is { } map
        && (map.allWorkers.Exists(worker => worker.GetWorkerBehaviour()?.workerState == WorkerSate.Working)
            || map.allBarrels.Exists(barrel => barrel.Exists())
            || All<MineBuildingBehaviour>().Exists(mine => mine.canProduce && mine.producingMoneyState == ProduceMoneyState.Producing));

    private static bool AreLessonsDue => Tutorial.stepToActivate is not null || Tutorial.activeStep is not null;

    /// <exception cref="TimeoutException">The goal was not reached in time.</exception>
    public void PlayUntil(Func<bool> isDone, double minutes)
    {
        var end = Now + minutes * 60;
        try
        {
            while (!isDone())
            {
                if (Now > end)
                {
                    throw new TimeoutException(
                        $"Stuck at step {Tutorial.activeStep?.id}. {game.Errors.FirstOrDefault()}\n{Sight.Describe()}");
                }

                Listen();
                if (Leaves?.Invoke() is { } leaving)
                    Leave(leaving);
                else if (Tutorial.activeStep is { } step && Driver.IsInPlay)
                    Follow(step);
                else if (!popups.Answer())
                    PlayAlone();
                Watch();
            }
        }
        finally
        {
            EndStretch();
        }
    }

    private void Follow(TutorialStep step)
    {
        if (step != lastSeen)
        {
            lastSeen = step;
            EndStretch();
            if (step.dialogsHolder?.dialogs is [var line, ..] && ToldToDig.Contains(line.body))
                KnowsToDig = true;
            game.Wait(Glance);
            StepShown?.Invoke(step);
            return;
        }

        // Turning the pages of the comic is reading, not a move.
        game.Wait(Popups.Front is InitialComicsPanel ? Math.Min(reaction, ComicPage) : reaction);
        if (Tutorial.activeStep == step && Driver.IsInPlay)
            hand.DoAsPointed(popups);
    }

    private void PlayAlone()
    {
        if (GameController.instance is null)
        {
            if (!game.TryWaitUntil(() => Tutorial.activeStep is not null, SiegePatience))
                hand.Press("OnExitButtonClick");
            return;
        }

        // Once a level has taught what it has, he looks in on the siege that the mage took him to, as the mage said he would.
        if (!AreLessonsDue && GameController.instance is { IsEvent: false } map && map.CurrentLevelNumId != levelOfSiegeVisit
            && Root.IsSiegeAvailable())
        {
            levelOfSiegeVisit = map.CurrentLevelNumId;
            if (hand.Press("OnSiegeButtonClick"))
            {
                game.TryWaitUntil(() => SiegeGameController.IsPlaying && Driver.IsInPlay, seconds: 20);
                return;
            }
        }

        if (KnowsToDig && foreman.Move(isLeaving: false))
        {
            lastMoveAt = Now;
            EndIdle();
            game.Wait(reaction);
        }
        else
        {
            game.Wait(Glance);
        }
    }

    private void Watch()
    {
        var isAlone = Driver.IsInPlay && GameController.instance is { IsEvent: false } && States.current is MainState
            && AreLessonsDue && Tutorial.activeStep is null && Popups.Front is null;
        if (!isAlone)
        {
            EndStretch();
            return;
        }

        quietSince ??= Now;
        waitedFor = Tutorial.stepToActivate;

        // A move of his own, and the time he takes before the next, is not time left alone: he knows what to do.
        if (IsSomethingUnderWay || Now - lastMoveAt <= reaction + Glance)
        {
            isStretchUnderWay = true;
            EndIdle();
        }
        else
        {
            idleSince ??= Now;
        }
    }

    private void EndIdle()
    {
        if (idleSince is { } since)
            longestIdle = Math.Max(longestIdle, Now - since);
        idleSince = null;
    }

    private void EndStretch()
    {
        EndIdle();
        if (quietSince is { } since && Now - since > Glance * 2 && GameController.instance is { } map)
        {
            Stretches.Add(new QuietStretch(
                map.CurrentLevelNumId, since, Now - since, longestIdle, isStretchUnderWay,
                waitedFor is null ? "" : $"{waitedFor.id} {waitedFor.stepRegionId} ({waitedFor.activationCondition.activationType})"));
        }

        (quietSince, longestIdle, isStretchUnderWay, waitedFor) = (null, 0, false, null);
    }

    private void Leave(Leaving how)
    {
        EndStretch();
        lastSeen = null;
        if (how == Leaving.Quit)
            game.Run.Quit();
        game.Restart(hoursLater: 0.01);
        game.Boot();
    }

    // Each start of the game has a tutorial of its own.
    private void Listen()
    {
        if (Tutorial == heard)
            return;

        heard = Tutorial;
        heard.onTutorialStepFinished += skipped => Skips += skipped ? 1 : 0;
    }
}

/// <summary>How fast a player answers the mage and moves on his own.</summary>
public enum Tempo
{
    Quick,
    Normal,
    Slow,
}

/// <summary>How a player leaves the game in the middle of things.</summary>
public enum Leaving
{
    Quit,
    Kill,
}

/// <summary>A time with no lesson on the screen while the level still had some to come.</summary>
/// <param name="Idle">The longest part of it during which nothing visibly went on.</param>
/// <param name="WaitedFor">The step that was planned when it ended.</param>
public sealed record QuietStretch(int Level, double Start, double Seconds, double Idle, bool WasUnderWay, string WaitedFor)
{
    public override string ToString() =>
        $"level {Level} at {Start,6:0} s: {Seconds,5:0} s alone, {Idle,5:0} s of them with nothing going on; waiting for {WaitedFor}";
}
