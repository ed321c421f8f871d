using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Graveshift.Desktop;

/// <summary>The machine's time, with one difference: a system sleep passes only when <see cref="CatchUp"/> lets it.</summary>
/// <remarks>That is how the game can be told of a pause at the time before the sleep, although we only learn of it afterwards.</remarks>
internal sealed partial class SystemClock : IClock
{
    private const int LinuxBootTime = 7;
    private const int MacMonotonicRaw = 4;

    private double countedSleep = TotalSleep;

    public double Seconds => AwakeSeconds + Volatile.Read(ref countedSleep);

    public DateTimeOffset Now => DateTimeOffset.Now.AddSeconds(HasSlept ? Volatile.Read(ref countedSleep) - TotalSleep : 0);

    public bool HasSlept => TotalSleep - Volatile.Read(ref countedSleep) > 1;

    private static double StopwatchSeconds => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    // The stopwatch counts sleep on Windows and nowhere else.
    private static double AwakeSeconds => OperatingSystem.IsWindows() && QueryUnbiasedInterruptTime(out var ticks)
        ? ticks / (double)TimeSpan.TicksPerSecond
        : StopwatchSeconds;

    private static double TotalSleep
    {
        get
        {
            if (OperatingSystem.IsWindows())
                return StopwatchSeconds - AwakeSeconds;
            return GetClockTime(OperatingSystem.IsMacOS() ? MacMonotonicRaw : LinuxBootTime, out var time) == 0
                ? time.Seconds + time.Nanoseconds / 1e9 - AwakeSeconds
                : 0;
        }
    }

    public void CatchUp() => Volatile.Write(ref countedSleep, TotalSleep);

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetClockTime(int clock, out ClockTime time);

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool QueryUnbiasedInterruptTime(out ulong ticks);

    private readonly record struct ClockTime(nint Seconds, nint Nanoseconds);
}
