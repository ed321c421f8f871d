using System.Collections;

namespace Graveshift.Foundation;

public static partial class UtilsCommon
{
    private const string EmptyIconPath = "iconPath is empty!";

    public static void LoadTextureToImageAsync(string? iconPath, RawImage? iconImage, Action<string, RawImage>? callback = null)
    {
        if (iconImage.Exists())
            TimeHelper.RunRoutine(LoadTextureToImageRoutine(iconPath, iconImage, callback));
        else
            Log.Error("LoadTextureToImageAsync iconImage == null! iconPath=" + iconPath);
    }

    public static IEnumerator LoadTextureToImageRoutine(string? iconPath, RawImage? iconImage, Action<string, RawImage>? callback = null)
    {
        if (iconPath.IsNullOrEmpty())
        {
            Log.Error(EmptyIconPath);
            yield break;
        }

        // No error: the routine starts a frame after it was asked for, by when a rebuilt list may have destroyed the image.
        if (!iconImage.Exists())
        {
            Log.Warning("iconImage == null!");
            yield break;
        }

        yield return null;

        var request = Texture.LoadAsync(iconPath);
        while (!request.IsDone)
            yield return null;

        if (TryShowTexture(iconPath, iconImage, request.Result, callback))
            yield break;

        if (!iconImage.Exists())
            Log.Warning("iconImage = null! iconPath=" + iconPath);
        if (request.Result == null)
            Log.Warning("request.asset = null! iconPath=" + iconPath);
    }

    public static void LoadTextureToImage(string? iconPath, RawImage? iconImage, Action<string, RawImage>? callback = null)
    {
        if (iconPath.IsNullOrEmpty())
        {
            Log.Error(EmptyIconPath);
            return;
        }

        try
        {
            var texture = Texture.Load(iconPath);
            if (TryShowTexture(iconPath, iconImage, texture, callback))
                return;

            if (!iconImage.Exists())
                Log.Error("iconImage = null!");
            if (texture == null)
                Log.Error("texture = null! path = " + iconPath);
        }
        catch (Exception error)
        {
            Log.Error($"{error.Message} {error.StackTrace}");
        }
    }

    public static SceneObject? LoadAndSpawnTemplate(string? templateName, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        if (templateName.IsNullOrEmpty())
        {
            Log.Error("prefabName == null!");
            return null;
        }

        if (Templates.Load(templateName)?.Copy() is not { } spawned)
        {
            Log.Error("Loaded prefab is null!");
            return null;
        }

        spawned.Position = position;
        spawned.Rotation = rotation;
        if (parent.Exists())
            spawned.SetParent(parent);
        return spawned;
    }

    public static T? TryLoadObjectFromJsonResources<T>(string path)
    {
        if (Content.LoadText(path) is not { } text)
        {
            Log.Error("Can not load textAsset at path " + path);
            return default;
        }

        TryReadJson(text, out T? record);
        return record;
    }

    public static string? GetCountryCodeFromString(string geoIpJsonText)
    {
        Log.Info("GetCountryCodeFromString geoIpJsonText=" + geoIpJsonText);
        if (!TryReadJson(geoIpJsonText, out GeoIpJsonData? geoData))
            return "";

        if (geoData == null)
        {
            Log.Error("GetCountryCodeFromString geoData == null!");
            return "";
        }

        if (!geoData.country_code.IsNullOrEmpty())
            return geoData.country_code;
        return geoData.country == null ? "" : geoData.country.code;
    }

    public static string GetSmallTemplateName(string? templatePath) =>
        templatePath?[(templatePath.LastIndexOfAny(['\\', '/']) + 1)..] ?? "";

    private static bool TryShowTexture(string path, RawImage? image, Texture? texture, Action<string, RawImage>? callback)
    {
        if (!image.Exists() || texture == null)
            return false;

        image.Texture = texture;
        Utils.SafeCall(callback, path, image);
        return true;
    }

    private static bool TryReadJson<T>(string text, out T? record)
    {
        try
        {
            record = GameJson.Deserialize<T>(text);
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            record = default;
            return false;
        }
    }
}
