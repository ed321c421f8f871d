/*
 * Checks how design records turn raw text and lists into typed values: map cells, level sheets,
 * modifier series, income curves, settings, offers and time skips. A test builds its record in
 * memory, calls the method that reads or computes, and compares the outcome. Bad input is expected
 * to add to the Errors list while the rest of the record stays usable, so tests with broken text
 * look at the values and at the errors together.
 */
namespace Graveshift.Tests;

/// <summary>The rules that design records carry themselves.</summary>
public sealed class RecordTests : EngineTest
{
    /// <summary>
    /// A third part that is present but empty gives the reward id "", while an absent one gives
    /// null. Without a reward level, y stays at 0 but z takes the object's own level 3. An
    /// unreadable level falls back to 1 and counts one error, as in "x|abc". Broken JSON leaves the
    /// parameters null without shifting the parts after it, so the last case still reads y and 2
    /// and counts two errors, one for each broken block.
    /// </summary>
    [Theory]
    [InlineData("x", 1, null, null, 0, null, 0)]
    [InlineData("x|abc", 1, null, null, 0, null, 1)]
    [InlineData("x|3|", 3, null, "", 0, null, 0)]
    [InlineData("x|3|y", 3, null, "y", 0, null, 0)]
    [InlineData("x|3|z", 3, null, "z", 3, null, 0)]
    [InlineData("x|3|z|5", 3, null, "z", 5, null, 0)]
    [InlineData("x|3|y|many", 3, null, "y", 1, null, 1)]
    [InlineData("""x|3|{"k":1}|y|{"k":"q"}""", 3, "1", "y", 0, "q", 0)]
    [InlineData("""x|2|{"k":"p"}|y|4|{"k":"q"}|ignored""", 2, "p", "y", 4, "q", 0)]
    [InlineData("x|3|{oops|y|2|junk", 3, null, "y", 2, null, 2)]
    public void A_cell_is_read_in_every_shape(
        string cell, int lvl, string? param, string? reward, int rewardLvl, string? rewardParam, int errors)
    {
        var read = new ObjectOnLevel(cell, Vector2Int.zero);

        Assert.Equal(("x", lvl, param), (read.objectId, read.lvl, read.behaviourParams?["k"]));
        Assert.Equal((reward, rewardLvl, rewardParam), (read.rewardObjectId, read.rewardObjectLvl, read.rewardObjectParams?["k"]));
        Assert.Equal(errors, Errors.Count);
    }

    [Fact]
    public void A_sheet_is_read_from_the_top_with_its_border_whatever_the_order_of_its_rows()
    {
        // Column 16 holds settings: the tile name in row 0, width 10 in row 4, height 12 in row 3
        // and the border 2 in row 5. Hence X is the column minus 2, and Y is 12 + 2 - 1 = 13 minus
        // rawNum, which puts row 13, column 2 at the origin. Column 14 would give X 12, beyond the
        // last border cell 11, so "outside" is dropped, as is the second row numbered 0.
        var sheet = new LevelConfig("""
            [{"rawNum":13,"col_2":"origin"}, {"rawNum":5,"col_16":"2"}, {"rawNum":4,"col_16":"10"}, {"rawNum":3,"col_16":"12"},
             {"rawNum":2,"col_11":"corner","col_14":"outside"}, {"rawNum":0,"col_0":"border","col_16":"dusk"}, {"rawNum":0,"col_1":"twin"}]
            """);

        Assert.Equal((new Vector2Int(10, 12), "dusk"), (sheet.mapCellsSize, sheet.backgroundTileTemplateName));
        Assert.Equal(["border {X:-2,Y:13}", "corner {X:9,Y:11}", "origin {X:0,Y:0}"],
            sheet.objects.Select(o => $"{o.objectId} {o.cellPosition}"));
    }

    [Fact]
    public void A_series_goes_on_past_its_last_segment_and_rounds_only_once()
    {
        var levels = new SeriesHolder { seriaPoints = [new() { modificator = 1, pointsCount = 3, repeatCount = 2 }] };
        var costs = new SeriesHolder
        {
            seriaPoints =
            [
                new() { modificator = 3, modificatorDivider = 2, pointsCount = 1, repeatCount = 2 },
                new() { modificator = 5, modificatorDivider = 4, pointsCount = 2, repeatCount = 1 },
            ],
        };

        Assert.Equal([0, 0, 0, 0, 1, 1, 1, 2, 2, 2, 3], Enumerable.Range(0, 11).Select(levels.GetModificatorsSum));
        // The products are 1, 1, 1.5, 2.25, 2.25, 2.8125, 2.8125 and 3.52, cut to integers only at
        // the end. Cutting after each step would turn 1.5 into 1 and hold the series there. Point
        // 7 already lies past the single repeat of the last segment.
        Assert.Equal([1, 1, 1, 2, 2, 2, 2, 3], Enumerable.Range(0, 8).Select(point => (int)costs.GetModificatorsMult(point)));
    }

    [Theory]
    [InlineData(1, 10, 0, 10)]
    [InlineData(9, 90, 0, 10)]
    [InlineData(10, 200, 10, 25)]
    [InlineData(11, 220, 10, 25)]
    [InlineData(37, 2220, 30, 40)]
    public void Checkpoints_multiply_a_buildings_income_and_its_step(int level, int income, int previous, int next)
    {
        // A checkpoint counts from its own level on: level 10 gives 10 * 10 * 2 = 200, and level
        // 37 gives 37 * 10 * 2 * 3 = 2220. Past the last listed checkpoint the bounds are tens, 30
        // and 40, which leave the income alone.
        var curve = new IncomeBuildingData
        {
            firstLvlIncome = 10,
            dataForLvls = [new() { lvl = 10, checkPointMultiplier = 2 }, new() { lvl = 25, checkPointMultiplier = 3 }],
        };

        Assert.Equal(income, curve.GetBaseProducingSumm(level));
        // The call must stand first in the tuple, because operands are evaluated from left to
        // right and it assigns before.
        Assert.Equal((next, previous), (curve.GetNextCheckPointLevelForBuilding(level, out var before), before));
    }

    [Fact]
    public void The_settings_file_extends_default_lists()
    {
        var tuning = GameJson.Deserialize<JSONDataHolder>("""{"mainGDData":{"kamikazeProducingPeriodsSec":[10,20]}}""")!.mainGDData;

        // The 5 comes from the default list, to which the file's values are appended; a setting
        // that the file leaves out keeps its default.
        Assert.Equal([5, 10, 20], tuning.kamikazeProducingPeriodsSec);
        Assert.Equal(43200, tuning.maxAdIncomeBuffTimeSecs);
    }

    [Fact]
    public void A_broken_text_of_an_offer_does_not_stop_the_others()
    {
        var offer = new SpecialOffer { id = "o", cardsRaw = "{oops", periodCardsRaw = """{"c":2}""" };
        offer.UpdateData();

        Assert.Empty(offer.cards);
        Assert.Equal(2, offer.periodCards["c"]);
        Assert.Contains("Cant update cards for SpecialOffer = o", Errors);
    }

    [Fact]
    public void Main_time_skips_become_the_events_own_unless_it_has_too_few()
    {
        var skips = Enumerable.Range(71, 3).Select(id => new ShopItem { id = id, type = ShopItemType.Time, datasetId = "e" });
        var db = new DB { shopItems = skips.ToDictionary(item => item.id) };
        var pocket = new ShopItemsPocketController { shopItemsInPocket = { [5] = 2, [9] = 1, [72] = 1 } };

        // This call has to come first: with no skips for "other" it logs an error and leaves item
        // 5 alone, whereas the next call uses item 5 up.
        pocket.FixTimeSkipsForEvents(db, "other");
        Assert.Equal((2, 1), (pocket.GetShopItemsCount(5), Errors.Count));

        pocket.FixTimeSkipsForEvents(db, "e");
        // The two of item 5 join the one already held of 72, the second of the event's three
        // skips, which makes 3. Item 9 is left as it was.
        Assert.Equal(new Dictionary<int, int> { [9] = 1, [72] = 3 }, pocket.shopItemsInPocket);
    }
}
