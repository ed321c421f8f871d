/*
 * Forwards requests for highlights, bubbles, flying goods and the store to the panels that carry
 * them out. The effects go through Show, which loads SpecialEffectsPanel if need be and moves it
 * in front before it gets the request. For the bottom bar, States.current decides between the main
 * game's panel and the siege's.
 */
namespace Graveshift.Ui;

// Short cuts to the overlay effects and the bars, for callers that should not know which panel does the work.
public sealed partial class GUIManager
{
    /// <summary>
    /// Asks the visible panels in list order and stops at the first that returns an element; null
    /// means that none of them has it.
    /// </summary>
    public UiBox? GetElementToHighlight(GuiElementHighlight guiElement) =>
        m_panelsInstances
            .Where(panel => panel.IsActiveAndEnabled)
            .Select(panel => panel.GetElementToHighlight(guiElement))
            .FirstOrDefault(element => element != null);

    public void HighlightRect(UiBox rectToHighlight, bool showSkipTutorialButton, bool showSkipButtonUp = false) =>
        Show<SpecialEffectsPanel>().HighlightRect(rectToHighlight, showSkipTutorialButton, showSkipButtonUp);

    public void StopHighlightRect() => Show<SpecialEffectsPanel>().StopHighlightRect();

    public void HighlightPosition(Vector3 worldPosition) => Show<SpecialEffectsPanel>().HighlightPosition(worldPosition);

    public void HighlightPositions(Vector3 worldStart, Vector3 worldEnd) =>
        Show<SpecialEffectsPanel>().HighlightPositions(worldStart, worldEnd);

    public void ShowTextInBubble(string text, SceneObject bubbleTarget) => Show<SpecialEffectsPanel>().ShowTextInBubble(text, bubbleTarget);

    /// <summary>
    /// Looks among the loaded panels without loading any, so a bar that is loaded later does not
    /// pick up an earlier call.
    /// </summary>
    public void SetInputForMainPanels(bool inputEnabled)
    {
        GetPanelFromInstances<MainBottomPanel>()?.canvasGroup?.Interactable = inputEnabled;
        GetPanelFromInstances<MoneyTopPanel>()?.canvasGroup?.Interactable = inputEnabled;
        GetPanelFromInstances<MapObjectsInfoPanel>()?.canvasGroup?.Interactable = inputEnabled;
        GetPanelFromInstances<SiegeBottomPanel>()?.canvasGroup?.Interactable = inputEnabled;
    }

    /// <summary>Flies goods to a screen point, or to their counter in the HUD. An icon count of -1 takes the goods' usual count.</summary>
    public void PlayGetCoinsAnimation(
        Vector3 startPosition,
        GoodsTypes goodsType,
        string? goodsCount,
        Vector3? targetPosition = null,
        int iconsCount = -1,
        bool worldPosition = true)
    {
        // The money panel's counter is looked up when the caller gives no target. If that panel
        // has not been loaded either, the target stays null and nothing flies. A given target is
        // used as it is, while the start is converted to screen coordinates when worldPosition is
        // true.
        targetPosition ??= GetPanelFromInstances<MoneyTopPanel>()?.GetFlightTarget(goodsType).Position;
        if (targetPosition is not { } end)
        {
            Log.Error("topPanel == null!");
            return;
        }

        Show<SpecialEffectsPanel>().PlayGetCoinsAnimation(ToScreen(startPosition, worldPosition), end, goodsType, goodsCount, iconsCount);
    }

    public void PlayMultiplierAnimation(Vector3 startPosition, string multValue, bool worldPosition = true) =>
        Show<SpecialEffectsPanel>().PlayMultiplierEffect(ToScreen(startPosition, worldPosition), multValue);

    /// <summary>
    /// GetPanel loads the bottom bar if need be but does not show it; a state other than MainState
    /// counts as the siege.
    /// </summary>
    public StorePanel ShowStoreFromBottom() =>
        States.current is MainState ? GetPanel<MainBottomPanel>().ShowStorePanel() : GetPanel<SiegeBottomPanel>().ShowStorePanel();

    public void ShowMainGameFromBottom()
    {
        if (States.current is MainState)
            GetPanel<MainBottomPanel>().SetMainGameState();
        else
            GetPanel<SiegeBottomPanel>().SetMainSiegeGameState();
    }

    private static Vector3 ToScreen(Vector3 position, bool isWorld) => isWorld ? Camera.Main!.WorldToScreen(position).WithZ() : position;
}
