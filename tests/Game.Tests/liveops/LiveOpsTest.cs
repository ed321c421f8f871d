namespace Graveshift.Tests;

/// <summary>The real game with the pass, events and races unlocked. It starts on a Monday at noon.</summary>
public abstract class LiveOpsTest : StoreTest
{
    protected static BattlePassController Pass => Profiles.Root.battlePassController;
    protected static EventsController Events => Profiles.Root.eventsController;
    protected static RacingEventsController Races => Profiles.Root.racingEventsController;
    protected static GameController Level => GameController.instance!;

    /// <summary>Digs, buys and merges as the campaign's bot does, given the price of a worker whenever it has nothing to do.</summary>
    protected void PlayUntil(Func<bool> isDone, double minutes = 30)
    {
        var hand = new Hand(Game);
        var (popups, foreman) = (new Popups(Game, hand), new Foreman(hand));
        Game.WaitUntil(() =>
        {
            if (!popups.Answer() && !foreman.Move(isLeaving: false))
            {
                Game.Wait(1);
                User.SoftCoins.Val = BigInteger.Max(User.SoftCoins.Val, GameController.instance?.nextWorkerSpawnCost ?? 0);
            }

            return isDone();
        }, minutes * 60);
        popups.Clear();
    }

    protected void TapAndWait(string control, double seconds = 0.5)
    {
        Game.Tap(control);
        Game.Wait(seconds);
    }
}
