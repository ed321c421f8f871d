/*
 * Lays out the siege's bottom bar with its store, cards and upgrade tabs and the button back to
 * the main map. Build stores the parts in the panel's fields while it nests them, and binds the
 * clicks to handlers in the other half of the class. UpgradeTab puts together a tab with two
 * faces, a wide one with level and price and a narrow one with only a picture.
 */
namespace Graveshift.Siege;

public sealed partial class SiegeBottomPanel
{
    private const float IconSize = 112;
    private const float UpgradeHeight = 196;
    private const string WizardPicture = "Siege/Pictures/wave";

    [Template("GUI/Panels/SiegeBottomPanel")]
    private static SceneObject Build(SiegeBottomPanel panel) => Kit.Hud(
        panel,
        panel.canvasGroup = new CanvasGroup(),
        BarKit.Bar(
            BarKit.Tab(
                panel.shopButton = new(), Kit.Icon("GUI/Icons/chest", IconSize), panel.OnShopClick, panel.shopNotice = BarKit.Notice()),
            BarKit.Tab(
                panel.cardsButton = new(),
                Kit.Icon("GUI/Icons/cards", IconSize),
                panel.OnCardsClick,
                BarKit.Count(out panel.cardsCountToUpgradeText)),
            UpgradeTab(panel),
            panel.backButtonRect = Kit.Button(
                Theme.Orange,
                panel.OnExitButtonClick,
                2 * MainBottomPanel.BaseBottomButton.NarrowWidth,
                BarKit.TabHeight,
                Kit.Icon("Art/Things/headstone", 100).At(-96, 0),
                Kit.Text(190, 90, 46).Keyed("siege_back").At(54, 0)).Box));

    /// <summary>
    /// The returned box is also kept as the tab's rectTransform, which OnEnabled registers as the
    /// highlight for the level-up button.
    /// </summary>
    private static UiBox UpgradeTab(SiegeBottomPanel panel)
    {
        var tab = panel.upgradeButton = new MainBottomPanel.SpawnButton();
        tab.wideHeight = UpgradeHeight;
        tab.button = Kit.Group(MainBottomPanel.BaseBottomButton.WideWidth, UpgradeHeight).Clickable(panel.OnUpgradeClick);
        tab.button.GreysWhenOff = false;
        // The two backs share one place, and so do the price and maximum pills.
        // UpdateUpgradeButton must show one of each pair and hide the other.
        tab.UnlockedIcon = tab.wideLyaoutGO = Kit.Layer(
            new RectMask(),
            panel.grayUpgradeButtonBack = Kit.Frame(Theme.Grey.Button, 0, 0).Filling().Object,
            panel.greenUpgradeButtonBack = Kit.Frame(Theme.Green.Button, 0, 0).Filling().Object,
            Kit.Icon(WizardPicture, 160).At(-92, 10),
            panel.nextDMGMultText = Kit.Text(186, 56).At(74, 44),
            panel.upgradeButtonCoinsBack = Kit.Pill(
                170, 62, Kit.Icon(CurrencyIcons.Zombie, 68).At(-56, 0), panel.upgradeCostText = Kit.Text(100, 56).At(26, 0))
                .At(76, -22).Object,
            panel.upgradeButtonMaxLvlBack = Kit.Pill(170, 62, Kit.Text(146, 56).Tinted(Theme.Gold).Keyed("siege_max")).At(76, -22).Object);
        // Starts hidden, in line with OnEnabled, which makes this tab the wide one.
        tab.thinLyaoutGO = Kit.Frame(Theme.Plum.Button, 0, 0, Kit.Icon(WizardPicture, IconSize + 8).At(0, 6))
            .Filling().Hidden().Object;
        return tab.rectTransform = tab.button.Box.With(tab.wideLyaoutGO, tab.thinLyaoutGO);
    }
}
