using Newtonsoft.Json.Converters;

namespace Graveshift.App;

/// <summary>The one JSON configuration for saves, preference records and design tables.</summary>
public static class GameJson
{
    public static readonly JsonSerializerSettings Settings = new()
    {
        // A text that merely looks like a date must stay a text; date fields are parsed by their declared type.
        DateParseHandling = DateParseHandling.None,
        ContractResolver = new ReflectionResolver(),
        Converters = [new BoolConverter(), new BigIntegerConverter(), new StringEnumConverter(), new VectorConverter()],
    };

    public static string Serialize(object? value) => JsonConvert.SerializeObject(value, Settings);

    /// <summary>Null for an empty text and for the JSON null; malformed text throws a <see cref="JsonException"/>.</summary>
    public static T? Deserialize<T>(string text) => JsonConvert.DeserializeObject(text, typeof(T), Settings) is T value ? value : default;

    /// <summary>Fills an existing record in place; lists that it already holds are appended to.</summary>
    public static void Populate(string text, object target) => JsonConvert.PopulateObject(text, target, Settings);
}
