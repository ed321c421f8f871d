/*
 * Carries big integers through JSON as text, which keeps all digits where a reader using doubles
 * would round beyond 2^53.
 */
using System.Globalization;

namespace Graveshift.App;

/// <summary>Writes big integers as decimal strings, and reads them from strings or numbers.</summary>
public sealed class BigIntegerConverter : JsonConverter<BigInteger>
{
    public override void WriteJson(JsonWriter writer, BigInteger value, JsonSerializer serializer) =>
        writer.WriteValue(value.ToString(CultureInfo.InvariantCulture));

    public override BigInteger ReadJson(
        JsonReader reader, Type objectType, BigInteger existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var text = Convert.ToString(reader.Value, CultureInfo.InvariantCulture);
        // Only null and the empty string count as zero. Other tokens without a value, such as the
        // start of an object, also give empty text but end in the exception below.
        if (reader.TokenType == JsonToken.Null || (reader.TokenType == JsonToken.String && text == ""))
            return BigInteger.Zero;

        return BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new JsonSerializationException($"'{text}' at {reader.Path} is not an integer.");
    }
}
