namespace Graveshift.Workshop;

/// <summary>What a frame of the fullest battle costs, and whether a long one leaves anything behind.</summary>
public static class SiegeBench
{
    private const int Frames = 1800;

    [Benchmark]
    private static IEnumerable<Figure> Measure()
    {
        using var game = new Driver().Boot();
        Sieges.Enter(Profiles.Season(game), Sieges.FullCity, Sieges.AllSlots);
        Sieges.Record.SetHP(Sieges.Record.City.hp / 10);
        game.Step(Frames);
        yield return new Figure("Siege with every slot filled, logic a frame", Timing.Logic(game, Frames), "ms", Budget: 1);

        game.FramesPerSecond = 15;
        var afterAMinute = AverageObjects(game);
        game.Wait(3600);
        yield return new Figure("Siege objects after a minute", afterAMinute, "");
        yield return new Figure("Siege objects after an hour against a minute", AverageObjects(game) / afterAMinute, "times", Budget: 1.05);
    }

    // Missiles come and go, so one count says little.
    private static double AverageObjects(Driver game) => Enumerable.Range(0, 60).Average(_ =>
    {
        game.Wait(1);
        return Stage.Roots.Sum(root => root.Descendants(includeInactive: true).Count());
    });
}
