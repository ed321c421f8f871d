/*
 * Turns game progress into calls to the platform's achievement service, using the design table's
 * rows to decide which achievements each kind of progress feeds. Levels and cards are sent as the
 * difference between the present total and the last accepted one, which is saved in
 * AchievementsGameData and raised only when the platform answers with success. Bombs are counted
 * up to a target and reported once as complete, while mines are sent one step at a time. Loading a
 * level reports it and moves the card subscription to the current game's controller.
 */
using System.Collections;

namespace Graveshift.App;

/// <summary>Reports levels, cards, bombs and automated mines to the game-services platform. No failure here reaches the game.</summary>
public sealed class AchievementsController
{
    private const double Complete = 100;

    private readonly GDManager gdManager;
    private readonly DB db;
    private CardsController? currentCardsController;
    /// <summary>
    /// Card requests still waiting for an answer. ReportCards sends nothing until this is back at
    /// 0, or the same difference would be sent twice.
    /// </summary>
    private int cardsCountSendingrequestsInProgress;

    public AchievementsController(GDManager gdManager, DB db)
    {
        this.gdManager = gdManager;
        this.db = db;
        GameController.onAfterLevelLoadedAndCreated += OnLevelLoaded;
        GameController.onDisable += StopListeningToCards;
    }

    private static IGameServices Platform => Run.Service<IGameServices>();

    /// <summary>
    /// Looked up at each use, also inside the callbacks, so an answer is written to the data that
    /// is current when it arrives.
    /// </summary>
    private AchievementsGameData Counters => gdManager.userDataController.achievementsGameData;

    public void OnBombUsed() => Utils.SafeCall(CountBomb);

    public void OnMineAutomated() => Utils.SafeCall(CountAutomatedMine);

    public void SendCardsCountAchievements() => Utils.SafeCall(ReportCards);

    /// <summary>
    /// As an iterator it does nothing until it is stepped, so callers have to run it as a routine.
    /// </summary>
    public IEnumerator SendLevelAchievements(int currentLevelNumId)
    {
        Utils.SafeCall(() => ReportLevel(currentLevelNumId));
        yield break;
    }

    public void ClearAchievementsProgress() => gdManager.userDataController.ClearAchievementsProgress();

    private void OnLevelLoaded() => Utils.SafeCall(() =>
    {
        if (GameController.instance is not { IsEvent: false } game)
            return;

        TimeHelper.RunRoutine(SendLevelAchievements(game.CurrentLevelNumId));
        // Dropping the old subscription first keeps one handler in place, even if the same
        // controller is met again.
        StopListeningToCards();
        currentCardsController = gdManager.userDataController.currentGame.cardsController;
        currentCardsController.onCardsChanged += OnCardsChanged;
    });

    /// <summary>
    /// Does nothing before the first subscription, and removing a handler that is already gone is
    /// harmless.
    /// </summary>
    private void StopListeningToCards() => currentCardsController?.onCardsChanged -= OnCardsChanged;

    private void OnCardsChanged(CardInstance card) => SendCardsCountAchievements();

    private void ReportLevel(int level)
    {
        // With level 5 accepted and level 8 reached, each row is sent 3, and success moves the
        // mark to 8. At level 8 or below nothing more is sent.
        var delta = level - Counters.lastLevelNumSendedToGoogleForAchievements;
        if (delta <= 0)
            return;

        foreach (var row in Rows(AchievementTarget.ReachLevel))
        {
            Log.Info($"SendLevelAchievements for achievement {row.id} with delta {delta}");
            Platform.IncrementAchievement(row.googleId, delta,
                success => Raise(ref Counters.lastLevelNumSendedToGoogleForAchievements, level, success));
        }
    }

    /// <summary>
    /// Cards gained while requests are under way are not lost: the next call after the answers
    /// compares the full count with the accepted one again.
    /// </summary>
    private void ReportCards()
    {
        if (GameController.instance is not { IsEvent: false } || cardsCountSendingrequestsInProgress != 0)
            return;

        var cards = gdManager.userDataController.currentGame.cardsController;
        var hasCardsCount = cards.GetAllCardsForCurrentGame().Count(card => cards.HasCard(card.id));
        var delta = hasCardsCount - Counters.lastCardsCountSendedToGoogleForAchievements;
        if (delta <= 0)
            return;

        foreach (var row in Rows(AchievementTarget.FindCards))
        {
            Log.Info($"SendCardsCountAchievements for achievement {row.id} with delta {delta}");
            cardsCountSendingrequestsInProgress++;
            Platform.IncrementAchievement(row.googleId, delta, success =>
            {
                // Counted down on failure too, so that a refused request does not block later
                // reports.
                cardsCountSendingrequestsInProgress--;
                Raise(ref Counters.lastCardsCountSendedToGoogleForAchievements, hasCardsCount, success);
            });
        }
    }

    private void CountBomb()
    {
        if (Counters.usedBombsAchievementSendedToGoogle)
            return;

        Counters.usedBombsCount++;
        // Only the first matching row counts. With a target of 50, bombs 1 to 49 are just counted
        // and the 50th reports; if that fails, the 51st tries again.
        if (Rows(AchievementTarget.UseBombs) is not [var row, ..] || Counters.usedBombsCount < row.counterTarget)
            return;

        Log.Info($"SendBombUsedAchievements for achievement {row.id} with delta {row.counterTarget}");
        // The or-assignment keeps an earlier success when a later answer is a failure.
        Platform.ReportProgress(row.googleId, Complete, success => Counters.usedBombsAchievementSendedToGoogle |= success);
    }

    private void CountAutomatedMine()
    {
        Counters.automatedMinesCount++;
        foreach (var row in Rows(AchievementTarget.AutomateMines))
        {
            Log.Info("SendAutomateMinesAchievements for achievement " + row.id + " with delta 1");
            Platform.IncrementAchievement(row.googleId, 1, _ => { });
        }
    }

    private List<AchievementData> Rows(AchievementTarget target) => db.achievementsData.FindAll(row => row.achievementTarget == target);

    /// <summary>
    /// Answers may come out of order: with 8 accepted, a late success for 6 leaves 8. A failure
    /// leaves the mark alone, so the difference is sent again later.
    /// </summary>
    private static void Raise(ref int accepted, int reported, bool success)
    {
        if (success)
            accepted = Math.Max(accepted, reported);
    }
}
