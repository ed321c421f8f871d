namespace Graveshift.Ui;

public sealed partial class MineBuildingInfoSubPanel
{
    internal static MineBuildingInfoSubPanel Build()
    {
        var widget = new MineBuildingInfoSubPanel();
        var automation = Kit.Group(0, 0,
            widget.automationAvailableButton = widget.Automation(Theme.Green).Pulsing(),
            widget.automationNotAvailableButton = widget.Automation(Theme.Grey)).At(-172, 96);
        widget.elementsToMirrow = [automation];
        widget.producingWorkDoneIcon = widget.moneyReadyCoinsIcon = Kit.Group(120, 120,
                Kit.Group(0, 0, Kit.Glow(190), Kit.Icon("GUI/Icons/coin", 92)).Bobbing(10, 0.5f))
            .Clickable(widget.OnCollectClick).At(0, 40).Hidden().Object;

        return MapObjectsInfoPanel.Over(widget, 2, 2,
            widget.miningProgressBar = Kit.Bar(Theme.Red, BarWidth, BarHeight, out widget.miningProgressBarActive).At(0, BarY).Object,
            widget.timeLeftText = Kit.Text(BarWidth - 70, BarHeight, 29).At(0, BarY),
            widget.levelNumText = Kit.Text(60, 50, 36).Tinted(Theme.Gold).At(-BarWidth / 2 + 8, BarY + 2),
            widget.currentProducingMoneyAmountPanel = widget.Cycle(Theme.Yellow).At(0, BarY),
            widget.Strip(),
            automation,
            widget.moneyReadyCoinsIcon,
            widget.activateButton = ActivateButton.Build("map_activate", widget.OnActivateClick, 236).At(0, StripY + 24));
    }

    private Button Automation(Tone tone) => Kit.IconButton(tone, "GUI/Icons/gear", OnAutomationClick, 92).Hidden();
}
