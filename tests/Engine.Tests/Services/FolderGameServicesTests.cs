/*
 * Starts the services on a damaged achievements file, reports progress twice and checks that the
 * old text was set aside unchanged while counting began anew.
 */
namespace Graveshift.Engine.Tests;

/// <summary>The game services that a cloud folder stands in for.</summary>
public sealed class FolderGameServicesTests : EngineTest
{
    /// <summary>
    /// Cut-off JSON, an array instead of an object, and null instead of a number.
    /// </summary>
    [Theory]
    [InlineData("{\"bombs\": ")]
    [InlineData("[1]")]
    [InlineData("{\"bombs\": null}")]
    public void Damaged_achievements_are_set_aside_and_reports_go_on(string damaged)
    {
        var path = Path.Combine(DataFolder, FolderGameServices.AchievementsFile);
        File.WriteAllText(path, damaged);
        using var queue = new FileQueue();
        var services = new FolderGameServices(DataFolder, queue);
        services.SignIn(_ => { });

        services.IncrementAchievement("bombs", 2, _ => { });
        services.IncrementAchievement("bombs", 3, _ => { });
        // The file may be read only once the queued work is done.
        queue.WaitForAll();

        Assert.Contains("\"bombs\": 5", File.ReadAllText(path));
        Assert.Equal(damaged, File.ReadAllText($"{path}{SafeFile.SetAsideSuffix}-1"));
    }
}
