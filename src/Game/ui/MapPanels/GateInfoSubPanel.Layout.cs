namespace Graveshift.Ui;

public sealed partial class GateInfoSubPanel
{
    internal static GateInfoSubPanel Build()
    {
        var widget = new GateInfoSubPanel();
        return MapObjectsInfoPanel.Over(widget, 3, 1,
            widget.minableInfoSubpanel = Kit.Group(0, 0,
                widget.Durability(220, 40).At(0, 100),
                // On the padlock, where the head of a worker who digs at the middle of the gate comes.
                widget.idleOnlyText = widget.levelNumTextMP = Kit.Text(64, 46, 36).At(0, 27)),
            widget.activateButton = ActivateButton.Build("map_open", widget.OnActivateClick, 270).At(0, 40));
    }
}
