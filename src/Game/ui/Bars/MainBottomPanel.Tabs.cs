/*
 * Switches between the screens behind the tabs. Each switch shows the target, hides the other
 * screens towards the side on which they lie, and ends in SetActiveButton, which widens one tab
 * and narrows the rest. Leaving the map goes through LeaveMapFor, while SetMainGameState is the
 * way back and restores the map's own bottom panel.
 */
namespace Graveshift.Ui;

// The screens behind the tabs lie side by side: store, cards, map, battle pass. They slide in and out accordingly.
public sealed partial class MainBottomPanel
{
    /// <summary>Closes the popups from which the player may have been sent to the store.</summary>
    public static void HidePopupsOverStore(GUIManager guiManager)
    {
        guiManager.Hide<MineAutomationPanel>();
        guiManager.Hide<NotEnoughGemsPanel>();
        guiManager.Hide<NotEnoughResourcesPanel>();
        guiManager.Hide<CardInfoPanel>();
        guiManager.Hide<ChestInformationPanel>();
        guiManager.Hide<ShopItemChestConfirmationPanel>();
        guiManager.Hide<ShopItemConfirmationPanel>();
    }

    public void SetMainGameState()
    {
        guiManager.Show<LevelBottomPanel>();
        guiManager.Hide<StorePanel>(AnimationType.ToLeft);
        guiManager.Hide<CardsPanel>(AnimationType.ToLeft);
        guiManager.Hide<BattlePassPanel>(AnimationType.ToRight);
        SetActiveButton(spawnButton);
    }

    public void OnCardsPanelButtonClick()
    {
        if (guiManager.FindOpen<CardsPanel>() != null)
            return;

        // The store lies to the left of the cards, so coming from it they enter from the right,
        // and otherwise from the left. This has to be asked before the store is hidden below.
        guiManager.Show<CardsPanel>(guiManager.IsActive<StorePanel>() ? AnimationType.FromRight : AnimationType.FromLeft);
        guiManager.Hide<BattlePassPanel>(AnimationType.ToRight);
        guiManager.Hide<StorePanel>(AnimationType.ToLeft);
        LeaveMapFor(cardsButton);
    }

    public void OnStoreButtonClick() => ShowStorePanel();

    /// <summary>
    /// Popups and neighbouring screens are closed even if the store is already open; in that case
    /// the open panel is returned as it is, without scrolling to the top section or changing tabs.
    /// </summary>
    public StorePanel ShowStorePanel()
    {
        guiManager.Hide<BattlePassPanel>(AnimationType.ToRight);
        guiManager.Hide<CardsPanel>(AnimationType.ToRight);
        HidePopupsOverStore(guiManager);
        if (guiManager.FindOpen<StorePanel>() is { } open)
            return open;

        var store = guiManager.Show<StorePanel>(AnimationType.FromLeft);
        store.ShowTopSection();
        LeaveMapFor(shopButton);
        return store;
    }

    public void OnBattlePassButtonClick()
    {
        if (guiManager.FindOpen<BattlePassPanel>() != null)
            return;

        guiManager.Show<BattlePassPanel>(AnimationType.FromRight);
        guiManager.Hide<StorePanel>(AnimationType.ToLeft);
        guiManager.Hide<CardsPanel>(AnimationType.ToLeft);
        LeaveMapFor(battlePassButton);
    }

    private void LeaveMapFor(BaseBottomButton tab)
    {
        guiManager.Hide<LevelBottomPanel>();
        // Keeps the bar above the screen that has just been shown.
        Object.MoveToFront();
        SetActiveButton(tab);
    }

    private void SetActiveButton(BaseBottomButton active)
    {
        BaseBottomButton[] potentialWideButtons = [shopButton, cardsButton, spawnButton, battlePassButton];
        foreach (var tab in potentialWideButtons)
            tab.SetWide(tab == active);
        // Comes after the loop because it reads isWide, which decides whether the spawn tab acts
        // as a purchase or as the way back.
        UpdateSpawnButton();
    }
}
