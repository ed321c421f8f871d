namespace Graveshift.Ui;

public partial class MinableObstacleInfoSubPanel
{
    internal static MinableObstacleInfoSubPanel BuildForGrave()
    {
        var widget = new MinableObstacleInfoSubPanel();
        return MapObjectsInfoPanel.Over(widget, 1, 1,
            // On the plaque at the grave's foot.
            widget.idleOnlyText = widget.levelNumTextMP = Kit.Text(50, 34, 26).Tinted(Theme.Cream).At(0, -23),
            // Graves are mostly dug from below, where a bar at their foot would cross the digger's face.
            widget.Durability(110, 32).At(0, 36));
    }

    private protected UiBox Durability(float width, float height) => Kit.Group(width, height,
        progressBar = Kit.Bar(Theme.Red, width, height, out progressBarActive).Object,
        timeLeftText = Kit.Text(Math.Max(width, 150), 36, 26));
}
