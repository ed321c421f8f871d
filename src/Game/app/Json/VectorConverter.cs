/*
 * Converts both point types in one class, which is why it builds on the untyped JsonConverter and
 * tells them apart at run time.
 */
using Newtonsoft.Json.Linq;

namespace Graveshift.App;

/// <summary>Writes points as objects with the keys x, y and, in three dimensions, z.</summary>
public sealed class VectorConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType == typeof(Vector2) || objectType == typeof(Vector3);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        switch (value)
        {
            case Vector2 point:
                serializer.Serialize(writer, new { x = point.X, y = point.Y });
                break;
            case Vector3 point:
                serializer.Serialize(writer, new { x = point.X, y = point.Y, z = point.Z });
                break;
        }
    }

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var json = JObject.Load(reader);
        // A missing key reads as 0, so an object with only x and y also fills a Vector3, with z =
        // 0.
        var point = new Vector3(json.Value<float>("x"), json.Value<float>("y"), json.Value<float>("z"));
        // The cast makes the conditional's type object, so each branch is returned as its own
        // type.
        return objectType == typeof(Vector2) ? point.XY : (object)point;
    }
}
