/*
 * Asks hand-made DB objects for values without booting a game. Each table holds just the rows that
 * a case needs, so the fallback and the rounding can be worked out from the test itself.
 */
namespace Graveshift.Tests;

/// <summary>What the database answers when a row is missing, and how it buffs chests.</summary>
public sealed class LookupTests : EngineTest
{
    [Fact]
    public void A_missing_durability_is_taken_from_the_nearest_level_and_remembered()
    {
        var db = new DB { minabaleObjectsDurabilities = new() { [2] = new() { lvl = 2, bomb = 20 }, [8] = new() { lvl = 8, bomb = 80 } } };

        // Level 5 lies as far from 2 as from 8 and takes the lower. Level 6 would be nearer to 8,
        // but the answer for 5 has been remembered and is nearer still, so it gets 20 too. The
        // repeated question finds that remembered row and logs nothing, hence four errors for five
        // questions. The last asks for an object that no row lists and gets 10000.
        Assert.Equal([20, 20, 20, 80, 10000], new[] { (5, "bomb"), (5, "bomb"), (6, "bomb"), (9, "bomb"), (2, "mine_1") }
            .Select(asked => (int)db.GetMaxDurabilityForObject(asked.Item1, asked.Item2)));
        Assert.Equal(4, Errors.Count);
    }

    /// <summary>
    /// Level 3 comes before the first row and still gets it, so the fallback can also go forward. A
    /// mine without rows gives null.
    /// </summary>
    [Theory]
    [InlineData(3, 5)]
    [InlineData(7, 5)]
    [InlineData(10, 10)]
    [InlineData(12, 10)]
    public void A_mines_operator_falls_back_to_an_earlier_level(int level, int row)
    {
        var db = new DB { minesAutomationRequirements = [new() { gameLvl = 5, mineId = 1 }, new() { gameLvl = 10, mineId = 1 }] };

        Assert.Equal(row, db.GetCardRequirementForMineAutomation(level, 1)?.gameLvl);
        Assert.Null(db.GetCardRequirementForMineAutomation(level, 2));
    }

    /// <summary>
    /// A gem covers 100 runes and a started hundred costs a full one: 101 runes cost 2 gems.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(100, 1)]
    [InlineData(101, 2)]
    public void Runes_cost_whole_gems(int runes, int gems)
    {
        var db = new DB { dataHolder = new() { baseGDDatas = [new() { evoCoinsCountForOneGem = 100 }] } };

        Assert.Equal(gems, db.GetGemsBuyCostForEvoCoins(runes, ""));
    }

    /// <summary>
    /// 10 × 1.25 = 12.5 goes to the even 12. In the second row 7.5 goes to 8 for the common card,
    /// but the rare one gets 7, so the chest holds 15, exactly a quarter more than its 12.
    /// </summary>
    [Theory]
    [InlineData(10, 4, 25, 12, 5)]
    [InlineData(6, 6, 25, 8, 7)]
    [InlineData(6, 6, 0, 6, 6)]
    public void A_buffed_chest_rounds_halves_to_even_and_lists_the_rarest_first(
        int common, int rare, int percent, int moreCommon, int moreRare)
    {
        var db = new DB { cardMetas = new() { ["c"] = new(), ["r"] = new() { rarity = CardRarity.Rare } } };
        var chest = new LevelChestsData { cards = [new("c", common), new("r", rare)] };

        Assert.Equal([new("r", moreRare), new("c", moreCommon)], db.BuffChestLevelData(chest, percent).cards);
        // The buff must work on a copy: the given chest keeps its counts.
        Assert.Equal(common + rare, chest.GetCardsTotalCount());
        Assert.Null(db.BuffChestLevelData(null, percent));
    }

    [Fact]
    public void A_buffed_chest_keeps_the_order_of_the_cards_of_one_rarity()
    {
        var db = new DB { cardMetas = new() { ["c1"] = new(), ["c2"] = new(), ["r"] = new() { rarity = CardRarity.Rare } } };
        var chest = new LevelChestsData { cards = [new("c1", 4), new("r", 2), new("c2", 6)] };

        // The rare card moves to the front, while c1 stays before c2 as in the chest, so the sort
        // must be stable.
        Assert.Equal([new("r", 3), new("c1", 6), new("c2", 9)], db.BuffChestLevelData(chest, 50).cards);
    }
}
