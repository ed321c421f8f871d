/*
 * Checks what the time away brings in digging, coins, buff time and free chests. Some tests call
 * the catch-up directly with a number of seconds or a made-up save, while others let hours pass
 * through Away, which reloads the game, or Sleep. Rates are measured before the absence, so the
 * gains can be expressed in hours of work. A further absence of zero hours shows whether anything
 * is paid twice.
 */
namespace Graveshift.Tests;

/// <summary>Catching up the time away.</summary>
public sealed class OfflineTests : MapTest
{
    private const int Hour = 3600;

    [Fact]
    public void A_worker_digs_on_from_target_to_target_a_second_lost_on_each()
    {
        ClearFirstRow();
        var first = Grave(Yard(2), 250);
        Worker(1, Yard(3));
        var second = Grave(Yard(4), 5000);

        Level.MakeWorkersProgressForSeconds(10);

        Assert.True(first.IsToDestroy);
        // A level 1 worker digs 100 a second: the first grave's 250 uses up 3 of the 10 seconds,
        // and the other 7 take 700 from the second.
        Assert.Equal(5000 - 700, second.GetMinableBehaviour()!.CurrentDurability);
    }

    [Fact]
    public void A_worker_whose_target_id_names_nothing_sits_the_catch_up_out()
    {
        ClearFirstRow();
        var grave = Grave(Yard(2), 5000);
        var worker = Worker(1, Yard(3)).GetWorkerBehaviour()!;
        // No object has this id, and the worker must not turn to the grave beside it instead.
        worker.WorkTargetId = 99999;

        Level.MakeWorkersProgressForSeconds(10);

        Assert.Equal(5000, grave.GetMinableBehaviour()!.CurrentDurability);
    }

    [Fact]
    public void Hours_away_are_dug_and_earned_once()
    {
        ClearFirstRow();
        var full = BigInteger.Pow(10, 30);
        var graveId = Grave(Yard(2), full).mapObjectData.id;
        var dps = Worker(1, Yard(3)).GetWorkerBehaviour()!.DPS;
        // Taken before the mine is active, so that the higher hourly figure later proves that the
        // mine's automation is counted.
        var forgeAlone = Level.GetAutoEarnedMoneyForTime(Hour);
        var mine = All<MineBuildingBehaviour>()[0];
        Activate(mine);
        mine.SetAutomationEnabled(true);
        var (start, hourly) = (Coins, Level.GetAutoEarnedMoneyForTime(Hour));

        Game.Away(5);
        Game.Away(0);

        // The grave is looked up by its id because the reload has built new objects for the map.
        var dug = full - Level.GetMapObjectById(graveId)!.GetMinableBehaviour()!.CurrentDurability;
        Assert.True(hourly > forgeAlone);
        Assert.Equal(5, (double)dug / (double)(dps * Hour), tolerance: 0.02);
        Assert.Equal(5, (double)(Coins - start) / (double)hourly, tolerance: 0.02);
    }

    /// <summary>
    /// Covered hours count twice: 2 of 5 pay 5 + 2 = 7, and 9 cover no more than the 5 away, which
    /// pay 10.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(2, 7)]
    [InlineData(9, 10)]
    public void The_ad_buff_doubles_only_the_hours_it_covers(int buffHours, int hoursPaid)
    {
        var hourly = (double)Level.GetAutoEarnedMoneyForTime(Hour);
        if (buffHours > 0)
            User.AddAdIcomeBuffTime(buffHours * Hour);

        Game.Away(5);

        Assert.Equal(hoursPaid, (double)User.currentGame.unclaimedOfflineCoins / hourly, tolerance: 0.02);
    }

    [Fact]
    public void Unclaimed_earnings_add_up_and_survive_a_quit_once()
    {
        var (start, hourly) = (Coins, (double)Level.GetAutoEarnedMoneyForTime(Hour));
        Game.Sleep(1);
        Game.Sleep(2);
        Assert.Equal(3, (double)User.currentGame.unclaimedOfflineCoins / hourly, tolerance: 0.02);

        // The first reload moves the unclaimed 1 + 2 hours into the coins, and the second must not
        // add them again.
        Game.Away(0);
        Game.Away(0);

        Assert.Equal(3, (double)(Coins - start) / hourly, tolerance: 0.02);
    }

    [Fact]
    public void A_save_from_the_future_takes_no_coins_and_adds_no_buff_time()
    {
        User.AddAdIcomeBuffTime(Hour);
        var before = (Coins, User.AdIncomeBuffTimeLeftSecs);
        var tomorrow = TimeManager.GetCurrentUTCTime().AddDays(1);

        Level.PrecessAfkTimeAfterLoad(new MapSavedState { unixTimeStepUTCSaveTime = tomorrow.ToUnixTimeSeconds() });

        Assert.Equal(before, (Coins, User.AdIncomeBuffTimeLeftSecs));
    }

    [Fact]
    public void A_pause_counts_once_towards_the_free_chest()
    {
        var chests = User.currentGame.freeChestsController;
        var period = Db.dataHolder.freeChestsSettings.Find(row => row.datasetId == "main")!.timeForNewFreeChestSeconds;
        chests.availableFreeChests = 0;
        chests.LoadDefaultData();

        // Counted once the pause is 0.6 of a period and yields no chest; counted twice it would be
        // 1.2 and yield one.
        Game.Sleep(0.6 * period / Hour);
        Game.Step(2);

        Assert.Equal(0, chests.availableFreeChests);
    }
}
