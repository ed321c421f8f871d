namespace Graveshift.Tests;

public sealed class PortalTests : MapTest
{
    private static SpawnerBuildingBehaviour Portal => All<SpawnerBuildingBehaviour>()[0];
    private static SpawnPlaceHolderBehaviour Ring => Grid.GetSpawnPlacesHolder()!;

    [Fact]
    public void ABarrelTappedBeforeItOpensItselfGivesOneWorker_InItsPlace()
    {
        RingWorker(1, 0);
        Portal.SpawnBarrelWithWorker(3, workerSubtypeId: 2);
        var barrel = Level.allBarrels[^1].GetBarrelBehaviour()!;

        barrel.OnUserClick(true);
        barrel.BrakeBarrelAndApplyGift();
        Game.Wait(1);

        var hatched = Ring.GetSpawnPlace(1)!.childData!;
        Assert.Equal((2, "worker_green", 3), (Level.allWorkers.Count, hatched.mapObjectPresetId, hatched.lvl));
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void SurprisesStartWithCoins_AndEveryFourthAsksForAnAd()
    {
        List<(string? Gift, bool ForAd)> surprises = [];
        for (var i = 0; i < 8; i++)
        {
            Portal.SpawnRandomSurpriseBarrel(instantSpawn: true, forcedForAds: false);
            var barrel = Assert.Single(All<BarrelBehaviour>());
            surprises.Add((barrel.GiftType, barrel.behaviourParams.ContainsKey(BarrelBehaviour.barrelGiftOnlyAfterAddParamId)));
            Level.DestroyMapObject(barrel.owner.mapObjectData.id, 0);
        }

        Assert.Equal((BarrelGifts.SoftCoins, BarrelGifts.Worker), (surprises[0].Gift, surprises[3].Gift));
        Assert.Equal([3, 7], surprises.Index().Where(surprise => surprise.Item.ForAd).Select(surprise => surprise.Index));
    }

    [Fact]
    public void TimeAwayFillsTheRingWithUnopenedBarrels_AndBuriesKamikazesAwayFromTheEdges()
    {
        Profiles.Db.dataHolder.mainGDData.minSiegeCityLvlToProduceKamikaze = 0;
        User.siegeGame = new SiegeDataController(initialize: true);
        Game.Sleep(hours: 10);
        Game.Wait(1);

        Assert.Equal((0, 0), (Ring.GetFreePlacesCount(), Level.allWorkers.Count));
        Assert.Single(Level.allBarrels, barrel => barrel.mapObjectData.IsSurpriseBarrel());
        Assert.NotEmpty(Level.allCollectableSpawnedZombies);
        Assert.All(Level.allCollectableSpawnedZombies, kamikaze => Assert.InRange(kamikaze.position.X, 1, 5));
    }

    [Fact]
    public void TheRingMergesOntoTheLaterPlace_UntilNoPairIsLeft()
    {
        SwitchOnAutomerge();
        var last = RingWorker(2, 3);
        Array.ForEach([(1, 0), (5, 1), (1, 2)], worker => RingWorker(worker.Item1, worker.Item2));

        Game.Wait(1.5);

        Assert.Equal([null, 5, null, 3], Ring.spawnPlaces.Take(4).Select(place => place.childData?.lvl));
        Assert.False(last.isUnderAutomerge);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AFlightThatLosesOneOfItsPairFreesTheOther(int lost)
    {
        SwitchOnAutomerge();
        CommonMapObjectScript[] pair = [RingWorker(1, 0), RingWorker(1, 1)];
        var left = pair[1 - lost];
        var place = left.Object.Position;
        Game.Step(3);

        Level.DestroyMapObject(pair[lost].mapObjectData.id, 0);
        Game.Step(2);
        Assert.Equal((false, place), (left.isUnderAutomerge, left.Object.Position));

        RingWorker(1, 2);
        Game.Wait(1);
        Assert.Equal(2, Assert.Single(Level.allWorkers).mapObjectData.lvl);
    }

    private static void SwitchOnAutomerge() => DependencyInjector.Resolve<SettingsManager>()!.autoMerge.SetValue(true);
}
