/*
 * Sets the stock of free chests, ad spins and free spins, lets time or a card act on it, and
 * checks what came back. Two tests hand ApplyAFKTime a number of seconds and compare both the
 * count and the countdown. The others go through the cards controller and through closing and
 * reopening the game.
 */
namespace Graveshift.Tests;

/// <summary>How free chests and spins come back.</summary>
public sealed class RefillTests : StoreTest
{
    [Fact]
    public void Free_chests_catch_up_to_their_maximum()
    {
        // Both limits are pinned so that the table can be worked out by hand. With 1 chest, 600 s
        // left and 5000 s away, a second comes after 600 s and a third after 3600 more; the last
        // 800 s are dropped, as the stock is full.
        var settings = Db.dataHolder.freeChestsSettings.First(row => row.datasetId == "main");
        (settings.maxFreeChestsCount, settings.timeForNewFreeChestSeconds) = (3, 3600);
        (int Chests, float Countdown, long Away, int ChestsAfter, float CountdownAfter)[] cases =
        [
            (1, 600, 5000, 3, 3600), (0, 100, 50, 0, 50), (0, 100, 1100, 1, 2600),
            (3, 70, 9000, 3, 70), (5, 70, 0, 3, 70), (0, 9000, 0, 0, 3600), (3, 9000, 0, 3, 3600),
        ];

        foreach (var (chests, countdown, away, chestsAfter, countdownAfter) in cases)
        {
            (FreeChests.availableFreeChests, FreeChests.timeLeftTillNewFreeChest) = (chests, countdown);
            FreeChests.ApplyAFKTime(away);
            Assert.Equal((chestsAfter, countdownAfter), (FreeChests.AvailableFreeChests, FreeChests.TimeLeftTillNewFreeChest));
        }
    }

    [Fact]
    public void Ad_spins_catch_up_to_their_maximum()
    {
        (int Spins, long Away, int SpinsAfter, float CountdownAfter)[] cases =
            [(2, 10_000, 4, 5400), (2, 20_000, 5, 7200), (2, 500, 2, 500), (4, 1000, 5, 0), (0, 100_000_000, 5, 7200)];

        // From 1000 s left, 10,000 s bring one spin, then another after 7200; the remaining 1800
        // leave 5400.
        foreach (var (spins, away, spinsAfter, countdownAfter) in cases)
        {
            (Spins.adSpinsCount, Spins.timeToAddAdSpinLeftSec) = (spins, 1000);
            Spins.ApplyAFKTime(away);
            Assert.Equal((spinsAfter, countdownAfter), (Spins.adSpinsCount, Spins.timeToAddAdSpinLeftSec));
        }
    }

    [Fact]
    public void Only_the_first_copy_of_the_spins_card_brings_its_spins_at_once()
    {
        var card = Db.cardMetas.Values.First(meta => meta.buffTarget == BuffTarget.FreeSpinsLimit);
        var cards = User.currentGame.cardsController;
        cards.SetCardLevelAndCount(card.id, 0, 0);
        Spins.freeSpinsCount = 0;

        cards.AddCards(card.id, 1);
        cards.AddCards(card.id, 1);

        // Without this the next check would also pass for a card that adds nothing.
        Assert.NotEqual(0, Spins.freeSpinsCount);
        Assert.Equal(Spins.GetTotalFreeSpinsCount() - Spins.spinsSettings.maxFreeSpinsCount, Spins.freeSpinsCount);
    }

    [Fact]
    public void Chests_and_spins_fill_while_the_game_is_closed_and_the_free_spin_comes_after_midnight()
    {
        (FreeChests.availableFreeChests, Spins.adSpinsCount, Spins.freeSpinsCount) = (0, 0, 1);
        Spins.SpendFreeSpin();

        ComeBackAfter(hours: 5);
        Assert.Equal((1, 2, 0), (FreeChests.AvailableFreeChests, Spins.adSpinsCount, Spins.freeSpinsCount));

        // Eight hours hold four periods of 7200 s, but 2 + 4 stops at the limit of 5.
        ComeBackAfter(hours: 8);
        Assert.Equal((2, 5, Spins.GetTotalFreeSpinsCount()), (FreeChests.AvailableFreeChests, Spins.adSpinsCount, Spins.freeSpinsCount));
    }
}
