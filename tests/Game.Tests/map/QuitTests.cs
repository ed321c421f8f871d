/*
 * Brings the map to a named moment, describes it as text, quits, boots again and compares the two
 * descriptions. Moments maps each name to the steps that lead there, and the theory runs once for
 * each name. Those steps may also set expectedMap or baseMovesOnLoad, which tell the theory what
 * to expect or when to look. The reloaded map is described in a load callback, with the digging
 * and earnings of the seconds in between taken out again. To cover another moment, add an entry to
 * Moments; its steps should assert that the moment was really reached.
 */
namespace Graveshift.Tests;

/// <summary>The game is quit in the middle of everything that can be done on the map.</summary>
public sealed class QuitTests : MapTest
{
    /// <summary>
    /// More durability than a test can dig away, and more coins than an upgrade costs.
    /// </summary>
    private static readonly BigInteger Endless = BigInteger.Pow(10, 30);

    /// <summary>
    /// The scenes are built inside the lambdas, so their objects are spawned on the level of the
    /// running test and not when this table is made.
    /// </summary>
    private static readonly Dictionary<string, Action<QuitTests>> Moments = new()
    {
        ["a bought barrel flies"] = test => test.Buy(),
        ["a barrel hatches"] = test => test.Hatch(),
        ["a worker is held over a grave"] = test => test.HoldOver(Grave(Yard(1), Endless), Worker(1, Yard(4))),
        ["a ring worker is held over a grave"] = test => test.HoldOver(Grave(Yard(1), Endless), RingWorker(1, 2)),
        ["a worker digs"] = test => test.Dig(Endless, until: grave => grave.CurrentDurability < Endless),
        ["a grave falls"] = test => test.Dig(150, until: grave => grave.CurrentDurability == 0),
        ["a zombie is collected"] = test => test.Collect(),
        ["a worker is held over its twin"] = test => test.HoldOver(Worker(1, Yard(1)), Worker(1, Yard(4))),
        ["two workers merge by hand"] = test => test.DropOn(Worker(1, Yard(1)), Worker(1, Yard(4))),
        ["two workers merge in the ring"] = test => test.StartFlight(),
        ["a bomb is held over a grave"] = test => test.HoldOver(Grave(Yard(1), Endless), Spawn(Pickups.Bomb, Yard(4))),
        ["a bomb explodes"] = test => test.DropOn(Grave(Yard(1), Endless), Spawn(Pickups.Bomb, Yard(4))),
        ["a mine's popup is open"] = test => test.OpenPopup(Mine),
        ["a mine's chest is shown"] = test => test.ActivateByPopup(Mine),
        ["a mine's coins fly"] = _ => CollectFromMine(),
        ["a mine is upgraded"] = _ => UpgradeMine(),
        ["a checkpoint gate opens"] = test => test.OpenCheckpointAndQuitBeforeTheBaseMoves(),
        ["the base has just moved up"] = test => test.MoveBase(),
        ["the map is panned"] = test => test.PickAndMove(new Vector2(10, 1200), new Vector2(10, 900)),
        ["the final gate is celebrated"] = test => test.Finish(until: () => true),
        ["the level's chest is shown"] = test => test.Finish(until: () => Sight.Panel<OpenChestPanel>() is not null),
        ["the next level has just come"] = test => test.Arrive(),
    };

    /// <summary>Set where the map that must come back is not the one on the screen.</summary>
    private List<string>? expectedMap;

    /// <summary>Set where the base still has a move to make, which the load makes as soon as the map is back.</summary>
    private bool baseMovesOnLoad;

    public static TheoryData<string> MomentNames => [.. Moments.Keys];

    private static MineBuildingBehaviour Mine => All<MineBuildingBehaviour>()[0];
    private static long Now => TimeManager.GetCurrentUTCTime().ToUnixTimeSeconds();

    [Theory]
    [MemberData(nameof(MomentNames))]
    public void The_same_map_comes_back_after_a_quit_while(string moment)
    {
        ClearFirstRow();
        Moments[moment](this);
        // Everything is read before the quit, since the restart replaces the level that these
        // helpers look at.
        var (map, savings, quitTime) = (expectedMap ?? DescribeMap(), DescribeSavings(), Now);
        var isFinished = GameController.mainGameState == MainGameState.LevelFinished;
        // After a finished level the player comes back to a new one, so its starting gold is
        // expected and not the coins still held.
        var coins = isFinished ? Db.GetInitialLevelGold(User.MainLevelNum) : Coins;

        Game.Run.Quit();
        Game.Restart();
        (List<string>? Map, string? Savings, BigInteger Coins) restored = default;
        List<string>? restoredBeforeTheMove = null;
        // Here the load itself changes the map, so a description made at its end would already
        // show the base further up.
        if (baseMovesOnLoad)
            GameController.onBeforeLevelLoadedAndCreated += () => LookOnce(Level, () => restoredBeforeTheMove ??= DescribeMap());
        // The description is made inside the callback because workers dig on and coins come in
        // during the wait after the boot. If the callback is not reached, Map stays null and the
        // comparison fails.
        GameController.onAfterLevelLoadedAndCreated += () =>
        {
            // The seconds spent on the title are caught up like any absence.
            var secondsAway = Level.FirstLoadOfLevel == true ? 0 : Now - quitTime;
            // Digging during the absence is added back to the graves and its earnings are
            // subtracted from the coins, which makes both comparable with the moment of the quit.
            restored = (DescribeMap(secondsAway), DescribeSavings(), Coins - Level.GetAutoEarnedMoneyForTime(secondsAway));
            restored.Map = restoredBeforeTheMove ?? restored.Map;
        };
        Game.Boot();
        Game.Wait(1);

        Assert.Equal(map, restored.Map);
        Assert.Equal((savings, coins), (restored.Savings, restored.Coins));
    }

    /// <summary>Looks at the map as soon as it knows its active zone: restored, before the rest of the load changes it.</summary>
    private static void LookOnce(GameController level, Action look)
    {
        level.onActiveZonesUpdated += LookAndLeave;

        void LookAndLeave()
        {
            // Leaving before looking keeps later zone updates from describing a map that has
            // already moved on.
            level.onActiveZonesUpdated -= LookAndLeave;
            look();
        }
    }

    /// <summary>
    /// Coins are missing here on purpose: they need the correction for time away and are compared
    /// separately.
    /// </summary>
    private static string DescribeSavings()
    {
        var cards = Db.cardMetas.Keys.Sum(id => User.mainGame.cardsController.GetCardInstance(id).count);
        return $"level {User.MainLevelNum}, {User.HardCoins.Val} gems, {User.EvoCoins.Val} runes, {cards} cards, "
            + $"{User.currentGame.collectedZombies} zombies";
    }

    /// <summary>
    /// One line for the level and one for each object in list order, so a changed order fails the
    /// comparison as well.
    /// </summary>
    private static List<string> DescribeMap(long secondsAway = 0) =>
    [
        $"zone {Level.currentActiveZoneSize}, {User.currentGame.unlockedGates.Val} gates, next worker {Level.nextWorkerSpawnCost}",
        .. Level.allMapObjects.Select(found => $"{DescribeRecord(found.mapObjectData)} {DescribeState(found.mainBehaviour, secondsAway)}"),
    ];

    private static string DescribeRecord(CommonMapObject record)
    {
        // An object with a parent is known by its place there, any other by its cell.
        var place = record.HasParent() ? $"place {record.parentObjectPlaceId}" : $"{record.position}";
        return $"#{record.id} {record.mapObjectPresetId} {record.lvl} on {place} over {record.objectToSpawnOnDestroy?.mapObjectPresetId}";
    }

    /// <summary>
    /// The first matching arm wins. A grave dug at 100 a second for 3 seconds gets 300 added back,
    /// while buildings are described without such a correction.
    /// </summary>
    private static string DescribeState(IBehaviour behaviour, long secondsAway) => behaviour switch
    {
        BaseBuildingBehaviour building =>
            $"{building.mainBuildingState} {building.CurrentDurability} {building.currentProducingLvl} {building.producingMoneyState}",
        IMinableBehaviour grave => $"{grave.CurrentDurability + grave.GetTotalDPS() * secondsAway}",
        BarrelBehaviour barrel => string.Join(' ', barrel.behaviourParams),
        _ => behaviour.GetStateString(),
    };

    private static void CollectFromMine()
    {
        Activate(Mine);
        // A tick as long as the whole period finishes one round of production at once, so the
        // click has coins to collect.
        Mine.MakeTickForProducing(Mine.producePeriod);
        var before = Coins;
        Mine.OnUserClick(true);
        Assert.True(Coins > before);
    }

    private static void UpgradeMine()
    {
        Activate(Mine);
        User.SoftCoins.Val = Endless;
        Assert.True(Mine.TryUpgrade());
    }

    private void Buy()
    {
        Game.Tap("OnSpawnButtonClick");
        Assert.NotNull(Stage.Find<FlyingBarrelSOBehaviour>());
    }

    private void Hatch()
    {
        Buy();
        Game.WaitUntil(() => Level.allWorkers.Count > 0);
    }

    private void HoldOver(CommonMapObjectScript target, CommonMapObjectScript held)
    {
        // Described before the finger goes down, because a quit in the middle of a drag must bring
        // the held object back to where it was picked up.
        expectedMap = DescribeMap();
        PickAndMove(On(held), On(target));
        Assert.True(held.IsDraggingByUser);
    }

    private void DropOn(CommonMapObjectScript target, CommonMapObjectScript held)
    {
        Game.Drag(On(held), On(target));
        // The held object is used up by a merge and by an explosion alike. expectedMap stays
        // unset, so the result of the drop must come back and not the scene before it.
        Assert.True(held.IsToDestroy);
    }

    private void Dig(BigInteger durability, Predicate<IMinableBehaviour> until)
    {
        var grave = Grave(Yard(1), durability);
        // With a zombie under the grave, its record is part of the description, and a grave that
        // has just fallen has something to leave behind.
        grave.mapObjectData.objectToSpawnOnDestroy = new CommonMapObject { mapObjectPresetId = MapTheme.Graveyard.Zombie };
        Game.Drag(On(Worker(1, Yard(4))), On(grave));
        Game.WaitUntil(() => until(grave.GetMinableBehaviour()!));
    }

    private void Collect()
    {
        Game.Tap(On(Spawn(MapTheme.Graveyard.Zombie, Yard(3))));
        Assert.NotNull(Stage.Find<WalkingZombieSOBehaviour>());
    }

    private void StartFlight()
    {
        SetAutomerge(true);
        var flyer = RingWorker(1, 0);
        RingWorker(1, 3);
        // A few frames are enough for the pair to set off, and the assertion makes sure that the
        // quit catches the flight and not the finished merge.
        Game.Step(3);
        Assert.True(flyer.isUnderAutomerge);
    }

    private void OpenPopup(BaseBuildingBehaviour building)
    {
        Maps.DigOut(building.owner);
        building.OnUserClick(true);
        Game.Wait(1);
    }

    private void ActivateByPopup(BaseBuildingBehaviour building)
    {
        OpenPopup(building);
        Game.Tap("OnClaimAndActivateButtonClick");
        Assert.Equal(MainBuildingState.Active, building.mainBuildingState);
    }

    private void OpenCheckpointAndQuitBeforeTheBaseMoves()
    {
        OpenCheckpoint();
        baseMovesOnLoad = true;
    }

    private void MoveBase()
    {
        // One worker stands on the ground and one in the ring, so that the move of the base has
        // both kinds to deal with.
        Worker(1, Yard(3));
        RingWorker(2, 1);
        var gateRow = OpenCheckpoint();
        Game.WaitUntil(() => Grid.GetSpawner()!.position.Y > gateRow);
    }

    private void Finish(Func<bool> until)
    {
        // The next level is visited first, only to describe how it looks when new; that is the map
        // expected after the quit. The jump back then sets up the level that is finished.
        Profiles.JumpTo(Game, Profiles.SeasonedLevel + 1);
        expectedMap = DescribeMap();
        Profiles.JumpTo(Game, Profiles.SeasonedLevel);
        Level.FinishLevel();
        Game.Wait(1);
        Game.WaitUntil(until);
    }

    private void Arrive()
    {
        Level.FinishLevel();
        Game.WaitUntil(() => Sight.Panel<OpenChestPanel>() is not null);
        Root.LoadMainLevel();
        // The instance may be missing or still the old level for a while, so the pattern waits for
        // one that has the next number and is on its first load.
        Game.WaitUntil(() => GameController.instance is { FirstLoadOfLevel: true, CurrentLevelNumId: Profiles.SeasonedLevel + 1 });
    }
}
