/*
 * Plays a level in the order a player would: buy and merge workers, dig, collect, throw a bomb,
 * then clear zone after zone up to the final gate. The helpers build on one another: ClearTheZone
 * digs with Dig, starts mines with RunMine and opens the gate with ActivateByTaps. The same digger
 * is carried through the whole run, so each step has to leave it alive and on the map. Most steps
 * wait for a state of the game rather than a fixed time.
 */
namespace Graveshift.Tests;

/// <summary>One level from the first worker to the next level, with nothing but a finger. Only coins and strength are given.</summary>
public sealed class PlayByTapsTests : MapTest
{
    private static GateBuildingBehaviour NextGate => All<GateBuildingBehaviour>()[0];

    [Fact]
    public void A_level_can_be_played_through()
    {
        // Otherwise the two bought workers could merge by themselves before the hand drags one
        // onto the other.
        SetAutomerge(false);
        User.SoftCoins.Val = BigInteger.Pow(10, 40);

        var digger = BuyTwoAndMergeThemByHand();

        // Weeks of merging, skipped.
        digger.mapObjectData.lvl = 60;
        ((BaseWorkerBehaviour)digger.mainBehaviour).UpdateDPS();
        DigAGraveAndCollect(digger);
        SetAutomerge(true);
        LetTheRingMerge();
        ThrowABomb();

        while (!NextGate.IsFinalGate)
        {
            // Noted before the gate opens. The spawner passing this row shows that the base has
            // moved, and only then may NextGate be asked for the following gate.
            var gateRow = NextGate.owner.position.Y;
            ClearTheZone(digger);
            Game.WaitUntil(() => Grid.GetSpawner()!.position.Y > gateRow);
        }

        ClearTheZone(digger);
        // The final gate leads to the next level and not to another zone, which is why this last
        // clearing stands outside the loop.
        Assert.Equal(Profiles.SeasonedLevel + 1, Level.CurrentLevelNumId);
        Assert.Empty(Level.allWorkers);
    }

    private CommonMapObjectScript Buy()
    {
        // ToList makes a copy. Without it the live list would be compared with itself, and the
        // wait would never see a new worker.
        var known = Level.allWorkers.ToList();
        Game.Tap("OnSpawnButtonClick");
        Game.WaitUntil(() => Level.allWorkers.Except(known).Any());
        return Level.allWorkers[^1];
    }

    private CommonMapObjectScript BuyTwoAndMergeThemByHand()
    {
        var (first, second) = (Buy(), Buy());
        var level = second.mapObjectData.lvl;
        Game.Drag(On(first), On(second));
        Assert.Equal(level + 1, Assert.Single(Level.allWorkers).mapObjectData.lvl);
        // The worker that was dropped on survives the merge with the higher level, while the
        // dragged one is gone.
        return second;
    }

    private void DigAGraveAndCollect(CommonMapObjectScript digger)
    {
        var grave = All<BaseMinableObstacleBehaviour>()[0].owner;
        Game.Drag(On(digger), On(grave));
        Game.WaitUntil(() => grave.IsToDestroy);
        Game.Drag(On(digger), OnScreen(Yard(3)));

        var drop = All<CollectableBehaviour>()[0].owner;
        var zombies = User.currentGame.collectedZombies;
        Game.Tap(On(drop));
        Assert.Equal(zombies + 1, User.currentGame.collectedZombies);
    }

    private void LetTheRingMerge()
    {
        var first = Buy();
        var level = first.mapObjectData.lvl;
        var second = Buy();
        // Either of the two may survive, so the wait ends with the loss of one and the check looks
        // for the other. The level was read before the second purchase, because the merge may
        // follow at once.
        Game.WaitUntil(() => first.IsToDestroy || second.IsToDestroy);
        Assert.Contains([first, second], worker => !worker.IsToDestroy && worker.mapObjectData.lvl == level + 1);
    }

    private void ThrowABomb()
    {
        All<SpawnerBuildingBehaviour>()[0].SpawnBarrelWithBomb(30, surpriseBox: true, onlyAfterAds: false, instantSpawn: false);
        Game.Wait(1);
        Game.Tap(On(Level.allBarrels.Last(barrel => barrel.GetBarrelBehaviour()!.GiftType == BarrelGifts.Bomb)));

        var (bomb, grave) = (All<BombBehaviour>()[0].owner, All<BaseMinableObstacleBehaviour>()[0].owner);
        Game.Drag(On(bomb), On(grave));
        Assert.True(bomb.IsToDestroy && grave.IsToDestroy);
    }

    /// <summary>Digs out all that can be reached, runs each mine, and opens the gate.</summary>
    private void ClearTheZone(CommonMapObjectScript digger)
    {
        var gate = NextGate;
        // Asked again on each pass, because every object dug out can bring others into reach. The
        // lowest row comes first; MinBy gives null on an empty list, which fails the pattern and
        // ends the loop.
        while (Grid.GetObjectsAvailableForBomb().MinBy(target => target.position.Y) is { } target)
        {
            Dig(digger, target);
            // A grave disappears when it is dug out, whereas a mine stays and merely stops being
            // minable, so either counts as done.
            Game.WaitUntil(() => !target.IsMinable || target.IsToDestroy);
        }

        foreach (var mine in All<MineBuildingBehaviour>().Where(mine => mine.mainBuildingState == MainBuildingState.ReadyToActivate))
            RunMine(mine);

        // Has to follow the mines, since a gate doesn't start before they run.
        ActivateByTaps(gate);
    }

    private void Dig(CommonMapObjectScript digger, CommonMapObjectScript target)
    {
        // The digger's own cell and cells with pickups count as free here. The first one that has
        // the target around it is chosen, and First throws if there is none.
        var stand = Grid.GetAllFreeCells(other => other != digger && !other.mainBehaviour.IsCollectable())
            .First(cell => Grid.GetObjectsAroundCell(cell).Exists(around => around.mapObject == target));
        // At least one drag is made, even when the digger already stands on the right cell.
        for (var hops = 0; hops == 0 || digger.position != stand; hops++)
        {
            // A long way is made in hops that fit on the screen. Held by its head, a worker can also be put back where it stood.
            Assert.True(hops < 10, $"{digger} does not get to {stand}");
            PanTo(digger.position);
            var head = On(digger) + Vector2.UnitY * 65;
            // Moves at most five rows at a time: from row 4 to row 17 the hops end in rows 9, 14
            // and 17. The column is aimed at from the first hop on.
            Game.Drag(head, OnScreen(new Vector2Int(stand.X, Math.Clamp(stand.Y, digger.position.Y - 5, digger.position.Y + 5))));
            AnswerPopups();
        }
    }

    private void RunMine(MineBuildingBehaviour mine)
    {
        ActivateByTaps(mine);
        // The mine isn't automated, so its full cart waits for a tap, and the tap sets it
        // producing again.
        Game.WaitUntil(() => mine.producingMoneyState == ProduceMoneyState.WaitForCollect, seconds: 300);
        Game.Tap(On(mine.owner));
        Assert.Equal(ProduceMoneyState.Producing, mine.producingMoneyState);

        Game.Tap(mine.actualGUIBehaviour!.infoSubpanel.producingLvlUpPanel.FindBelow<Button>()!);
        Assert.True(mine.currentProducingLvl > 1);
    }

    private void ActivateByTaps(BaseBuildingBehaviour building)
    {
        PanTo(building.owner.position);
        // The activation button appears only about a second after a building is dug out.
        Game.Wait(1.5);
        // Gates and mines keep the button in different places. Any other kind of building would
        // fail at the cast.
        Game.Tap(building.owner.mainGUIBehaviour switch
        {
            GateGUIBehaviour gate => gate.GetActivationButtonRect(),
            var mine => ((MineBuildingGUIBehaviour)mine!).infoSubpanel.GetActivationButtonRect(),
        });
        Game.Tap("OnClaimAndActivateButtonClick");
        Game.WaitUntil(() => building.mainBuildingState == MainBuildingState.Active);
        AnswerPopups();
    }

    private void PanTo(Vector2Int cell) => new Hand(Game).BringIntoView(Level.GetPositionFromCell(cell));
}
