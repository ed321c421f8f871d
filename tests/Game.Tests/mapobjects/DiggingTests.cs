/*
 * Puts workers, graves, bombs and pickups on chosen cells and drives them by single ticks, direct
 * damage or game time. The outcome depends on who stands next to whom, so the cells are part of
 * each test. Graves that must outlast a test get a durability of 10 to the 30th. Others get just
 * enough to break at a chosen moment.
 */
namespace Graveshift.Tests;

/// <summary>Workers, graves and bombs.</summary>
public sealed class DiggingTests : MapTest
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each one starts with a cleared first row.
    /// Otherwise graves of the level could draw the workers away or occupy the cells used here.
    /// </summary>
    public DiggingTests() => ClearFirstRow();

    [Fact]
    public void A_tick_takes_the_damage_of_all_workers_who_then_turn_to_the_next_grave()
    {
        var grave = Grave(Yard(3), BigInteger.Pow(10, 30)).GetMinableBehaviour()!;
        var (left, right) = (Worker(1, Yard(2)).GetWorkerBehaviour()!, Worker(2, Yard(4)).GetWorkerBehaviour()!);
        // Next to the right worker only, so after the shared grave falls the left one has nothing
        // to dig.
        var next = Grave(Yard(5), 1000);
        // One point above the damage of both workers together: the first tick leaves 1, the second
        // breaks the grave. The 7 passed to the first tick must not multiply the damage.
        grave.CurrentDurability = left.DPS + right.DPS + 1;

        grave.MakeTickForMining(timeLeft: 7);
        Assert.Equal(1, grave.CurrentDurability);

        grave.MakeTickForMining(timeLeft: 1);
        Assert.Equal((WorkerSate.Idle, next.mapObjectData.id), (left.workerState, right.WorkTargetId));
    }

    [Fact]
    public void A_grave_keeps_its_level_off_the_helmet_of_a_worker_in_front_of_it_who_digs_elsewhere()
    {
        var row = LevelMap.BaseRows + 1;
        var worker = Worker(1, Yard(3)).GetWorkerBehaviour()!;
        // The second grave is the control: it stands in the same row with no worker before it, so
        // a level hidden on all graves would be noticed.
        var (behind, aside) = (Grave(new(3, row), BigInteger.Pow(10, 30)), Grave(new(5, row), BigInteger.Pow(10, 30)));
        var beside = Grave(Yard(4), BigInteger.Pow(10, 30));
        ((BaseWorkerBehaviour)worker).SetWorkingState(beside);
        Game.Wait(1.5);

        // Makes sure that the worker is still digging at the other grave, since the labels are
        // only of interest in that situation.
        Assert.Equal((WorkerSate.Working, beside.mapObjectData.id), (worker.workerState, worker.WorkTargetId));
        Assert.Equal((false, true), (LevelShown(behind), LevelShown(aside)));

        static bool LevelShown(CommonMapObjectScript grave) =>
            ((MinableObstacleGUIBehaviour)grave.mainGUIBehaviour!).infoSubpanel.levelNumTextMP.IsActiveAndEnabled;
    }

    [Fact]
    public void Loot_is_drawn_over_the_head_of_the_worker_who_dug_it_up_from_below()
    {
        var row = LevelMap.BaseRows + 1;
        var worker = Worker(1, Yard(3));
        var loot = new[] { Spawn(MapTheme.Graveyard.Zombie, new(3, row)), Spawn(Pickups.Coins, new(4, row)) };
        Game.Step(2);

        Assert.All(loot, found => Assert.True(found.animationController.SortingOrder > worker.animationController.SortingOrder));
    }

    [Fact]
    public void A_block_of_explosive_graves_goes_off_once_each_and_spares_its_drops()
    {
        // The bystander can take ten blasts. Of the block only the keg at (2, 0) shares an edge
        // with it, so one blast is due and 9 remain. A keg that went off twice would leave 8.
        var blast = Db.GetMaxDurabilityForObject(1, ObjectIdsForTables.BOMB);
        var bystander = Grave(new(1, 0), 10 * blast).GetMinableBehaviour()!;
        Vector2Int[] block = [new(2, 0), new(3, 0), new(2, 1), new(3, 1)];
        var kegs = Array.ConvertAll(block, cell => Grave(cell, 1, MapTheme.Graveyard.ExplosiveGrave));
        foreach (var keg in kegs)
            keg.mapObjectData.objectToSpawnOnDestroy = new CommonMapObject { mapObjectPresetId = Pickups.Coins };

        // Sets off the keg at (3, 1), the one farthest from the bystander, so the blast has to
        // pass from keg to keg to get there.
        kegs[3].GetMinableBehaviour()!.MakeDamage(1);

        Assert.Equal(9 * blast, bystander.CurrentDurability);
        // Each keg drops coins while its neighbours are still exploding, so a missing pickup means
        // that a later blast destroyed it.
        Assert.Equal(block.Length, All<CollectableBehaviour>().Count);
    }

    [Fact]
    public void A_bomb_is_not_spent_on_a_mine_that_was_dug_out_during_the_drag()
    {
        var mine = SpawnMine(Yard(0)).mainBehaviour;
        var bomb = Spawn(Pickups.Bomb, Yard(4)).mainBehaviour;
        bomb.SetDraggingState(true, null, Vector2.Zero);
        // The same question gets yes here and no once the mine is dug out, so the answer must come
        // from the mine's present state and not from the start of the drag.
        Assert.True(bomb.CanBeAppliedTo(mine, Vector3.Zero));

        ((IMinableBehaviour)mine).MakeDamage(((IMinableBehaviour)mine).CurrentDurability);

        Assert.False(bomb.CanBeAppliedTo(mine, Vector3.Zero));
    }

    [Fact]
    public void Only_equals_merge()
    {
        var worker = Worker(2, Yard(0)).mainBehaviour;
        // The worker itself, one of a higher level, another kind of the same level, and a bomb of
        // the same level. The assertion below really attempts each merge, so a refusal must leave
        // both sides intact; the bomb is used again afterwards.
        CommonMapObjectScript[] others =
            [worker.owner, Worker(3, Yard(1)), Spawn("worker_green", Yard(2), 2), Spawn(Pickups.Bomb, Yard(3), 2)];
        Assert.DoesNotContain(others, other => worker.MergeWith(other.mainBehaviour));

        var bomb = (BombBehaviour)others[^1].mainBehaviour;
        // Two bombs of level 2 become one of level 3, and the bomb that the call was made on
        // carries the result.
        Assert.True(bomb.MergeWith(Spawn(Pickups.Bomb, Yard(4), 2).mainBehaviour));
        Assert.Equal(Db.GetMaxDurabilityForObject(3, ObjectIdsForTables.BOMB), bomb.TotalDMG);
    }

    [Fact]
    public void A_worker_whose_saved_target_is_gone_stands_idle()
    {
        var worker = (BaseWorkerBehaviour)Worker(1, Yard(3)).mainBehaviour;

        // No object on this map has the saved target's id, so loading must drop the working state
        // as well as the target, which becomes 0.
        worker.LoadSavedData("""{"workerState":2,"workTargetId":99999}""");

        Assert.Equal((WorkerSate.Idle, 0), (worker.workerState, worker.WorkTargetId));
    }

    [Fact]
    public void A_dug_up_zombie_keeps_its_coins_over_a_restart_pays_once_and_walks_off()
    {
        var shown = ((CollectableBehaviour)Spawn(Pickups.Kamikaze, Yard(1), lvl: 5).mainBehaviour).GetGoodsAmountToCollect();
        Game.Away(0);
        var zombie = Assert.Single(All<CollectableBehaviour>());
        var (coins, zombies) = (Coins, User.currentGame.collectedZombies);

        zombie.OnCollectByUser();
        // The second call must add neither coins nor a zombie to the counts taken before the
        // first.
        zombie.OnCollectByUser();

        Assert.Equal((true, shown, zombies + 1), (zombie.IsKamikaze, (Coins - coins).ToShortString(), User.currentGame.collectedZombies));
        var walker = Stage.Find<WalkingZombieSOBehaviour>()!;
        // The zombie has to leave past the left edge of the map before it disappears; vanishing on
        // the spot would never satisfy this wait.
        Game.WaitUntil(() => walker.Object.Position.X < -1);
        Game.WaitUntil(() => !walker.Exists());
    }

    [Theory]
    [InlineData("walled in")]
    [InlineData("beyond the gate")]
    public void A_kamikaze_with_no_way_to_the_road_vanishes_on_the_spot_and_hits_the_city_once(string where)
    {
        var siege = User.siegeGame = new SiegeDataController(initialize: true) { cityId = 1 };
        var fullHealth = BigInteger.Pow(10, 30);
        siege.SetHP(fullHealth);
        // Closes the left end of the cleared row, the side on which a zombie walks off. The other
        // cell tried lies in the first row outside the active zone.
        Grave(Yard(0), 1000);
        var cell = where == "walled in" ? Yard(3) : new Vector2Int(3, Level.currentActiveZoneSize.Y);

        Spawn(Pickups.Kamikaze, cell).mainBehaviour.OnCollectByUser();
        Game.Step(3);
        Assert.Null(Stage.Find<WalkingZombieSOBehaviour>());
        Game.Wait(2);

        // The city starts with far more health than one hit takes, so the difference is the full
        // damage. A second hit would double it.
        Assert.Equal(Db.dataHolder.mainGDData.baseKamikazeDamage, fullHealth - siege.currentCityHP);
    }
}
