using System.Diagnostics;

namespace Graveshift.Tests;

/// <summary>Every panel has an exhibit, and none shows cut text, a missing letter or a raw key in any language.</summary>
public sealed class GalleryTests
{
    // A process holds one run at a time, so each language gets its own and they go side by side.
    [Fact]
    public async Task Every_panel_can_be_read_in_every_language()
    {
        var reports = await Task.WhenAll(LocalizationManager.GetSupportedLanguages().Select(Tour));

        Assert.True(reports.All(report => report is null), string.Concat(reports));
    }

    private static async Task<string?> Tour(Language language)
    {
        string[] arguments = [typeof(GalleryCommand).Assembly.Location, "gallery", "--lang", $"{language}"];
        using var workshop = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var problems = await workshop.StandardOutput.ReadToEndAsync();
        await workshop.WaitForExitAsync();
        return workshop.ExitCode == 0 ? null : $"{language}:\n{problems}";
    }
}
