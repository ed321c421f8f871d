/*
 * Builds the bar's object tree and, in the same expressions, fills the panel's fields for tabs,
 * labels and notices that the update methods later write to. The store, cards, spawn and
 * battle-pass tabs stand in the order in which their screens slide; the event and exit tabs
 * follow, and UpdateEventButtons shows one of the two at a time.
 */
namespace Graveshift.Ui;

public sealed partial class MainBottomPanel
{
    private const float IconSize = 112;
    private const float SpawnHeight = 208;

    [Template("GUI/Panels/MainBottomPanel")]
    private static SceneObject Build(MainBottomPanel panel) => Kit.Hud(
        panel,
        panel.canvasGroup = new CanvasGroup(),
        BarKit.Bar(
            BarKit.Tab(panel.shopButton = new(), Kit.Icon("GUI/Icons/chest", IconSize), panel.OnStoreButtonClick,
                panel.shopNotice = BarKit.Notice()),
            BarKit.Tab(
                panel.cardsButton = new(),
                Kit.Icon("GUI/Icons/cards", IconSize),
                panel.OnCardsPanelButtonClick,
                BarKit.Count(out panel.cardsCountToUpgradeText)),
            SpawnTab(panel),
            BarKit.Tab(
                panel.battlePassButton = new(),
                Kit.Icon("GUI/Icons/medal", IconSize).With(panel.battlePassLvlText = Kit.Text(110, 44, 34).At(30, -38)),
                panel.OnBattlePassButtonClick,
                panel.battlePassNotice = BarKit.Notice()),
            EventTab(panel.eventButton = new(), panel.OnEvenButtonClick),
            panel.exitButton = BarKit.Tab(new(), Kit.Icon("GUI/Hud/door", IconSize), panel.OnExitEventButtonClick)));

    /// <summary>
    /// Assembled by hand instead of through BarKit.Tab, because this tab carries two whole layouts
    /// and SetWide switches between them.
    /// </summary>
    private static UiBox SpawnTab(MainBottomPanel panel)
    {
        var tab = panel.spawnButton = new SpawnButton();
        tab.wideHeight = SpawnHeight;
        tab.button = Kit.Group(BaseBottomButton.WideWidth, SpawnHeight).Clickable(panel.OnSpawnButtonClick);
        // UpdateSpawnButton already shows a worker that can't be bought by swapping the green back
        // for the grey one.
        tab.button.GreysWhenOff = false;
        // One object serves as both the unlocked icon and the wide layout, so calling SetLocked on
        // this tab would also switch the wide layout.
        tab.UnlockedIcon = tab.wideLyaoutGO = Kit.Layer(
            new RectMask(),
            panel.graySpawnButtonBack = Kit.Frame(Theme.Grey.Button, 0, 0).Filling().Object,
            panel.greenSpawnButtonBack = Kit.Frame(Theme.Green.Button, 0, 0).Filling().Object,
            Kit.Figure("Rigs/Worker", 290, 276, "1_idle").At(-92, 40),
            panel.nextWorkerLvlText = Kit.Text(130, 60, 44).At(84, 42),
            Kit.Pill(270, 62, MultiCoinsIcon.Build(CoinBaseType.Soft, 68).At(Anchor.Left, 24, 0),
                panel.nextSpawnCostText = Kit.Text(190, 56, 42).At(24, 0)).At(4, -46));
        // Starts hidden, matching the wide layout that is visible until the first SetWide call.
        tab.thinLyaoutGO = Kit.Frame(Theme.Plum.Button, 0, 0, Kit.Icon("Art/Things/headstone", IconSize + 8).At(0, 6))
            .Filling().Hidden().Object;
        return tab.rectTransform = tab.button.Box.With(tab.wideLyaoutGO, tab.thinLyaoutGO);
    }

    /// <summary>
    /// The two captions occupy the same spot at the bottom, which works because UpdateState never
    /// shows both.
    /// </summary>
    private static UiBox EventTab(EventBottomButton tab, Action onClick) => BarKit.Tab(
        tab,
        tab.eventIcon = Kit.Slot(IconSize, IconSize).At(0, 10),
        onClick,
        tab.unlockConditionParent = Caption(
            Kit.Icon("GUI/Icons/lock", 44).At(-56, 2), tab.unlockConditionText = Kit.Text(110, 40, 28).At(18, 0)),
        tab.availableParent = Caption(tab.availableText = Kit.Text(156, 40, 28)),
        tab.noticeIcon = BarKit.Notice());

    private static SceneObject Caption(params ReadOnlySpan<SceneItem> items) => Kit.Pill(166, 46, items).At(Anchor.Bottom, 0, 26).Object;
}
