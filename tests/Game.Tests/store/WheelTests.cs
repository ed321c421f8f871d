/*
 * Spins the wheel and checks where it stops, how far and how long it turns, and that its prize is
 * paid once. Tests first rewrite the rewards and weights of the current spins settings, so that
 * the outcome is known or can be told from the payment, and then start a spin from the panel. Two
 * flags mark its course: spinInProcess is up while a spin runs, and by the time canBeClosed
 * returns the prize has been paid. A new spin has to wait until spinInProcess has dropped.
 */
namespace Graveshift.Tests;

/// <summary>Spinning the wheel.</summary>
public sealed class WheelTests : StoreTest
{
    private static SpinsPanel Wheel => Sight.Panel<SpinsPanel>()!;

    /// <summary>
    /// The slot whose angle is within half a degree of zero; DeltaAngle takes the short way round,
    /// so 359.8 counts as 0.2 away. Single throws if the wheel rests between slots.
    /// </summary>
    private static SpinRewardGUIItem SlotUnderPointer => Wheel.FindAllBelow<SpinRewardGUIItem>()
        .Single(slot => Math.Abs(Maths.DeltaAngle(slot.Object.Angles.Z, 0)) < 0.5f);

    [Fact]
    public void Every_spin_pays_the_slot_that_it_stops_on()
    {
        // Each slot pays a sum of its own, slot 3 paying 103, so the runes gained tell which slot
        // was paid. Equal weights leave every slot open to the draw.
        foreach (var slot in Spins.spinsSettings.rewards)
            (slot.reward, slot.weight) = (new RewardData { evoCoins = 100 + slot.id }, 1);
        (Spins.freeSpinsCount, Spins.adSpinsCount) = (4, 1);
        Game.Tap(nameof(LevelBottomPanel.OnRouletteButtonClick));

        for (var spin = 0; spin < 5; spin++)
        {
            var runes = Runes;
            Game.Tap(spin < 4 ? nameof(SpinsPanel.OnFreeSpinButtonClick) : nameof(SpinsPanel.OnAdSpinButtonClick));
            Game.WaitUntil(() => Wheel.spinInProcess);
            Game.WaitUntil(() => Wheel.canBeClosed, seconds: 30);
            Assert.Equal(SlotUnderPointer.reward.reward.evoCoins, Runes - runes);
            Game.WaitUntil(() => !Wheel.spinInProcess);
        }

        Assert.Equal((0, 0), (Spins.freeSpinsCount, Spins.adSpinsCount));
    }

    /// <summary>
    /// Ten turns are 3600 degrees and a slot is 45. A wheel resting on a prize first goes on to
    /// slot 0 and then to the new prize: from 5 to 7 that is 3 + 7 slots, 450 degrees, not 90.
    /// Times grow with the steady pace of 200 degrees a second, so 90 degrees more take 0.45 s.
    /// </summary>
    [Theory]
    [InlineData(null, 3, 3735, 24.3)]
    [InlineData(3, 0, 3825, 24.75)]
    [InlineData(5, 7, 4050, 25.9)]
    public void A_spin_makes_ten_turns_and_the_slots_to_its_prize_at_a_steady_pace_then_slows_over_five(
        int? lastPrize, int prize, float degrees, double seconds)
    {
        Spins.freeSpinsCount = 2;
        Gui.Show<SpinsPanel>();
        if (lastPrize is { } first)
            Spin(toSlot: first);

        var (turned, spun) = Spin(toSlot: prize);

        // The speed changes once a frame, which makes the slowing a few tenths of a second longer than a smooth one.
        Assert.Equal(degrees, turned, tolerance: 0.5f);
        Assert.Equal(seconds, spun, tolerance: 0.5);
    }

    [Fact]
    public void A_turning_wheel_cannot_be_left_or_spun_again()
    {
        // The second spin is there to be taken, so only the turning wheel can be what refuses it.
        Spins.freeSpinsCount = 2;
        Gui.Show<SpinsPanel>();
        Game.Tap(nameof(SpinsPanel.OnFreeSpinButtonClick));

        Game.Back();
        Wheel.OnFreeSpinButtonClick();
        foreach (var button in (string[])["OnAddGemsButtonClick", "OnAddRunesButtonClick", "OnSettingsButtonClick"])
            Game.Tap(button);

        Assert.True(IsShown<SpinsPanel>() && !Wheel.canBeClosed);
        Assert.False(IsShown<StorePanel>() || IsShown<SettingsPanel>());
        Assert.Equal(1, Spins.freeSpinsCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_spin_that_is_interrupted_is_paid_once(bool quits)
    {
        // With the same prize everywhere the stopping place does not matter: a gain of 0 means a
        // lost prize and 200 a double one.
        foreach (var slot in Spins.spinsSettings.rewards)
            slot.reward = new RewardData { evoCoins = 100 };
        var runes = Runes;
        Spins.freeSpinsCount = 1;
        Gui.Show<SpinsPanel>();
        Game.Tap(nameof(SpinsPanel.OnFreeSpinButtonClick));

        if (quits)
        {
            ComeBackAfter(hours: 0);
        }
        else
        {
            Game.Sleep(hours: 0);
            Game.WaitUntil(() => !Wheel.spinInProcess);
        }

        Assert.Equal((runes + 100, 0), (Runes, Spins.freeSpinsCount));
    }

    [Fact]
    public void A_worker_won_while_quitting_is_on_the_map_afterwards()
    {
        foreach (var slot in Spins.spinsSettings.rewards)
            slot.reward = new RewardData { addWorker = true };
        Gui.Show<SpinsPanel>();
        Game.Tap(nameof(SpinsPanel.OnFreeSpinButtonClick));
        // Read while the wheel still turns, before the prize is handed out. Barrels count too,
        // since a new worker may still be in one.
        var before = WorkersAndBarrels();

        ComeBackAfter(hours: 0);

        Assert.Equal(before + 1, WorkersAndBarrels());

        static int WorkersAndBarrels() => Level.allWorkers.Count + Level.allBarrels.Count;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_worker_who_finds_the_ring_full_gives_way_to_another_prize(bool isInterrupted)
    {
        // Workers outweigh slot 2 by at least 10,000 to 1, so the draw all but surely falls on a
        // worker.
        foreach (var slot in Spins.spinsSettings.rewards)
            (slot.reward, slot.weight) = slot.id == 2 ? (new RewardData { evoCoins = 7 }, 1) : (new() { addWorker = true }, 10_000);
        var runes = Runes;
        Gui.Show<SpinsPanel>();

        Game.Tap(nameof(SpinsPanel.OnFreeSpinButtonClick));
        // The ring is filled only once the wheel is turning, so the prize becomes impossible after
        // the spin has begun. Slot 2 is then the only one left that can pay.
        while (Level.CanProduceWorkerBarrel(false))
            User.ApplyReward(new RewardData { addWorker = true }, "test");
        if (isInterrupted)
            Game.Sleep(hours: 0);
        Game.WaitUntil(() => Wheel.canBeClosed, seconds: 60);

        Assert.Equal(runes + 7, Runes);
    }

    [Fact]
    public void The_siege_wheel_copes_with_slots_that_need_a_level()
    {
        EnterSiege();
        // Must follow EnterSiege, because Spins then leads to the siege's own controller and
        // settings.
        foreach (var slot in Spins.spinsSettings.rewards)
            slot.reward = slot.id == 2 ? new() { timeSkipInstantSec = 60 } : new() { addWorker = true };
        Gui.Show<SpinsPanel>();

        Game.Tap(nameof(SpinsPanel.OnFreeSpinButtonClick));
        Game.WaitUntil(() => !Wheel.spinInProcess);

        Assert.Equal(2, SlotUnderPointer.reward.id);
    }

    /// <summary>Spins onto one slot and tells how many degrees the wheel turned and for how long.</summary>
    private (float Degrees, double Seconds) Spin(int toSlot)
    {
        // The argument is an index into the rewards, not a slot id; a weight of zero everywhere
        // else leaves one possible result.
        foreach (var slot in Spins.spinsSettings.rewards)
            (slot.reward, slot.weight) = (new RewardData { evoCoins = 1 }, slot.id == Spins.spinsSettings.rewards[toSlot].id ? 1 : 0);
        // Any active slot will do, since they all turn with the wheel.
        var marker = Wheel.FindAllBelow<SpinRewardGUIItem>().First(slot => slot.IsActive);
        var (degrees, frames, angle) = (0f, 0, marker.Object.Angles.Z);
        Game.Tap(nameof(SpinsPanel.OnFreeSpinButtonClick));
        // The limit of 60 game seconds keeps a wheel that never stops from hanging the test.
        while (!Wheel.canBeClosed && frames < 60 * Game.FramesPerSecond)
        {
            Game.Step();
            frames++;
            // Adding up the small steps counts whole turns, which comparing the first and last
            // angles would lose. The angle falls as the wheel turns, hence the minus; a step must
            // stay under 180 degrees to be read correctly.
            degrees -= Maths.DeltaAngle(angle, marker.Object.Angles.Z);
            angle = marker.Object.Angles.Z;
        }

        Assert.Equal(Spins.spinsSettings.rewards[toSlot], SlotUnderPointer.reward);
        Game.WaitUntil(() => !Wheel.spinInProcess);
        return (degrees, (double)frames / Game.FramesPerSecond);
    }
}
