/*
 * Writes settings files into the data folder and loads them, checking the time host, the error for
 * a bad file and the remote values read from it. Load is the common path for the tests.
 */
namespace Graveshift.Engine.Tests;

/// <summary>Reading the player's settings file.</summary>
public sealed class HostSettingsTests : EngineTest
{
    /// <summary>
    /// A bare name becomes an https origin. A full address keeps its scheme and port but loses the
    /// final slash.
    /// </summary>
    [Theory]
    [InlineData("{}", null)]
    [InlineData("{\"timeHost\": null}", null)]
    [InlineData("{\"timeHost\": \"time.example\"}", "https://time.example")]
    [InlineData("{\"timeHost\": \"http://127.0.0.1:81/\"}", "http://127.0.0.1:81")]
    public void The_time_host_is_a_name_or_an_origin(string json, string? origin) => Assert.Equal(origin, Load(json).TimeOrigin);

    /// <summary>
    /// Empty, cut off, misspelt key, refused scheme, and an array where an object belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"timeHost\": ")]
    [InlineData("{\"timehots\": \"a\"}")]
    [InlineData("{\"timeHost\": \"file:///etc\"}")]
    [InlineData("{\"remoteSettings\": []}")]
    public void A_bad_file_gives_one_line_that_names_it(string json)
    {
        var message = Assert.Throws<InvalidDataException>(() => Load(json)).Message;
        Assert.Contains(HostSettings.FileName, message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void Remote_settings_override_the_defaults_once_activated()
    {
        var remote = new LocalRemoteSettings(Load("{\"remoteSettings\": {\"level\": 4, \"broken\": \"x\"}}").RemoteSettings);
        remote.SetDefaults(new Dictionary<string, object> { ["level"] = 11, ["broken"] = 3 }, () => { });
        // The file's values stay out of sight until Activate.
        Assert.Equal(11, remote.GetInteger("level"));

        remote.Activate(() => { });
        // "x" is no integer, so "broken" keeps its default of 3.
        Assert.Equal((4, 3), (remote.GetInteger("level"), remote.GetInteger("broken")));
    }

    private HostSettings Load(string json)
    {
        File.WriteAllText(Path.Combine(DataFolder, HostSettings.FileName), json);
        return HostSettings.Load(DataFolder);
    }
}
