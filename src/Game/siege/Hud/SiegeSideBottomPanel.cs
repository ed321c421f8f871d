/*
 * Fills the space above the siege's tabs with the city's spell slots, the damage bonus button and
 * the wheel. Show calls UpdateControls before it registers the highlights, because the first slot
 * exists only once the list is built. Later calls keep that list and refresh its slots, and
 * OnFrame renews the notices at intervals.
 */
namespace Graveshift.Siege;

/// <summary>What stands above the siege's tabs: the city's spell slots, the damage bonus and the wheel.</summary>
public sealed partial class SiegeSideBottomPanel : BaseSiegePanel
{
    private const int NoticeFrames = 73;
    private const float BuffRunningOutSecs = 420;

    public CanvasGroup canvasGroup;

    private MainBottomPanel.BaseBottomButton adBuffButton;
    private MainBottomPanel.BaseBottomButton rouletteButton;
    private SceneObject watchAdNotice;
    private SceneObject freeSpinNotice;
    private CitySlotGUIItem slotItemTemplate;
    private SceneObject slotItemsParent;
    private GUIList<int>? slotItems;

    public override void Show(AnimationType? appearTypeCurrent = null)
    {
        base.Show(appearTypeCurrent);
        UpdateControls();

        // A city without slots leaves the list empty, and then no slot is registered.
        if (slotItems!.items is [var firstSlot, ..])
            highlightElements[GuiElementHighlight.SiegeSideBottomPanel_SlotGUIItem] = firstSlot.Box;
        highlightElements[GuiElementHighlight.SiegeSideBottomPanel_AdBuffButton] = adBuffButton.rectTransform;
        highlightElements[GuiElementHighlight.SiegeSideBottomPanel_RouletteButton] = rouletteButton.rectTransform;
        ReportToTutorial(ActivationConditionType.PanelOpened_SiegeSideBottomPanel);
    }

    protected override void OnFrame()
    {
        if (Clock.IsFrameOf(NoticeFrames))
            UpdateNotices();
    }

    private void UpdateControls()
    {
        if (slotItems == null)
        {
            slotItems = new GUIList<int>();
            // The items are slot indexes from zero, so a city with 3 slots gives 0, 1 and 2.
            slotItems.Initialize(slotItemTemplate, slotItemsParent, Enumerable.Range(0, Siege.City.slotsCount), trySetScrollToZero: false);
        }
        else
        {
            foreach (var slot in slotItems.items.Cast<CitySlotGUIItem>())
                slot.UpdateControls();
        }

        adBuffButton.SetLocked(Siege.cityId < Tuning.siegeCityToUnlockAdDamageBuffButton);
        rouletteButton.SetLocked(!gdManager.IsSiegeRouletteAvailable());
        // Comes after the locks, since both notices read isLocked.
        UpdateNotices();
    }

    private void UpdateNotices()
    {
        // With 420 seconds of bonus left or fewer, none included, the notice asks for an ad; with
        // 421 it does not. Players whose ads are disabled are not asked.
        var needsAd = Siege.adDamageBuffTimeLeftSecs <= BuffRunningOutSecs && !User.specialOffersController.IsAdDisabled;
        watchAdNotice.SetActive(!adBuffButton.isLocked && needsAd);
        freeSpinNotice.SetActive(!rouletteButton.isLocked && Siege.spinsController.freeSpinsCount > 0);
    }

    private void OnAdBuffClick() => guiManager.Show<AdDamageBuffPanel>();

    private void OnRouletteClick() => guiManager.Show<SpinsPanel>();
}
