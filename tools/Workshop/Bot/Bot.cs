/*
 * Plays the game from boot to a chosen level and measures how long each level takes. PlayTo
 * alternates visits with time away, and PayVisit sets the errands around a spell on the map and,
 * if one can be entered, a spell in the event. Both spells run through PlayMap, which ends each
 * turn with Watch; that throws on trouble or calls Report once the player's level has risen.
 * Report raises LevelFinished and resets the counters of the level. After boot, the level that
 * PlayTo checks moves on only there.
 */
namespace Graveshift.Workshop;

/// <summary>Plays as a sensible person would, by taps and drags alone: an hour at first, then four short visits a day.</summary>
public sealed class Bot
{
    public const int FramesPerSecond = 10;

    private const double Minute = 60, Hour = 3600, Day = 24 * Hour;
    private const double FirstVisit = Hour, MapTime = 7 * Minute, EventTime = 2.5 * Minute, PackingUp = 30;
    private const double Thinking = 0.4, Glance = 1;
    private const double DaysUntilStuck = 5;

    /// <summary>From the start of one visit to that of the next.</summary>
    private static readonly double[] HoursBetweenVisits = [5, 5, 9, 5];

    private readonly Driver game;
    private readonly Popups popups;
    private readonly Foreman foreman;
    private readonly Errands errands;
    private readonly Dictionary<string, double> keyShares = [];
    private readonly double start;
    private int level = 1, bestWorker;
    private double levelStart, awayOnLevel, longestWait;

    public Bot(Driver game)
    {
        this.game = game;
        popups = new Popups(game);
        foreman = new Foreman(game);
        errands = new Errands(game);
        start = levelStart = Now;
    }

    public event Action<LevelReport>? LevelFinished;

    /// <summary>The best share of its keys that was earned in an event of each theme.</summary>
    public IReadOnlyDictionary<string, double> KeyShares => keyShares;

    private double Now => game.Time.Seconds;

    private static bool IsAtTheClosedGate =>
        GameController.instance is { CurrentLevelNumId: DB.MainLevelsCount } map && map.mapHelper.GetFinalGate() is { IsMinable: false };

    /// <summary>Plays until the level is reached; on the last one, on to its closed gate.</summary>
    /// <exception cref="InvalidOperationException">The game logged an error, or the bot is stuck.</exception>
    public void PlayTo(int goal)
    {
        bool IsThere() => goal < DB.MainLevelsCount ? level >= goal : IsAtTheClosedGate;

        game.Boot();
        level = User.MainLevelNum;
        for (var visit = 0; !IsThere(); visit++)
        {
            var visitStart = Now;
            PayVisit(visit == 0 ? FirstVisit : MapTime, IsThere);
            if (IsThere())
                break;

            // The gap runs from the start of the visit, so time played comes off it: a first visit
            // of one hour leaves about four of the five hours. The four gaps add up to 24 hours,
            // which keeps the rhythm daily.
            var away = visitStart + HoursBetweenVisits[visit % HoursBetweenVisits.Length] * Hour - Now;
            awayOnLevel += away;
            game.Away(away / Hour);
        }

        // The last level has no successor for Watch to notice, so its report is made here.
        if (IsAtTheClosedGate)
            Report();
    }

    private void PayVisit(double mapTime, Func<bool> isThere)
    {
        popups.Clear();
        errands.OpenFreeChest();
        errands.ClaimPass();
        PlayMap(mapTime, isThere);
        if (isThere())
            return;

        popups.Clear();
        errands.LookInOnSiege();
        if (!errands.EnterEvent())
            return;

        var theme = Root.eventsController.GetEventSettingsForCurrentEvent()!;
        PlayMap(EventTime, () => !GameController.IsEventRunning);
        // The best visit counts: 30 of 40 keys and later 10 leave the share at 0.75.
        keyShares[theme.eventId] =
            Math.Max(keyShares.GetValueOrDefault(theme.eventId), (double)User.EventKeys / theme.maxKeysCount);
        errands.LeaveEvent();
    }

    private void PlayMap(double seconds, Func<bool> isDone)
    {
        // The low start of lastCards lets the first idle turn try the cards at once; lastMove
        // starts at now, so time away is no wait.
        var (end, lastMove, lastCards) = (Now + seconds, Now, double.MinValue);
        while (Now < end && !isDone())
        {
            // The foreman is asked only when no popup was answered. In a spell of 420 seconds,
            // isLeaving turns true after 390.
            if (popups.Answer() || foreman.Move(isLeaving: end - Now < PackingUp))
            {
                game.Wait(Thinking);
                lastMove = Now;
            }
            else if (Now - lastCards > Minute && errands.UpgradeCards())
            {
                lastMove = lastCards = Now;
            }
            else
            {
                game.Wait(Glance);
                longestWait = GameController.IsEventRunning ? longestWait : Math.Max(longestWait, Now - lastMove);
            }

            Watch();
        }
    }

    private void Watch()
    {
        if (game.Errors is [var error, ..])
            throw new InvalidOperationException($"The game logged an error on level {level}: {error}");
        if (Now - levelStart > DaysUntilStuck * Day)
            throw new InvalidOperationException($"Stuck on level {level}. On the screen:\n{Sight.Describe()}");
        // Once the next map is loaded its number differs, so its workers do not count for the old
        // level.
        if (GameController.instance is { IsEvent: false } map && map.CurrentLevelNumId == level)
            bestWorker = Math.Max(bestWorker, map.GetMaxWorkerLvl());
        if (User.MainLevelNum > level)
            Report();
    }

    private void Report()
    {
        // Six hours on a level, five of them away, give 60 minutes of play and 6 hours in all.
        var spent = Now - levelStart;
        LevelFinished?.Invoke(new LevelReport(
            level, (spent - awayOnLevel) / Minute, spent / Hour, (Now - start) / Day, longestWait, bestWorker,
            User.GetUnlockedSiegeCity() - 1));
        (level, levelStart, awayOnLevel, longestWait, bestWorker) = (User.MainLevelNum, Now, 0, 0, 0);
    }
}
