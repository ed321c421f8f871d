/*
 * Pins the arithmetic of buffs, first on a single buff through the static ModifyByBuff and then on
 * a BuffsController that combines several for one target. The expected numbers include truncation
 * and float effects, so a tidier formula can break them.
 */
namespace Graveshift.Tests;

/// <summary>How buffs add up and apply.</summary>
public sealed class BuffTests : EngineTest
{
    private const BuffTarget Target = BuffTarget.WorkersCost;

    private static readonly BuffMeta Plain = BuffMeta.one with { buffTarget = Target };

    private readonly BuffsController buffs = new();

    /// <summary>
    /// Traced: 199 plus 10 percent is 218.9, cut toward zero to 218, and -199 gives -218 likewise.
    /// In the third row the percents work on the raw 10, not on 30: 30 + 5 + 4 = 39. In the last,
    /// the divider 2 sets the multiplier 3 aside: 10 / 2 = 5, not 15.
    /// </summary>
    [Theory]
    [InlineData(199, 1, 1, 10, 0, 218)]
    [InlineData(-199, 1, 1, 10, 0, -218)]
    [InlineData(10, 3, 1, 50, 4, 39)]
    [InlineData(10, 3, 2, 0, 0, 5)]
    public void Percents_apply_to_the_raw_value_and_a_divider_cancels_the_multiplier(
        long raw, long times, long over, long percent, long plus, long result)
    {
        var buff = Plain with { multiplier = times, divider = over, addPercents = percent, addUnits = plus };

        Assert.Equal(result, BuffsController.ModifyByBuff(raw, buff));
        Assert.Equal(result, BuffsController.ModifyByBuff(new BigInteger(raw), buff));
    }

    [Fact]
    public void A_divider_of_zero_counts_as_one_and_spares_the_other_dividers()
    {
        Assert.Equal(30, BuffsController.ModifyByBuff(10L, Plain with { multiplier = 3, divider = 0 }));

        buffs.SetBuff(Plain with { id = "broken", divider = 0 });
        buffs.SetBuff(Plain with { id = "half", divider = 2 });
        // The zero divider counts as one, so just the half applies: 10 / 2 = 5.
        Assert.Equal((5, 5f), (buffs.ModifyLong(10, Target), buffs.ModifyFloat(10, Target)));
        Assert.Equal(2, Errors.Count);
    }

    [Fact]
    public void The_long_form_works_its_percents_in_single_precision()
    {
        buffs.SetBuff(Plain with { addPercents = 100 });

        // Exact arithmetic would give 20; in single precision the result falls just short and is
        // cut to 19.
        Assert.Equal(19, buffs.ModifyLong(10, Target));
    }

    [Fact]
    public void Only_real_changes_are_announced_and_a_saved_registry_comes_back()
    {
        var changes = 0;
        buffs.onBuffChanged += _ => changes++;
        buffs.SetBuff(Plain with { id = "card", multiplier = 2 });
        buffs.SetBuff(Plain with { id = "card", multiplier = 2, sourceAdditionalId = "" });
        buffs.SetBuff(Plain with { id = "gate", multiplier = 3, buffType = BuffType.PerLevel });
        buffs.RemoveBuff("unknown");
        // The target is listed twice but its buffs count once: 2 × 3 = 6, not 36.
        Assert.Equal(6, GameJson.Deserialize<BuffsController>(GameJson.Serialize(buffs))!.Modify(1, [Target, Target]));

        buffs.ClearPerLevelBuffs();
        // The two changes are the first card and the gate. The equal card, the unknown removal and
        // the clearing are not announced.
        Assert.Equal((2, 2), (changes, (int)buffs.Modify(1, Target)));
    }
}
