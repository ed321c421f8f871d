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
        var logic = sinceLastFrame.Elapsed.TotalMilliseconds;
        NoticeNewPanels();
        var isCovered = States.IsLoadingScreenUp;
        if (!isCovered && framesLeft-- > 0)
        {
            var frame = logic + Timing.Milliseconds(() => window.Draw(run));
            opening.ForEach(panel => longestFrames[panel] = Math.Max(longestFrames[panel], frame));
        }
        else if (isCovered ? States.current.IsFullyLoaded || !window.WarmUp.IsDone : Clock.IsFrameOf(FramesBetweenIdleDraws))
        {
            window.Draw(run);
        }

        sinceLastFrame.Restart();
    }

    private void NoticeNewPanels()
    {
        if (States.IsLoadingScreenUp)
        {
            framesLeft = 0;
            return;
        }

        var added = Stage.FindAll<BaseGUIPanel>().Select(panel => panel.GetType()).Where(type => longestFrames.TryAdd(type, 0)).ToList();
        if (added.Count > 0)
            (opening, framesLeft) = (added, OpeningFrames);
    }
}
