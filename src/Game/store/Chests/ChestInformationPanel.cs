/*
 * Passes the chest to its widget and shows the paragraph that fits the chest's source. Each
 * paragraph tests for a different value, so at most one is visible, and None hides all three. They
 * are switched even when the chest data is null.
 */
namespace Graveshift.Store;

/// <summary>Tells what a chest holds and how to get it.</summary>
public sealed partial class ChestInformationPanel : BaseGUIPanel
{
    private ChestGUIItem chestItem;
    private SceneItem includedInSOText, activatePremiumText, racingEventText;

    public enum SourceType
    {
        None = 0,
        SpecialOffer = 1,
        EventPremium = 2,
        RacingEvent = 3,
    }

    public void SetupData(LevelChestsData? chestData, SourceType sourceType)
    {
        chestItem.SetupData(chestData, Locale.Text("chestinfo_header"));
        includedInSOText.SetActive(sourceType == SourceType.SpecialOffer);
        activatePremiumText.SetActive(sourceType == SourceType.EventPremium);
        racingEventText.SetActive(sourceType == SourceType.RacingEvent);
    }
}
