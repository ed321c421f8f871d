/*
 * Works the forge, the mines and the gates, partly by direct calls on their behaviours and partly
 * by taps, and then checks money, states and positions. Mine and Gate search the map again on each
 * use, so a test that needs one particular building past a change of map keeps it in a local
 * variable. Several tests leave and restart the game, to show that what was reached is kept and
 * not applied a second time.
 */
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
        // The price itself is refused and one coin more is accepted, which leaves exactly that
        // coin: level 2 with 1 coin.
        User.SoftCoins.Val = price;
        Assert.False(forge.TryUpgrade());

        User.SoftCoins.Val = price + 1;
        Assert.True(forge.TryUpgrade());
        Assert.Equal((2, 1), (forge.currentProducingLvl, Coins));

        // Read before the purchase, because afterwards the levels around the current one are
        // different. A single call then has to land on this checkpoint and pay out runes.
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
        // Stops at least three levels past the list: with 50 listed prices the loop ends at level
        // 53 or higher. The assertion inside also keeps a refused upgrade from looping forever.
        while (forge.currentProducingLvl <= Db.GetPredefinedUpgradeCostLevelsCount(BuildingType.Forge, 1) + 2)
            Assert.True(forge.TryUpgrade());
        forge.GetAvailableLvlsForUpgrade(0, out var before, out _, out _);

        Game.Away(0);

        // The forge is looked up again, so the price comes from the reloaded game and not from the
        // object that worked out the first one.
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

        // The cycle already stands at 4 of 10 seconds, so 25 more make 29: two full cycles are
        // paid and 9 seconds remain. Without automation nothing is paid and the clock stays at 4.
        Assert.Equal(cycles * Mine.GetProducedMoneyPerCycle(), Mine.FastForwardTime(25));
        Assert.Equal(timeAfter, Mine.currentProducingTime, tolerance: 0.001f);
    }

    [Fact]
    public void A_full_cart_waits_until_its_mine_is_automated()
    {
        Activate(Mine);
        var before = Coins;
        // Three periods in one tick and a fourth in the next fill the cart only once, and none of
        // it is paid while nobody collects.
        Mine.MakeTickForProducing(3 * Mine.producePeriod);
        Mine.MakeTickForProducing(Mine.producePeriod);
        Assert.Equal(before, Coins);

        Mine.SetAutomationEnabled(true);
        // Too short a tick to finish a cycle, so the money that arrives is the waiting load: one
        // cycle's worth, not four.
        Mine.MakeTickForProducing(0.1f);
        Assert.Equal(before + Mine.GetProducedMoneyPerCycle(), Coins);
    }

    [Fact]
    public void A_gate_waits_for_its_mines()
    {
        // One point more than the gate has left, to show that durability stops at 0 instead of
        // going to -1.
        Gate.MakeDamage(Gate.CurrentDurability + 1);
        Gate.TryActivate();

        Assert.Equal((MainBuildingState.ReadyToActivate, 0), (Gate.mainBuildingState, Gate.CurrentDurability));
        Assert.NotNull(Sight.Panel<RunAllMinesPanel>());
    }

    [Fact]
    public void Buildings_without_a_chest_can_still_be_activated()
    {
        ExpectsErrors = true;
        // Emptied before the jump, so that the level is entered with no chest data to find.
        Db.chestsDataByLvl[Profiles.SeasonedLevel].Clear();
        Profiles.JumpTo(Game, Profiles.SeasonedLevel);
        var gate = Gate;

        // The gate comes last because it doesn't start while its mines stand still. It is held in
        // a local variable, so the loop keeps to the gate whose mines were listed.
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
        // Far too tough to be dug out during the test, so the worker at Yard(1) is still digging
        // when the base leaves.
        Grave(Yard(0), BigInteger.Pow(10, 30));
        var (digging, dragged, idle, parked) = (Worker(1, Yard(1)), Worker(2, Yard(3)), Worker(3, Yard(5)), RingWorker(4, 0));
        dragged.SetDraggingStateIfNeed(Vector2.Zero);

        var gateRow = OpenCheckpoint();
        Game.Wait(1);

        Assert.Equal((Yard(1), Yard(3)), (digging.position, dragged.position));
        // The idle worker lands in the first column of the row just above the base, which now
        // begins at gateRow + 1. With the gate in row 12 and a base of 3 rows, that is row 16.
        Assert.Equal(new Vector2Int(0, gateRow + 1 + LevelMap.BaseRows), idle.position);
        Assert.True(parked.HasParent() && parked.position.Y > gateRow);
    }

    [Fact]
    public void A_quit_while_the_gate_opens_still_moves_the_base_once()
    {
        var gateRow = OpenCheckpoint();

        // The first restart cuts the opening short and has to complete the move. The second would
        // show a move that is applied again on each load.
        Game.Away(0);
        Game.Away(0);

        Assert.Equal((gateRow + 1, 1), (Grid.GetSpecialTouchAreaObject()!.position.Y, User.currentGame.unlockedGates.Val));
        Assert.Single(Level.allMapObjects, found => found.mapObjectData.mapObjectPresetId == "spawn_zone_empty");
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.EachWithAndWithout), MemberType = typeof(ScreenShapes))]
    public void A_new_start_behind_an_opened_gate_shows_the_whole_base(float screenHeight, bool quitWhileItOpens)
    {
        Game.ScreenHeight = screenHeight;
        var gateRow = OpenCheckpoint();
        // Either the quit comes while the gate is still opening, or the base has already passed
        // the gate row when the game is left.
        if (!quitWhileItOpens)
            Game.WaitUntil(() => Grid.GetSpecialTouchAreaObject()!.position.Y > gateRow);
        User.SoftCoins.Val = BigInteger.Pow(10, 30);

        Game.Away(0);
        Profiles.ClearScreen(Game);

        // The forge's button is the lowest thing of the base that a finger needs, and the first to slip under the bar.
        Assert.True(Grid.GetSpecialTouchAreaObject()!.position.Y > gateRow);
        var forge = (ForgeBuildingGUIBehaviour)All<ForgeBuildingBehaviour>()[0].owner.mainGUIBehaviour!;
        var upgrade = forge.infoSubpanel.producingLvlUpPanel.FindBelow<Button>()!;
        var area = upgrade.Box.WorldRect;
        // Points a tenth inside each edge: on a button of 200 by 100 they lie at 20 and 180
        // across, 10 and 90 up. Something that covers just one corner makes the hit test return
        // another control.
        Vector2[] corners = [new(0.1f, 0.1f), new(0.9f, 0.1f), new(0.1f, 0.9f), new(0.9f, 0.9f)];
        Assert.All(corners, corner => Assert.Same(upgrade, Control.Of(Canvas.HitTest(area.Min + area.Size * corner))));
    }

    [Fact]
    public void The_final_gate_of_an_event_shows_the_event_chest()
    {
        LiveEvents.Enter(Game, EventDesign.All.First(design => design.Scenery.Theme.HasExit).Id);
        var look = Db.GetChestDataForFinalGate(Level.CurrentLevelNumId)!.VisualType;
        // Guards the check below: if both levels had the same chest look, its name on the screen
        // wouldn't prove that the event's chest was used.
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
        // Half a second is too early for the button. The wait of one second further down brings
        // the total to 1.5, past the moment when it is due.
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
        // Taken before the gate opens, because the zone grows and Gate is searched for anew on
        // each use.
        var (zone, buffs, gateBuffs) = (Level.currentActiveZoneSize, User.currentGame.buffsController, Gate.GetBuffs().Count);

        // The gate stands in the last row of the active zone: a zone 10 rows high has it in row 9.
        Assert.Equal(zone.Y - 1, OpenCheckpoint());
        // Without a buff on the gate, the count below would compare 0 with 0 and prove nothing.
        Assert.True(Level.currentActiveZoneSize.Y > zone.Y && gateBuffs > 0);
        Assert.Equal(gateBuffs, buffs.GetBuffsCount(buff => buff.buffSource == BuffSource.Checkpoint));

        Profiles.JumpTo(Game, Profiles.SeasonedLevel + 1);
        Assert.Equal(0, buffs.GetBuffsCount(buff => buff.buffSource == BuffSource.Checkpoint));
    }
}
