namespace Graveshift.Ui;

public sealed partial class GateInfoSubPanel
{
    internal static GateInfoSubPanel Build()
    {
        var widget = new GateInfoSubPanel();
        return MapObjectsInfoPanel.Over(widget, 3, 1,
            widget.minableInfoSubpanel = Kit.Group(0, 0,
                widget.Durability(220, 40, timeAbove: 0).At(0, 100),
                Kit.Pill(80, 48, widget.levelNumTextMP = Kit.Text(64, 44, 34).Tinted(Theme.Gold)).At(0, -14)),
            widget.activateButton = ActivateButton.Build("map_open", widget.OnActivateClick, 270).At(0, 40));
    }
}
