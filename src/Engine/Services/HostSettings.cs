using Newtonsoft.Json;

namespace Graveshift.Engine.Services;

/// <summary>The optional "settings.json" of the data folder. Without it nothing leaves the machine.</summary>
public sealed class HostSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerSettings Strict = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
    };

    /// <summary>Who tells the time: a host name (asked over HTTPS) or a whole origin. Empty: the device's clock.</summary>
    public string TimeHost { get; init; } = "";

    /// <summary>Holds the cloud saved game and the achievements; relative to the data folder. Empty: signed out.</summary>
    public string CloudFolder { get; init; } = "";

    /// <summary>Values that override the game's defaults for its remote settings.</summary>
    public Dictionary<string, string> RemoteSettings { get; init; } = [];

    [JsonIgnore]
    public string? TimeOrigin => TimeHost.Length == 0 ? null : (TimeHost.Contains("://") ? TimeHost : "https://" + TimeHost).TrimEnd('/');

    /// <exception cref="InvalidDataException">The file exists but cannot be used; the message is one line for the player.</exception>
    public static HostSettings Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
            return new HostSettings();

        try
        {
            var settings = JsonConvert.DeserializeObject<HostSettings>(File.ReadAllText(path), Strict)
                ?? throw new JsonException("It holds no JSON object.");
            if (settings.TimeOrigin is { } origin && !IsWebAddress(origin))
                throw new JsonException($"'{settings.TimeHost}' is not a host name or an http(s) address.");
            return settings;
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"Cannot use {path}: {failure.Message.ReplaceLineEndings(" ")}", failure);
        }
    }

    private static bool IsWebAddress(string text) => Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}
