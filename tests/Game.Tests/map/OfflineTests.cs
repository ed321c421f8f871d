namespace Graveshift.Tests;

public sealed class OfflineTests : MapTest
{
    private const int Hour = 3600;

    [Fact]
    public void AWorkerDigsOnFromTargetToTarget_ASecondLostOnEach()
    {
        ClearFirstRow();
        var first = Grave(Yard(2), 250);
        Worker(1, Yard(3));
        var second = Grave(Yard(4), 5000);

        Level.MakeWorkersProgressForSeconds(10);

        Assert.True(first.IsToDestroy);
        Assert.Equal(5000 - 700, second.GetMinableBehaviour()!.CurrentDurability);
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(2, 7)]
    [InlineData(9, 10)]
    public void TheAdBuffDoublesOnlyTheHoursItCovers(int buffHours, int hoursPaid)
    {
        var hourly = (double)Level.GetAutoEarnedMoneyForTime(Hour);
        if (buffHours > 0)
            User.AddAdIcomeBuffTime(buffHours * Hour);

        Game.Away(5);

        Assert.Equal(hoursPaid, (double)User.currentGame.unclaimedOfflineCoins / hourly, tolerance: 0.02);
    }

    [Fact]
    public void UnclaimedEarningsAddUp_AndSurviveAQuitOnce()
    {
        var (start, hourly) = (Coins, (double)Level.GetAutoEarnedMoneyForTime(Hour));
        Game.Sleep(1);
        Game.Sleep(2);
        Assert.Equal(3, (double)User.currentGame.unclaimedOfflineCoins / hourly, tolerance: 0.02);

        Game.Away(0);
        Game.Away(0);

        Assert.Equal(3, (double)(Coins - start) / hourly, tolerance: 0.02);
    }

    [Fact]
    public void AClockSetBackTakesNothingAway()
    {
        var start = Coins;
        Game.Away(-48);
        Assert.InRange(Coins, start, start + Level.GetAutoEarnedMoneyForTime(60));
    }

    [Fact]
    public void APauseCountsOnceTowardsTheFreeChest()
    {
        var chests = User.currentGame.freeChestsController;
        var period = Profiles.Db.dataHolder.freeChestsSettings.Find(row => row.datasetId == "main")!.timeForNewFreeChestSeconds;
        chests.availableFreeChests = 0;
        chests.LoadDefaultData();

        Game.Sleep(0.6 * period / Hour);
        Game.Step(2);

        Assert.Equal(0, chests.availableFreeChests);
    }
}
