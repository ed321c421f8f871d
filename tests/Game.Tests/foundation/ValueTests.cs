/*
 * Checks small helpers directly through their return values, mostly without running game time. The
 * bad input cases matter most: unreadable text, zero weights, a NaN and roots that do not exist
 * must give a defined result. Problems that a helper logs instead of throwing are read back from
 * Errors. Only the timer check steps the engine, because a timer needs time to pass.
 */
namespace Graveshift.Tests;

/// <summary>Announcing values, parameters, weighted picks and solvers.</summary>
public sealed class ValueTests : EngineTest
{
    [Fact]
    public void Only_a_real_change_is_announced_and_a_failing_listener_stops_the_later_ones()
    {
        var coins = new EventableStruct<BigInteger>(5);
        List<string> heard = [];
        // Reading coins.Val inside the callback shows that the new value is stored before
        // listeners run. Assigning 5 over 5 adds no entry.
        coins.onChange += (now, before) => heard.Add($"{before}->{now} reads {coins.Val}");
        coins.onChange += (_, _) => throw new InvalidOperationException("boom");
        coins.onChange += (_, _) => heard.Add("too late");

        coins.Val = 5;
        coins.Val = 7;

        Assert.Equal(["5->7 reads 7"], heard);
        Assert.Contains("boom", Assert.Single(Errors));
    }

    [Fact]
    public void A_parameter_that_is_there_but_unreadable_gives_zero_rather_than_the_default()
    {
        // The second dictionary wins for "n", so the text is "2.5", which is no whole number.
        var parameters = UtilsCommon.MergeParams(new() { ["n"] = "7", ["flag"] = "TRUE" }, new() { ["n"] = "2.5", ["no"] = "1" });

        Assert.Equal((false, 0), (parameters.TryGetInt("n", out var number, 9), number));
        Assert.Equal((false, 9), (parameters.TryGetInt("absent", out number, 9), number));
        Assert.Equal((true, true), (parameters.TryGetBool("flag", out var flag), flag));
        // "1" is present but does not read as true, so the flag is false even though the default
        // is true.
        Assert.Equal((true, false), (parameters.TryGetBool("no", out flag, true), flag));
    }

    [Fact]
    public void Bad_parts_of_a_list_are_logged_and_skipped()
    {
        Assert.Equal([BuffTarget.AllDamage], "AllDamage,Bogus".ParseEnumList<BuffTarget>());
        Assert.Equal([1, 3], UtilsCommon.ParseStringToIntList("1,x,3"));
        Assert.Equal(["Cant parse AllDamage,Bogus", "Cant pfarse int:x"], Errors);
    }

    [Fact]
    public void A_weighted_pick_follows_the_weights_and_leaves_out_the_excluded()
    {
        string[] prizes = ["a", "bbb", "excluded"];
        // The weight is the text's length, 1 against 3, so "a" should come up about 1000 times in
        // 4000. The allowed 120 either way is over four standard deviations, which makes a chance
        // failure very rare.
        var picks = Enumerable.Range(0, 4000).Select(_ => prizes.GetRandom(prize => prize.Length, prize => prize == "excluded")).ToList();

        Assert.InRange(picks.Count(prize => prize == "a"), 880, 1120);
        Assert.DoesNotContain("excluded", picks);
        Assert.Equal("a", prizes.GetRandom(_ => 0));
        Assert.Null(prizes.GetRandom(_ => 1, _ => true));
    }

    [Fact]
    public void Solvers_find_roots_and_stop_where_floats_run_out()
    {
        // Floats near 20000 lie about 0.002 apart, so an interval can't shrink to the tolerance of
        // 0.001 and the solver has to stop by other means.
        Assert.Equal(20000.5f, Utils.BisectionSolve(20000.5f, 0, 100000, x => x, 0.001f), 0.01f);
        Assert.Equal(3, Utils.UnidirectionalBisectionSolve(-3, 0, 10, x => -x, 0.001f), 0.01f);
        Assert.Equal(8, Utils.GradientSearch(64, 0, 10, x => x * x, 0.001f), 0.01f);
        Assert.Equal(4.5f, Utils.MultipointGradientSearchNearest(9, 0, 10, 9, x => 2 * x, 0), 0.01f);
        // Both -2 and 2 solve the equation; the starting value of -9 or 9 decides which one is
        // returned.
        Assert.Equal(-2, Utils.MultipointGradientSearchExact(4, -5, 5, 6, -9, x => x * x, 0.001f)!.Value, 0.01f);
        Assert.Equal(2, Utils.MultipointGradientSearchExact(4, -5, 5, 6, 9, x => x * x, 0.001f)!.Value, 0.01f);
        Assert.Null(Utils.MultipointGradientSearchExact(-1, -5, 5, 6, 0, x => x * x, 0.001f));
    }

    [Fact]
    public void Control_tools_keep_their_state()
    {
        Assert.Equal(2, new Utils.Average(4).AddValue(8));
        Assert.Equal(-6, new Utils.PID(1, 1, 2, -1, 1).Update(float.NaN, 3));
        Assert.Equal(15, new Utils.Curve([new(2, 20), new(0, 0), new(1, 10)]).GetValue(1.5f));

        var timer = new Utils.Timer(1);
        timer.Start();
        StepSeconds(0.7);
        // A second Start must not reset the clock: 0.7 and 0.7 make 1.4 seconds, past the limit of
        // 1.
        timer.Start();
        StepSeconds(0.7);
        Assert.True(timer.passed);
        timer.Restart();
        Assert.False(timer.passed);
    }

    /// <summary>
    /// The third and fourth rows hold the same overlap on one line, first along x and then along y,
    /// and only the first counts as crossing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 2, 0, 2, 2, 0, true)]
    [InlineData(0, 0, 1, 0, 1, 0, 1, 1, true)]
    [InlineData(0, 0, 2, 0, 1, 0, 3, 0, true)]
    [InlineData(0, 0, 0, 2, 0, 1, 0, 3, false)]
    [InlineData(0, 0, 1, 1, 0, 5, 5, 0, false)]
    public void Segments_cross_or_overlap_along_x(
        float ax, float ay, float bx, float by, float cx, float cy, float dx, float dy, bool cross) =>
        Assert.Equal(cross, GeomUtils.LineSegementsIntersect(new(ax, ay), new(bx, by), new(cx, cy), new(dx, dy), out _, true));
}
