/*
 * Runs the quest half of the battle pass panel: the base and daily tabs, the daily redraw and the
 * card shown once the pass is finished. UpdateQuests refreshes everything and returns to the base
 * tab, while ShowQuests just switches tabs. UpdateDailyQuests fills the daily rows and remembers
 * which draw they came from. WatchDailyQuests, called on each frame, compares that with the pass
 * and rebuilds the rows when a new draw appears.
 */
namespace Graveshift.LiveOps;

public sealed partial class BattlePassPanel
{
    /// <summary>
    /// Given to Clock.IsFrameOf so that the countdown is not rewritten on each frame.
    /// </summary>
    private const int DailyClockFrames = 73;

    private BPQuestGUIItem questTemplate;
    private EndlessGUIListBPQuest baseQuests;
    private SceneObject dailyQuestsParent, dailyQuestsNotice;
    private SceneObject dailyQuestsMainPanel, dailyQuestsHeaderPanel, baseQuestsMainPanel, baseQuestsHeaderPanel, onlyBaseQuestsHeaderPanel;
    private Button refreshDailyQuestsButton;
    private Label refreshDailyQuestsCost, refreshDailyQuestsTimeLeft;
    private SceneObject refreshDailyQuestsCostIcon;
    private SceneObject maxLevelReachedParent, maxLevelReachedTemplate;
    /// <summary>
    /// Null unless the finished card is on show.
    /// </summary>
    private SceneObject? maxLevelReachedInstance;
    private GUIList<BPQuest>? dailyQuests;
    /// <summary>
    /// Generation date of the draw whose rows are on screen.
    /// </summary>
    private DateTime shownDraw;

    public void OnShowDailyQuestsButtonClick() => ShowQuests(showDaily: true);

    public void OnShowBaseQuestsButtonClick() => ShowQuests(showDaily: false);

    /// <summary>
    /// The rows are refreshed whatever came of the attempt, so the list, the price and the notice
    /// match the pass afterwards.
    /// </summary>
    public void OnRefreshDilyQuestsButtonClick()
    {
        Pass.TryRefreshDailyQuestsForMoney();
        UpdateDailyQuests();
    }

    /// <summary>
    /// Picks the ready row with the lowest index among the visible ones. Gives null for other
    /// elements, or when no visible row can be claimed.
    /// </summary>
    public override UiBox? GetElementToHighlight(GuiElementHighlight guiElement) =>
        guiElement == GuiElementHighlight.BattlePassPanel_ClaimButton
            ? baseQuests.GetVisibleGUIItems().OrderBy(shown => shown.index).Select(shown => shown.item).OfType<BPQuestGUIItem>()
                .FirstOrDefault(row => row.guiState == BPQuestGUIItem.GUISate.ReadyToClaim)?.GetClaimGORect()
            : null;

    public void UpdateQuests()
    {
        var isFinished = Pass.IsMaxBPLevelAndPointsReached();
        maxLevelReachedParent.SetActive(isFinished);
        ShowQuests(showDaily: false);
        if (isFinished)
        {
            // Reuses the card if there is one, so repeated calls don't stack copies. The template
            // is hidden, hence the explicit switch-on that follows.
            maxLevelReachedInstance ??= maxLevelReachedTemplate.Copy(maxLevelReachedParent);
            maxLevelReachedInstance.SetActive(true);
            baseQuests.HideAllItems();
        }
        else
        {
            maxLevelReachedInstance?.Destroy();
            maxLevelReachedInstance = null;
            baseQuests.UpdateItems(Pass.GetBaseQuestsToShow());
        }

        UpdateDailyQuests();
    }

    public void UpdateDailyQuests()
    {
        // Recorded on each refresh; otherwise WatchDailyQuests would see a difference and rebuild
        // the rows on every frame.
        shownDraw = Pass.dailyQuestsGenerationDateLocal;
        dailyQuests ??= new() { itemTemplate = questTemplate.Object, itemsParent = dailyQuestsParent };
        dailyQuests.UpdateItems(Pass.activeDailyQuests);
        UpdateRefreshDailyQuestsButton();
        UpdateDailyNotice();
    }

    /// <summary>
    /// With daily quests enabled, the base view gets the header with two tabs; without them, the
    /// one with a single tab. The base list also stays hidden once the pass is finished, as the
    /// card takes its place.
    /// </summary>
    public void ShowQuests(bool showDaily)
    {
        var hasDailies = Pass.bpSettings.isDailyQuestsEnabled;
        dailyQuestsMainPanel.SetActive(showDaily);
        dailyQuestsHeaderPanel.SetActive(showDaily);
        baseQuestsMainPanel.SetActive(!showDaily && !Pass.IsMaxBPLevelAndPointsReached());
        baseQuestsHeaderPanel.SetActive(!showDaily && hasDailies);
        onlyBaseQuestsHeaderPanel.SetActive(!showDaily && !hasDailies);
        UpdateRefreshDailyQuestsButton();
        UpdateDailyNotice();
    }

    public void UpdateRefreshDailyQuestsButton()
    {
        // Must run first: when no redraw is available, the cost label copies the text set here.
        UpdateRefreshQuestsTimeLeft();
        var isAvailable = Pass.IsRefreshDailyQuestsAvailable();
        refreshDailyQuestsButton.Interactable = isAvailable;
        refreshDailyQuestsCostIcon.SetActive(isAvailable);
        refreshDailyQuestsCost.Text = isAvailable ? $"{Pass.GetNextDailyQuestsRefreshCost()}" : refreshDailyQuestsTimeLeft.Text;
    }

    public void UpdateRefreshQuestsTimeLeft() =>
        refreshDailyQuestsTimeLeft.Text = BattlePassController.TimeToMidnight.TotalSeconds.ToShortTimeLeft();

    private void UpdateDailyNotice() => dailyQuestsNotice.SetActive(Pass.IsSomeDailyQuestsReadyToClaim());

    private void WatchDailyQuests()
    {
        // A new draw is picked up on either tab, which also keeps the notice right. The countdown
        // alone is refreshed just while the daily tab is open.
        if (shownDraw != Pass.dailyQuestsGenerationDateLocal)
            UpdateDailyQuests();
        else if (dailyQuestsHeaderPanel.IsActive && Clock.IsFrameOf(DailyClockFrames))
            UpdateRefreshDailyQuestsButton();
    }
}
