namespace Graveshift.Store;

/// <summary>The templates that offer rows name as their views.</summary>
public static class OfferTemplates
{
    public const string Bundle = Folder + "Bundle";
    public const string BundleWithCard = Folder + "BundleWithCard";
    public const string Subscription = Folder + "Subscription";
    public const string NoAds = Folder + "NoAds";

    /// <summary>Turns the path of one of the four popup views into that of its twin in the store.</summary>
    public const string InStore = "InStore";

    public const string NoAdsBanner = Folder + "NoAdsBanner";
    public const string NoAdsTile = Folder + "NoAdsTile";
    public const string TimedTile = Folder + "TimedTile";

    private const string Folder = "GUI/SpecialOffers/";

    internal static SceneObject? Copy(string? path, SceneItem parent)
    {
        var copy = Templates.Load(path)?.Copy(parent);
        if (copy == null)
            Log.Error($"There is no offer template at \"{path}\".");

        copy?.SetActive(true);
        return copy;
    }
}
