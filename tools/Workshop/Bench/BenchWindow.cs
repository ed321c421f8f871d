/*
 * Gives the windowed benchmarks one common size and common limits, and reads resident memory.
 */
using System.Diagnostics;
using Graveshift.Desktop;

namespace Graveshift.Workshop;

/// <summary>The window that the budgets are set for.</summary>
internal static class BenchWindow
{
    public const int Width = 540;
    public const int Height = 960;
    public const double LongestFrameMilliseconds = 50;
    public const double MostMegabytes = 350;

    public static Window Open() => new(new WindowSize(Width, Height));

    public static double ResidentMegabytes(Process process)
    {
        // Process keeps the values it has read, so without this a second reading would repeat the
        // first.
        process.Refresh();
        return process.WorkingSet64 / (double)(1 << 20);
    }
}
