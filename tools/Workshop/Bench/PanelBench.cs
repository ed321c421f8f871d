using System.Diagnostics;
using System.Text.RegularExpressions;
using Graveshift.Desktop;

namespace Graveshift.Workshop;

/// <summary>Tours the gallery in the game's own window and times the frames in which each panel first appears.</summary>
public sealed class PanelBench
{
    private const int OpeningFrames = 30;

    // Other frames are drawn just often enough that what lies behind a panel is not new when the panel opens.
    private const int FramesBetweenIdleDraws = 60;

    // Those exhibits blow up rows of graves within one frame, as no player can.
    private static readonly Regex WithoutLands = new("^(?!Land)");

    private readonly Window window;
    private readonly Dictionary<Type, double> longestFrames = [];
    private readonly Stopwatch sinceLastFrame = new();
    private List<Type> opening = [];
    private int framesLeft;
    private bool wasCovered;

    private PanelBench(Window window) => this.window = window;

    [Benchmark]
    private static IEnumerable<Figure> Measure()
    {
        using var window = BenchWindow.Open();
        var bench = new PanelBench(window);
        GalleryCommand.Tour(new DriverOptions { AfterStep = bench.AfterStep }, WithoutLands);

        var worst = bench.longestFrames.MaxBy(panel => panel.Value);
        return
        [
            new($"Opening {bench.longestFrames.Count} panels: the longest frame, median", Timing.Median(bench.longestFrames.Values), "ms"),
            new($"The longest of all, in {worst.Key.Name}", worst.Value, "ms", BenchWindow.LongestFrameMilliseconds),
        ];
    }

    private void AfterStep(Run run)
    {
        // The time since the last frame, as an exhibit may open its panel between two steps.
        var logic = sinceLastFrame.Elapsed;
        if (States.IsLoadingScreenUp || wasCovered)
        {
            PassLoading(run);
        }
        else if (IsOpening())
        {
            var frame = logic.TotalMilliseconds + Timing.Milliseconds(() => window.Draw(run, logic));
            opening.ForEach(panel => longestFrames[panel] = Math.Max(longestFrames[panel], frame));
        }
        else if (Clock.IsFrameOf(FramesBetweenIdleDraws))
        {
            window.Draw(run);
        }

        sinceLastFrame.Restart();
    }

    /// <summary>Draws only what matters to the frames that follow: the warm-up, and the new level up to its first picture.</summary>
    private void PassLoading(Run run)
    {
        (wasCovered, framesLeft) = (States.IsLoadingScreenUp, 0);
        if (!window.WarmUp.IsDone || States.current is PlayState { IsFullyLoaded: true })
            window.Draw(run);
    }

    private bool IsOpening()
    {
        var added = Canvas.All.SelectMany(canvas => canvas.Object.Children).Where(child => child.IsActive)
            .Select(child => child.Find<BaseGUIPanel>()?.GetType()).OfType<Type>()
            .Where(type => longestFrames.TryAdd(type, 0)).ToList();
        if (added.Count > 0)
            (opening, framesLeft) = (added, OpeningFrames);
        return framesLeft-- > 0;
    }
}
