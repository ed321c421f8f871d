/*
 * Brings up the map, the store and the siege one after another in one game and takes the same four
 * figures in each. Steady plays and measures a scene, and AgainstSkia separates the engine's own
 * share of drawing from Skia's. The scenes build on the same running game, so their order matters:
 * each is measured before the next is opened.
 */
using Graveshift.Desktop;
using SkiaSharp;

namespace Graveshift.Workshop;

/// <summary>Steady play in the three fullest scenes, in the game's own window.</summary>
public static class SceneBench
{
    private const int Frames = 600;
    private const int ComparedFrames = 60;
    private const int Saves = 10;
    private const int LastRainyLevel = 30;

    /// <summary>A level in the rain, with its mines running and a full crew digging.</summary>
    public static void ShowBusiestMap(Driver game)
    {
        MapBench.BusyMap(Profiles.Season(game), objects: 250, LastRainyLevel);
        LandExhibits.GetUnderWay(game);
    }

    [Benchmark]
    private static IEnumerable<Figure> Measure()
    {
        using var window = BenchWindow.Open();
        using var game = new Driver().Boot();

        ShowBusiestMap(game);
        // Elements are evaluated from left to right, so the saves are timed while the map is still
        // the scene shown.
        List<Figure> figures = [.. Steady("Busiest map", game, window), Saving(game, window)];

        Gui.ShowStoreFromBottom();
        figures.AddRange(Steady("Store", game, window));

        Sieges.Enter(game, Sieges.FullCity, Sieges.AllSlots);
        // Leaves the city a tenth of its full hit points before the siege is measured.
        Sieges.Record.SetHP(Sieges.Record.City.hp / 10);
        return [.. figures, .. Steady("Siege", game, window)];
    }

    private static Figure[] Steady(string scene, Driver game, Window window)
    {
        void Play()
        {
            for (var frame = 0; frame < Frames; frame++)
                ShowFrame(game, window);
        }

        // An untimed round first, so that loading and first-use costs stay out of the figures.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var whole = Timing.Milliseconds(Play) / Frames;
        // Whole-number division: fewer than 600 bytes over the 600 frames count as 0. Only this
        // thread's allocations are seen.
        var allocated = (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
        return
        [
            new($"{scene}: a whole frame in the window", whole, "ms", Budget: 16.7),
            new($"{scene}: logic a frame", Timing.Logic(game, Frames), "ms", Budget: 1),
            new($"{scene}: drawing against the same calls straight to Skia", AgainstSkia(game.Run), "times", Budget: 1.5),
            new($"{scene}: allocated a frame", allocated, "bytes", Budget: 4096),
        ];
    }

    /// <summary>
    /// Records the Skia calls of one engine frame, then times the engine drawing that frame against
    /// a plain playback of the calls. The game is not stepped in between, so both draw the same
    /// scene.
    /// </summary>
    private static double AgainstSkia(Run run)
    {
        using var surface = SKSurface.Create(new SKImageInfo(BenchWindow.Width, BenchWindow.Height));
        using var recorder = new SKPictureRecorder();
        run.Draw(recorder.BeginRecording(surface.Canvas.DeviceClipBounds));
        using var calls = recorder.EndRecording();
        var (engine, skia) = Timing.Compare(ComparedFrames, () => run.Draw(surface.Canvas), () => calls.Playback(surface.Canvas));
        return engine / skia;
    }

    private static Figure Saving(Driver game, Window window)
    {
        // Takes the longest of ten, as an average would hide a single stutter. Save and frame are
        // timed together, so a save that holds up the frame shows.
        var longest = Enumerable.Range(0, Saves).Max(_ => Timing.Milliseconds(() =>
        {
            Root.SaveGameState();
            ShowFrame(game, window);
        }));
        return new Figure("Busiest map: the longest frame with a save", longest, "ms", BenchWindow.LongestFrameMilliseconds);
    }

    private static void ShowFrame(Driver game, Window window)
    {
        game.Step();
        window.Draw(game.Run);
    }
}
