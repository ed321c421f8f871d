namespace Graveshift.Data;

/// <summary>A race: what earns points, its pictures and its reward tables.</summary>
public sealed class RacingEventSettings
{
    public string eventId;
    public string eventNameLocale;
    public RunEventPointsType pointsType;
    public string descriptionLocale;
    public string eventBannerPrefabPath;
    public string eventBigBannerImagePath;
    public string eventButtonIconPath;
    public string rewardsDatasetId;
    public string rewardsCheckpointsDatasetId;

    public string GetEventNameLocalized() => LocalizationManager.GetLocale(eventNameLocale);
}
