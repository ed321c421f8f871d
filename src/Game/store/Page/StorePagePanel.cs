/*
 * Passes scroll and highlight requests on to the store page, so callers can treat the full panel
 * and the popup alike.
 */
namespace Graveshift.Store;

/// <summary>A panel that holds the store's page.</summary>
public abstract class StorePagePanel : BaseGUIPanel
{
    /// <summary>
    /// Set by the derived panel's template method, and must be there before the forwarding methods
    /// run.
    /// </summary>
    public StoreDataPanel storeDataPanel { get; protected set; }

    public void ShowTopSection() => storeDataPanel.ShowTopSection();

    public void ShowGemsSection() => storeDataPanel.ShowGemsSection();

    public void ShowRunesSection() => storeDataPanel.ShowRunesSection();

    public void ShowTimesSection(bool instant) => storeDataPanel.ShowTimesSection(instant);

    public void OnCloseButtonClick() => Hide();

    public override UiBox? GetElementToHighlight(GuiElementHighlight guiElement) => storeDataPanel.GetElementToHighlight(guiElement);
}
