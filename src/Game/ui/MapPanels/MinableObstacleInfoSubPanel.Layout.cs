namespace Graveshift.Ui;

public partial class MinableObstacleInfoSubPanel
{
    internal static MinableObstacleInfoSubPanel BuildForGrave()
    {
        var widget = new MinableObstacleInfoSubPanel();
        return MapObjectsInfoPanel.Over(widget, 1, 1,
            // On the plaque at the grave's foot.
            widget.levelNumTextMP = Kit.Text(50, 34, 26).Tinted(Theme.Cream).At(0, -23),
            // Graves are mostly dug from below, where a bar at their foot would cross the digger's face.
            widget.Durability(104, 24, timeAbove: 28).At(0, 34));
    }

    private protected UiBox Durability(float width, float height, float timeAbove) => Kit.Group(width, height,
        progressBar = Kit.Bar(Theme.Red, width, height, out progressBarActive).Object,
        timeLeftText = Kit.Text(Math.Max(width, 150), 36, 27).At(0, timeAbove));
}
