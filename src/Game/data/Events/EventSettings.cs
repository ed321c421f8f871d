/*
 * Describes one event as plain data, mostly locale keys, picture paths and dataset ids. A dataset
 * id picks the rows of a shared table that belong to this event, so two events with the same id
 * play with the same rows.
 */
namespace Graveshift.Data;

/// <summary>A timed event: its level, its pictures and the variant of each table that it plays with.</summary>
public sealed class EventSettings
{
    /// <summary>
    /// DB.GetEventSettingsById compares this exactly and takes the first match.
    /// </summary>
    public string eventId;
    public string eventNameLocale;
    public int levelNumId;
    public int maxKeysCount;
    public string descriptionLocale;

    public string softCoinsSmallIconPath;
    public string evoCoinsSmallIconPath;
    public string evoCoinsRewardIconPath;
    public string eventKeyIconPath;
    public string eventBannerIconPath;
    public string helpImage1Path;
    public string eventButtonIconPath;

    public string dynamicFreeChestId;
    public string cardsAndChestsDatasetId;
    public string rewardsDatasetId;
    public string workersDatasetId;
    public string spinsDatasetId;
    public string shopItemsDatasetId;
    public string specialOffersDatasetId;
    public string freeChestSettingsDatasetId;
    public string baseGDDataDatasetId;
    public string battlePassSettingsDatasetId;
    public string battlePassQuestsDatasetId;
    public string battlePassRewardsDatasetId;
    public string guiSkinDatasetId;

    /// <summary>
    /// Looked up at each call, as eventNameLocale holds a key and not the text itself.
    /// </summary>
    public string GetEventNameLocalized() => LocalizationManager.GetLocale(eventNameLocale);
}
