namespace Graveshift.App;

/// <summary>Writes booleans as 1 and 0, and reads those as well as true and false in any form.</summary>
public sealed class BoolConverter : JsonConverter<bool>
{
    public override void WriteJson(JsonWriter writer, bool value, JsonSerializer serializer) => writer.WriteValue(value ? 1 : 0);

    public override bool ReadJson(JsonReader reader, Type objectType, bool existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var text = reader.Value?.ToString();
        reader.Skip();
        return text == "1" || string.Equals(text, "true", StringComparison.OrdinalIgnoreCase);
    }
}
