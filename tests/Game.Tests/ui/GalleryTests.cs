using System.Diagnostics;

namespace Graveshift.Tests;

/// <summary>Every panel has an exhibit, and none shows cut text, a missing letter, a raw key or a covered text or button.</summary>
public sealed class GalleryTests
{
    [Fact]
    public Task Every_panel_can_be_read_in_every_language_at_every_shape() => GalleryRuns.Check();
}

/// <summary>No step of a lesson covers a text or a button, nor shows cut text or a raw key.</summary>
public sealed class LessonTourTests
{
    [Fact]
    public Task No_step_of_a_lesson_covers_what_the_player_needs_to_see() => GalleryRuns.Check("--lessons");

    [Theory]
    [MemberData(nameof(ScreenShapes.Each), MemberType = typeof(ScreenShapes))]
    public void An_error_logged_in_the_siege_or_the_event_fails_the_walk(float height)
    {
        // Each part of the walk ends at its first step; those of the siege and the event log an error there first.
        var found = LessonTour.Walk(new DriverOptions { ScreenHeight = height }, (_, step) =>
        {
            if (!step.StartsWith("level", StringComparison.Ordinal))
                Log.Error($"broken at {step}");
            throw new OperationCanceledException("seen enough");
        });

        Assert.Contains(found, line => line.StartsWith("The siege of city") && line.Contains("broken at city"));
        Assert.Contains(found, line => line.StartsWith("The event's greeting: ") && line.Contains("broken at event greeting"));
    }
}

/// <summary>The gallery in every language at 3:4, 9:16 and 9:21, each in a process of its own, side by side.</summary>
internal static class GalleryRuns
{
    // A process holds one run at a time; the panels and the lessons share the cores that are left to the other tests.
    private static readonly SemaphoreSlim Cores = new(Math.Max(2, Environment.ProcessorCount * 2 / 3));

    public static async Task Check(params string[] kind)
    {
        var runs = from height in ScreenShapes.Heights
                   from language in LocalizationManager.GetSupportedLanguages()
                   select (height, language);
        var reports = await Task.WhenAll(runs.Select(run => Tour(run.height, run.language, kind)));
        var faults = reports.SelectMany(report => report).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static async Task<IEnumerable<string>> Tour(float height, Language language, string[] kind)
    {
        string[] arguments =
            [typeof(GalleryCommand).Assembly.Location, "gallery", "--lang", $"{language}", "--height", $"{height}", .. kind];
        await Cores.WaitAsync();
        try
        {
            using var workshop = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            var problems = await workshop.StandardOutput.ReadToEndAsync();
            await workshop.WaitForExitAsync();
            var lines = problems.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            if (workshop.ExitCode != 0 && lines.Length == 0)
                lines = [$"the gallery stopped with {workshop.ExitCode} and said nothing"];
            return lines.Select(line => $"{height} {language}: {line}");
        }
        finally
        {
            Cores.Release();
        }
    }
}
