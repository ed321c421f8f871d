namespace Graveshift.Tests;

/// <summary>The real game with the pass, events and races unlocked. It starts on a Monday at noon.</summary>
public abstract class LiveOpsTest : StoreTest
{
    protected static BattlePassController Pass => Root.battlePassController;
    protected static EventsController Events => Root.eventsController;
    protected static RacingEventsController Races => Root.racingEventsController;

    /// <summary>Digs, buys and merges as the campaign's bot does, given the price of a worker whenever it has nothing to do.</summary>
    protected void PlayUntil(Func<bool> isDone, double minutes = 30)
    {
        var (popups, foreman) = (new Popups(Game), new Foreman(Game));
        Game.WaitUntil(() =>
        {
            if (!popups.Answer() && !foreman.Move(isLeaving: false))
            {
                Game.Wait(1);
                User.SoftCoins.Val = BigInteger.Max(Coins, GameController.instance?.nextWorkerSpawnCost ?? 0);
            }

            return isDone();
        }, minutes * 60);
        popups.Clear();
    }
}
