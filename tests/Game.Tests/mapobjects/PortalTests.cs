/*
 * Covers what comes out of the portal and what happens to it in the ring: barrels and their gifts,
 * automatic merging, and barrels made while the player is away. Workers are put on numbered ring
 * places by RingWorker, and SetAutomerge decides when pairs may fly together. Merging needs game
 * time, so a test can step in between two steps and disturb a flight. Gift tests draw many barrels
 * through TakeSurprise, which clears each one away.
 */
namespace Graveshift.Tests;

/// <summary>Barrels and the ring.</summary>
public sealed class PortalTests : MapTest
{
    private static SpawnerBuildingBehaviour Portal => All<SpawnerBuildingBehaviour>()[0];
    private static SpawnPlaceHolderBehaviour Ring => Grid.GetSpawnPlacesHolder()!;

    [Fact]
    public void A_barrel_tapped_before_it_opens_itself_gives_one_worker_in_its_place()
    {
        // Occupies place 0, so the barrel goes to place 1, where the worker is looked for at the
        // end.
        RingWorker(1, 0);
        Portal.SpawnBarrelWithWorker(3, workerSubtypeId: 2);
        var barrel = Level.allBarrels[^1].GetBarrelBehaviour()!;

        barrel.OnUserClick(true);
        // Opens the same barrel a second time, as its own timer would. Two workers in all means
        // that the second opening gave nothing.
        barrel.BrakeBarrelAndApplyGift();
        Game.Wait(1);

        var hatched = Ring.GetSpawnPlace(1)!.childData!;
        Assert.Equal((2, "worker_green", 3), (Level.allWorkers.Count, hatched.mapObjectPresetId, hatched.lvl));
    }

    [Fact]
    public void Surprises_start_with_coins_and_every_fourth_asks_for_an_ad()
    {
        // ToList draws all eight at once and in order, which matters because the gift depends on
        // how many came before. Positions 3 and 7 are the fourth and the eighth.
        var surprises = Enumerable.Range(0, 8).Select(_ => TakeSurprise(forcedForAds: false)).ToList();

        Assert.Equal((BarrelGifts.SoftCoins, BarrelGifts.Worker), (surprises[0].GiftType, surprises[3].GiftType));
        var forAds = surprises.FindAll(barrel => barrel.behaviourParams.ContainsKey(BarrelBehaviour.barrelGiftOnlyAfterAddParamId));
        Assert.Equal([surprises[3], surprises[7]], forAds);
    }

    [Fact]
    public void Time_away_fills_the_ring_with_unopened_barrels_and_buries_kamikazes_away_from_the_edges()
    {
        Db.dataHolder.mainGDData.minSiegeCityLvlToProduceKamikaze = 0;
        User.siegeGame = new SiegeDataController(initialize: true) { cityId = 1 };
        Game.Sleep(hours: 10);
        Game.Wait(1);

        // The ring is full although there is no worker at all, so what fills it are barrels that
        // nobody has opened.
        Assert.Equal((0, 0), (Ring.GetFreePlacesCount(), Level.allWorkers.Count));
        Assert.Single(Level.allBarrels, barrel => barrel.mapObjectData.IsSurpriseBarrel());
        Assert.NotEmpty(Level.allCollectableSpawnedZombies);
        Assert.All(Level.allCollectableSpawnedZombies, kamikaze => Assert.InRange(kamikaze.position.X, 1, 5));
    }

    [Fact]
    public void The_ring_merges_onto_the_later_place_until_no_pair_is_left()
    {
        SetAutomerge(true);
        var last = RingWorker(2, 3);
        // With the worker above, the places hold levels 1, 5, 1 and 2. The two of level 1 meet on
        // place 2 as a 2, which then joins the 2 on place 3 to make a 3. The 5 finds no partner
        // and stays.
        Array.ForEach([(1, 0), (5, 1), (1, 2)], worker => RingWorker(worker.Item1, worker.Item2));

        Game.Wait(1.5);

        Assert.Equal([null, 5, null, 3], Ring.spawnPlaces.Take(4).Select(place => place.childData?.lvl));
        Assert.False(last.isUnderAutomerge);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_flight_that_loses_one_of_its_pair_frees_the_other(int lost)
    {
        SetAutomerge(true);
        CommonMapObjectScript[] pair = [RingWorker(1, 0), RingWorker(1, 1)];
        var left = pair[1 - lost];
        // Noted before the flight begins, as the survivor has to be back on exactly this spot
        // after its partner is lost.
        var place = left.Object.Position;
        Game.Step(3);

        Level.DestroyMapObject(pair[lost].mapObjectData.id, 0);
        Game.Step(2);
        Assert.Equal((false, place), (left.isUnderAutomerge, left.Object.Position));

        // A new partner proves that the survivor is really free: if it were still marked as
        // merging, two workers of level 1 would remain.
        RingWorker(1, 2);
        Game.Wait(1);
        Assert.Equal(2, Assert.Single(Level.allWorkers).mapObjectData.lvl);
    }

    [Fact]
    public void A_worker_picked_just_before_its_flight_cannot_be_dragged_away()
    {
        var (flyer, target) = (RingWorker(1, 0), RingWorker(1, 1));
        SetAutomerge(false);
        Game.Run.Input.Press(On(target));
        Game.Step(2);

        // The finger already holds the target when merging is switched on, so the step below picks
        // the pair while a drag is being prepared. The move that follows must not pull the target
        // out of the ring.
        SetAutomerge(true);
        Game.Step();
        Game.Run.Input.Move(OnScreen(Yard(3)));
        Game.Step(2);
        LetGo(OnScreen(Yard(3)));
        Game.Wait(1);

        Assert.Equal((false, true, 2), (flyer.Exists(), target.HasParent(), target.mapObjectData.lvl));
    }

    [Theory]
    [InlineData(BarrelGifts.SoftCoins)]
    [InlineData(BarrelGifts.EvoCoins)]
    [InlineData(BarrelGifts.ZombieCoins)]
    [InlineData(BarrelGifts.Worker)]
    public void An_ad_barrel_never_repeats_the_gift_last_turned_down(string declined)
    {
        BarrelGiftPanel.LastCanceledBarelGiftType = declined;
        var offered = Enumerable.Range(0, 40).Select(_ => TakeSurprise(forcedForAds: true).GiftType).ToList();

        string?[] all = [BarrelGifts.SoftCoins, BarrelGifts.EvoCoins, BarrelGifts.ZombieCoins, BarrelGifts.Worker];
        // The first draw is left out because surprises start with coins, even when coins were
        // turned down. Forty draws give each remaining gift ample chance to appear, and sorting
        // makes their order irrelevant.
        Assert.Equal(all.Except([declined]).Order(), offered.Skip(1).Distinct().Order());
    }

    [Theory]
    [InlineData(BarrelGifts.SoftCoins, 7, 0, 0, 0)]
    [InlineData(BarrelGifts.EvoCoins, 0, 7, 0, 0)]
    [InlineData(BarrelGifts.HardCoins, 0, 0, 7, 0)]
    [InlineData(BarrelGifts.ZombieCoins, 0, 0, 0, 7)]
    public void A_coin_barrel_pays_its_own_currency(string gift, int coins, int runes, int gems, int zombieCoins)
    {
        // With all four currencies at zero, a payment into the wrong one shows up as well as a
        // missing one.
        var game = User.currentGame;
        (game.SoftCoins.Val, game.EvoCoins.Val, User.HardCoins.Val, game.ZombieCoins.Val) = (0, 0, 0, 0);

        Spawn("barrel", Yard(3), 1, ("barrelGiftType", gift), ("barrelGiftAmount", "7")).mainBehaviour.OnUserClick(true);

        Assert.Equal((coins, runes, gems, zombieCoins), ((int)Coins, game.EvoCoins.Val, Gems, game.ZombieCoins.Val));
    }

    [Fact]
    public void A_crash_right_after_a_purchase_keeps_the_barrel_in_the_ring_and_paid_for()
    {
        // Lets the minimum delay between saves run out, so that the purchase can be saved right
        // away.
        Game.Wait(Db.dataHolder.mainGDData.minSaveGameDataDelay + 1);
        Game.Tap("OnSpawnButtonClick");

        // Restarts without quitting first, so only what was saved at the time of the purchase can
        // survive.
        Game.Restart();
        Game.Boot();

        Assert.Equal((true, 1), (Assert.Single(Level.allBarrels).HasParent(), Level.workersSpawnedForMoney));
    }

    /// <summary>Has a surprise barrel made and takes it off the map again, to leave room for the next.</summary>
    private static BarrelBehaviour TakeSurprise(bool forcedForAds)
    {
        Portal.SpawnRandomSurpriseBarrel(instantSpawn: true, forcedForAds);
        // Expects no other barrel on the map, or Single fails. The barrel's gift and parameters
        // are still read after it has been removed.
        var barrel = Assert.Single(All<BarrelBehaviour>());
        Level.DestroyMapObject(barrel.owner.mapObjectData.id, 0);
        return barrel;
    }
}
