/*
 * Runs the damage, monkey and kill trials in small numbers and with fixed seeds; a trial returns
 * null when it found no fault, and otherwise a text that describes it.
 */
namespace Graveshift.Tests;

/// <summary>The short form of ./workshop torture.</summary>
public sealed class TortureTests
{
    [Fact]
    public void Any_one_damaged_file_costs_no_progress()
    {
        using var torture = new DamageTorture(seed: 1);
        Assert.All(DamageTorture.Cases, each => Assert.Null(torture.Try(each.Target, each.Damage)));
    }

    /// <summary>
    /// The seeds run from 1 to the number of start kinds, one round for each.
    /// </summary>
    [Fact]
    public void A_monkey_finds_no_fault_in_any_kind_of_save() => Assert.All(Enumerable.Range(1, MonkeyRound.KindsOfStart), seed =>
    {
        using var round = new MonkeyRound(seed);
        var fault = round.Play(moves: 500);
        Assert.True(fault is null, fault);
    });

    [Fact]
    public void A_kill_never_loses_a_finished_save() => Assert.All(KillTorture.Run(kills: 3, seed: 1), Assert.Null);
}
