namespace Graveshift.Tests;

/// <summary>Mines, gates and their upgrades.</summary>
public sealed class BuildingTests : MapTest
{
    private static MineBuildingBehaviour Mine => All<MineBuildingBehaviour>()[0];
    private static GateBuildingBehaviour Gate => All<GateBuildingBehaviour>()[0];

    [Fact]
    public void An_upgrade_needs_more_than_its_price_and_stops_at_the_checkpoint()
    {
        var forge = All<ForgeBuildingBehaviour>()[0];
        forge.GetAvailableLvlsForUpgrade(0, out var price, out _, out _);
        User.SoftCoins.Val = price;
        Assert.False(forge.TryUpgrade());

        User.SoftCoins.Val = price + 1;
        Assert.True(forge.TryUpgrade());
        Assert.Equal((2, 1), (forge.currentProducingLvl, Coins));

        forge.GetCheckPointsLvlsAroundCurrent(out _, out var checkpoint);
        var runes = Runes;
        User.SoftCoins.Val = BigInteger.Pow(10, 60);
        forge.TryUpgrade();
        Assert.Equal(checkpoint, forge.currentProducingLvl);
        Assert.True(Runes > runes);
    }

    [Fact]
    public void Prices_beyond_the_listed_ones_are_the_same_after_a_restart()
    {
        var forge = All<ForgeBuildingBehaviour>()[0];
        User.SoftCoins.Val = BigInteger.Pow(10, 200);
        while (forge.currentProducingLvl <= Db.GetPredefinedUpgradeCostLevelsCount(BuildingType.Forge, 1) + 2)
            Assert.True(forge.TryUpgrade());
        forge.GetAvailableLvlsForUpgrade(0, out var before, out _, out _);

        Game.Away(0);

        All<ForgeBuildingBehaviour>()[0].GetAvailableLvlsForUpgrade(0, out var after, out _, out _);
        Assert.Equal(before, after);
    }

    [Theory]
    [InlineData(true, 2, 9)]
    [InlineData(false, 0, 4)]
    public void Only_an_automated_mine_works_through_skipped_time(bool automated, int cycles, float timeAfter)
    {
        Activate(Mine);
        Mine.SetAutomationEnabled(automated);
        (Mine.producePeriod, Mine.currentProducingTime) = (10, 4);

        Assert.Equal(cycles * Mine.GetProducedMoneyPerCycle(), Mine.FastForwardTime(25));
        Assert.Equal(timeAfter, Mine.currentProducingTime, tolerance: 0.001f);
    }

    [Fact]
    public void A_full_cart_waits_until_its_mine_is_automated()
    {
        Activate(Mine);
        var before = Coins;
        Mine.MakeTickForProducing(3 * Mine.producePeriod);
        Mine.MakeTickForProducing(Mine.producePeriod);
        Assert.Equal(before, Coins);

        Mine.SetAutomationEnabled(true);
        Mine.MakeTickForProducing(0.1f);
        Assert.Equal(before + Mine.GetProducedMoneyPerCycle(), Coins);
    }

    [Fact]
    public void A_gate_waits_for_its_mines()
    {
        Gate.MakeDamage(Gate.CurrentDurability + 1);
        Gate.TryActivate();

        Assert.Equal((MainBuildingState.ReadyToActivate, 0), (Gate.mainBuildingState, Gate.CurrentDurability));
        Assert.NotNull(Sight.Panel<RunAllMinesPanel>());
    }

    [Fact]
    public void Buildings_without_a_chest_can_still_be_activated()
    {
        ExpectsErrors = true;
        Db.chestsDataByLvl[Profiles.SeasonedLevel].Clear();
        Profiles.JumpTo(Game, Profiles.SeasonedLevel);
        var gate = Gate;

        foreach (var building in MinesBelow(gate).Append<BaseBuildingBehaviour>(gate))
        {
            Maps.DigOut(building.owner);
            building.OnUserClick(true);
            Game.Wait(1);
            TapAndWait("OnClaimAndActivateButtonClick", seconds: 1);
            Assert.Equal(MainBuildingState.Active, building.mainBuildingState);
        }
    }

    [Fact]
    public void The_base_leaves_dragged_and_digging_workers_behind()
    {
        ClearFirstRow();
        Grave(Yard(0), BigInteger.Pow(10, 30));
        var (digging, dragged, idle, parked) = (Worker(1, Yard(1)), Worker(2, Yard(3)), Worker(3, Yard(5)), RingWorker(4, 0));
        dragged.SetDraggingStateIfNeed(Vector2.Zero);

        var gateRow = OpenCheckpoint();
        Game.Wait(1);

        Assert.Equal((Yard(1), Yard(3)), (digging.position, dragged.position));
        Assert.Equal(new Vector2Int(0, gateRow + 1 + LevelMap.BaseRows), idle.position);
        Assert.True(parked.HasParent() && parked.position.Y > gateRow);
    }

    [Fact]
    public void A_quit_while_the_gate_opens_still_moves_the_base_once()
    {
        var gateRow = OpenCheckpoint();

        Game.Away(0);
        Game.Away(0);

        Assert.Equal((gateRow + 1, 1), (Grid.GetSpecialTouchAreaObject()!.position.Y, User.currentGame.unlockedGates.Val));
        Assert.Single(Level.allMapObjects, found => found.mapObjectData.mapObjectPresetId == "spawn_zone_empty");
    }

    [Fact]
    public void A_quit_while_the_gate_opens_starts_again_with_the_moved_base_in_view()
    {
        var gateRow = OpenCheckpoint();

        Game.Away(0);

        var spawner = Grid.GetSpawner()!;
        Assert.True(spawner.position.Y > gateRow);
        Assert.Equal(CameraBetweenBorders(spawner.Object.Position.Y + 3), Level.cameraScript.Object.Position.Y, tolerance: 0.001f);
    }

    [Theory]
    [InlineData(false, false, "the bottom border")]
    [InlineData(true, false, "3 above the spawner")]
    [InlineData(true, true, "the top border")]
    public void A_new_start_opens_at_the_bottom_until_a_gate_is_open_then_above_the_spawner(
        bool opensGate, bool baseAtTheTop, string expected)
    {
        if (opensGate)
        {
            var gateRow = OpenCheckpoint();
            Game.WaitUntil(() => Grid.GetSpawner()!.position.Y > gateRow);
        }

        if (baseAtTheTop)
            Grid.GetSpawner()!.MovePosition(new Vector2Int(0, Level.currentMapSize.Y - 1 - Grid.GetSpawner()!.position.Y));

        Game.Away(0);

        var wanted = expected switch
        {
            "the bottom border" => float.MinValue,
            "the top border" => float.MaxValue,
            _ => Grid.GetSpawner()!.Object.Position.Y + 3,
        };
        Assert.Equal(CameraBetweenBorders(wanted), Level.cameraScript.Object.Position.Y, tolerance: 0.001f);
    }

    [Fact]
    public void The_final_gate_of_an_event_shows_the_event_chest()
    {
        LiveEvents.Enter(Game, EventDesign.All.First(design => design.Scenery.Theme.HasExit).Id);
        var look = Db.GetChestDataForFinalGate(Level.CurrentLevelNumId)!.VisualType;
        Assert.NotEqual(Db.GetChestDataForFinalGate(User.MainLevelNum)!.VisualType, look);

        Grid.GetFinalGate()!.mainBehaviour.OnUserClick(true);
        Game.Wait(1);

        Assert.Contains(LocalizationManager.GetChestNameLocale(look), Sight.Labels.Select(label => label.Text));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_activate_button_comes_after_a_second_unless_the_mine_runs_by_then(bool activatedAtOnce)
    {
        var button = Mine.actualGUIBehaviour!.infoSubpanel.GetActivationButtonRect();
        Maps.DigOut(Mine.owner);
        Game.Wait(0.5);
        Assert.False(button.IsActive);

        if (activatedAtOnce)
            Mine.TryActivate();
        Game.Wait(1);

        Assert.Equal(!activatedAtOnce, button.IsActive);
    }

    [Fact]
    public void A_checkpoint_opens_the_next_zone_and_its_buffs_last_for_the_level()
    {
        var (zone, buffs, gateBuffs) = (Level.currentActiveZoneSize, User.currentGame.buffsController, Gate.GetBuffs().Count);

        Assert.Equal(zone.Y - 1, OpenCheckpoint());
        Assert.True(Level.currentActiveZoneSize.Y > zone.Y && gateBuffs > 0);
        Assert.Equal(gateBuffs, buffs.GetBuffsCount(buff => buff.buffSource == BuffSource.Checkpoint));

        Profiles.JumpTo(Game, Profiles.SeasonedLevel + 1);
        Assert.Equal(0, buffs.GetBuffsCount(buff => buff.buffSource == BuffSource.Checkpoint));
    }

    /// <summary>A height for the camera, kept where the view goes no further below and above the map than the camera allows.</summary>
    private static float CameraBetweenBorders(float y)
    {
        var camera = Level.cameraScript;
        var halfHeight = camera.thisCamera.HalfHeight;
        var top = camera.maxTopDelta + Level.currentMapSize.Y * GameController.CELL_SIZE.Y - halfHeight;
        return Math.Clamp(y, halfHeight - camera.maxBottomDelta, top);
    }
}
