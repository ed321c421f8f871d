/*
 * Builds the mine's widget over two by two cells. The digging bar and the production bar share one
 * place, and so do the two automation buttons, so whoever drives the widget must show just the one
 * that suits the mine's state.
 */
namespace Graveshift.Ui;

public sealed partial class MineBuildingInfoSubPanel
{
    internal static MineBuildingInfoSubPanel Build()
    {
        var widget = new MineBuildingInfoSubPanel();
        // On the mine's roof beside its coins: any higher, and it would hide the plaque of the grave behind.
        var automation = Kit.Group(0, 0,
            widget.automationAvailableButton = widget.Automation(Theme.Green).Pulsing(),
            widget.automationNotAvailableButton = widget.Automation(Theme.Grey)).At(-92, 56);
        // Moving this one group to the other side takes both buttons along.
        widget.elementsToMirrow = [automation];
        // One object under two names, so hiding either hides both. The outer group takes the
        // click, and only the inner one bobs.
        widget.producingWorkDoneIcon = widget.moneyReadyCoinsIcon = Kit.Group(120, 120,
                Kit.Group(0, 0, Kit.Glow(190), Kit.Icon(CurrencyIcons.Soft, 92)).Bobbing(10, 0.5f))
            .Clickable(widget.OnCollectClick).At(0, 20).Hidden().Object;

        var digBar = Kit.Bar(Theme.Red, BarWidth, BarHeight, out widget.miningProgressBarActive);
        digBar.Texture = Texture.Load("GUI/Hud/dig_groove");
        // The pill is placed from the bar's middle: -82 - 26 = -108 puts it at LevelX in the
        // widget, under the level's text. As the bar's child it is hidden with it.
        digBar.With(Kit.Pill(LevelWidth, LevelHeight).At(LevelX - BarX, 0));

        return MapObjectsInfoPanel.Over(widget, 2, 2,
            widget.miningProgressBar = digBar.At(BarX, BarY).Object,
            widget.timeLeftText = Kit.Text(BarWidth - 36, BarHeight, 29).At(BarX + 6, BarY),
            widget.levelNumText = Kit.Text(60, 44, 32).Tinted(Theme.Gold).At(LevelX, BarY),
            widget.currentProducingMoneyAmountPanel = widget.Cycle(Theme.Yellow).At(BarX, BarY),
            widget.Strip(),
            automation,
            widget.moneyReadyCoinsIcon,
            widget.activateButton = ActivateButton.Build("map_activate", widget.OnActivateClick, 236).At(0, StripY + 24));
    }

    private Button Automation(Tone tone) => Kit.IconButton(tone, "GUI/Icons/gear", OnAutomationClick, 90).Hidden();
}
