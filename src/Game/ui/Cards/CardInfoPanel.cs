/*
 * Passes a card on to the extended subpanel and reports opening and closing to the tutorial. The
 * subpanel's upgrade button is registered for highlighting at each enabling.
 */
namespace Graveshift.Ui;

/// <summary>The popup with one card's details and its upgrade button.</summary>
public sealed partial class CardInfoPanel : BaseGUIPanel
{
    private ExtendedCardInfoSubpanel exCardInfoSubpanel;

    /// <summary>
    /// The defaults suit a card without a special source; CardGUIItem passes true and a text when
    /// there is one.
    /// </summary>
    public void SetupData(CardMeta cardMeta, bool includedToSpecialOfferMode = false, string? specialLocationText = null)
    {
        exCardInfoSubpanel.SetupData(cardMeta, includedToSpecialOfferMode, specialLocationText);
        ReportToTutorial(ActivationConditionType.PanelOpened_CardInfoPanel);
    }

    public void OnCloseButtonClick() => Hide();

    protected override void OnEnabled() =>
        highlightElements[GuiElementHighlight.CardInfoPanel_UpgradeButton] = exCardInfoSubpanel.upgradeButton.Box;

    protected override void OnDisabled() => ReportToTutorial(ActivationConditionType.PanelClosed_CardInfoPanel);
}
