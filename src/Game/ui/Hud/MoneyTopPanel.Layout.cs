/*
 * Builds the map's top HUD and fills the fields of MoneyTopPanel. The currency bar comes first,
 * because its icons become the targets that collected goods fly to. Most other fields are assigned
 * inside the arguments of Kit.Hud, so they are set before that call runs.
 */
namespace Graveshift.Ui;

public sealed partial class MoneyTopPanel
{
    /// <summary>
    /// Vertical offsets from the top edge, shared by several elements so that they stay aligned.
    /// </summary>
    private const float SecondRow = -168;
    private const float OffersTop = -222;

    [Template("GUI/Panels/MoneyTopPanel")]
    private static SceneObject Build(MoneyTopPanel panel)
    {
        var money = MoneySubPanel.Build(panel);
        panel.softCoinsGetAnimationTarget = money.softCoinsTartget;
        panel.evoCoinsGetAnimationTarget = money.evoCoinsTartget;
        panel.hardCoinsGetAnimationTarget = money.gemsTartget;
        // One object serves as both the flight target and the subpanel to show or hide. It starts
        // hidden at -182, and OnEnabled decides whether it is shown.
        panel.eventKeyGetAnimationTarget = panel.keysSubpanel =
            EventKeysTopSubpanel.Build().At(Anchor.Top, 0, SecondRow - 14).Hidden().Object;
        // Zombie coins fly to this small counter, not to the icon in the currency bar.
        panel.zombieCoinsGetAnimationTarget = panel.zombieCoinsSubpanel =
            ZombieCoinsMiniSubpanel.Build().At(Anchor.Top, 415, SecondRow).Object;
        (panel.workersCounterColorBase, panel.workersCounterColorLimit) = (Color.White, Theme.Bad);

        return Kit.Hud(
            panel,
            panel.canvasGroup = new CanvasGroup(),
            Kit.Frame("GUI/Hud/top_shade", Screen.Width, 290).Docked(Anchor.Top),
            money,
            Kit.Banner(360, 80, panel.levelNumVal = Kit.Text(290, 64, 42)).At(Anchor.Top, 0, SecondRow),
            panel.workersCounterParent = Kit.Pill(
                190,
                56,
                Kit.Icon(CurrencyIcons.Minion, 74).At(Anchor.Left, 10, 3),
                panel.workersCounterText = Kit.Text(126, 50, 34).At(18, 0)).At(Anchor.Top, -388, SecondRow).Object,
            panel.keysSubpanel,
            panel.zombieCoinsSubpanel,
            panel.microOffersSubpanel = MicroOffersSubpanel.Build().Docked(Anchor.TopLeft, 6, OffersTop),
            TopRightOffersSubpanel.Build().Docked(Anchor.TopRight, -2, OffersTop),
            panel.cheatsButton = CheatKit.Button("Cheats", onClick: null).At(Anchor.Top, 0, OffersTop - 60).Hidden().Object,
            panel.cheatPanel = TopCheatsSubpanel.Build().Object);
    }
}
