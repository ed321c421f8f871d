/*
 * Checks the numbers behind workers: damage, price, free purchases and the limit on the ground.
 * Most tests set buffs straight in the buffs controller and read the level's answer before and
 * after. The last test fills both the ground and the ring and lets the running game resolve the
 * jam.
 */
namespace Graveshift.Tests;

/// <summary>What workers cost and how hard they dig.</summary>
public sealed class WorkerRulesTests : MapTest
{
    [Fact]
    public void Damage_more_than_doubles_each_level_and_crits_are_a_fixed_bonus()
    {
        // Level 2 is above twice 100 and level 3 above twice 210.
        Assert.Equal([100, 210, 440], new[] { 1, 2, 3 }.Select(lvl => (int)Level.GetWorkerDamageWithCrit(lvl)));

        Buff(BuffTarget.CritDamageChance, 10);
        // A crit chance of 10 adds the same 30 to every answer instead of being rolled for each
        // hit.
        Assert.Equal(130, Level.GetWorkerDamageWithCrit(1));
    }

    [Fact]
    public void The_buffs_of_the_last_level_end_with_it()
    {
        var limit = Level.GetMaxWorkersCount();
        Buff(BuffTarget.WorkersLimit, 2, BuffType.PerLevel);
        Buff(BuffTarget.CritDamageChance, 50, BuffType.PerLevel);
        // Asks for the limit while the next level is still being set up, so an answer remembered
        // from the old buffs would show in the final check.
        GameController.onBeforeLevelLoadedAndCreated += () => Level.GetMaxWorkersCount();
        Profiles.JumpTo(Game, Profiles.SeasonedLevel + 1);
        Assert.Equal((100, limit), (Level.GetWorkerDamageWithCrit(1), Level.GetMaxWorkersCount()));
    }

    [Fact]
    public void Damage_buffs_wait_for_the_first_gate()
    {
        var worker = Worker(1, Yard(3)).GetWorkerBehaviour()!;
        Buff(BuffTarget.WorkersDamage, 50);
        Assert.Equal(100, worker.DPS);

        User.currentGame.unlockedGates.Val = 1;
        Assert.Equal(150, worker.DPS);
    }

    [Fact]
    public void Each_checkpoint_cuts_the_price_of_all_but_the_first_worker()
    {
        var (first, later) = (Level.GetNexWorkerCost(0), Level.GetNexWorkerCost(40));
        var checkpoint = BuffMeta.one with { buffTarget = BuffTarget.WorkersCost, buffSource = BuffSource.Checkpoint };
        var buffs = User.currentGame.buffsController;

        buffs.SetBuff(checkpoint with { id = "first gate" });
        buffs.SetBuff(checkpoint with { id = "second gate" });
        buffs.SetBuff(BuffMeta.one with { id = "card", buffTarget = BuffTarget.WorkersCostCheckpointDiscount, divider = 3 });

        // The card makes each of the two checkpoints divide by 3, so later workers cost a ninth,
        // while the price at count 0 stays as it was.
        Assert.Equal((first, later / 9), (Level.GetNexWorkerCost(0), Level.GetNexWorkerCost(40)));
    }

    [Fact]
    public void Every_fourth_worker_is_free_once_even_across_a_restart()
    {
        Buff(BuffTarget.PeriodicalFreeWorkers, 4);
        var bought = "";
        for (var i = 0; i < 8; i++)
        {
            // The flag is read before the purchase is counted, so the letter tells whether this
            // worker is free.
            bought += Level.nextWorkerSpawnCostIsFree ? "F" : "p";
            Level.AddWorkerSpawnedForMoneyIfNeed();
        }

        Game.Away(0);
        Assert.Equal("pppFpppF", bought);
        // Of eight workers two were free, which leaves 6 counted as paid, and the restart must not
        // offer the last free one again.
        Assert.Equal((6, false), (Level.workersSpawnedForMoney, Level.nextWorkerSpawnCostIsFree));
    }

    [Fact]
    public void A_jam_costs_the_weakest_worker_who_stops_digging()
    {
        ClearFirstRow();
        var grave = Grave(Yard(0), BigInteger.Pow(10, 30)).GetMinableBehaviour()!;
        var weakest = Worker(1, Yard(1));
        // Every worker gets a level of its own, and the ring starts at 20, so no merge can relieve
        // the jam.
        for (var i = 1; i < Level.GetMaxWorkersCount(); i++)
            Worker(1 + i, Yard(1 + i));
        for (var place = 0; place < Grid.GetSpawnPlacesHolder()!.GetAllPlacesCount(); place++)
            RingWorker(20 + place, place);
        Assert.Single(grave.allWorkers);

        Game.Step(305);

        Assert.False(weakest.Exists());
        Assert.Equal(2, Level.GetMinimumWorkerLvl());
        // The grave is far too durable to fall in this time, so an empty list means that the
        // removed worker was taken off it.
        Assert.Empty(grave.allWorkers);
    }
}
