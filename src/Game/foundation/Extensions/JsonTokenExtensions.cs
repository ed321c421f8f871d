using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json.Linq;

namespace Mirelock.Basalt.Utils;

/// <summary>Reading a JSON tree in which a missing token counts as a null one.</summary>
public static class JsonTokenExtensions
{
    public static bool IsNull([NotNullWhen(false)] this JToken? token) => token is null or { Type: JTokenType.Null };

    public static bool IsNullOrEmpty(this JToken? token) =>
        token.IsNull() || token is JArray { Count: 0 } or JObject { Count: 0 } or JValue { Value: "" };

    public static T? ValueOrDefault<T>(this JToken? token, string? path = null, T? defaultValue = default)
    {
        var selected = path == null ? token : token!.SelectToken(path);
        return selected.IsNull() ? defaultValue : selected.ToObject<T>();
    }

    public static T? ValueOrNull<T>(this T? token) where T : JToken => token.IsNull() ? null : token;

    /// <summary>Blocks until the body has been read.</summary>
    public static JObject AsyncContentAsJson(this HttpResponseMessage response) =>
        JObject.Parse(response.Content.ReadAsStringAsync().GetAwaiter().GetResult());
}
