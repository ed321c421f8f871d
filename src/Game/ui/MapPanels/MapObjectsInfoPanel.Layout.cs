/*
 * Builds the panel with one hidden widget of each kind. All but the bomb's serve as templates that
 * CreateInfoSubpanel copies. Over gives each its box, so that two by two cells make 238 by 202
 * units, and adds the component that scales it with the window.
 */
namespace Graveshift.Ui;

public sealed partial class MapObjectsInfoPanel
{
    // Every widget is laid out round the middle of its object, for cells of this size.
    internal const float CellWidth = 119, CellHeight = 101;

    /// <summary>
    /// A new kind of widget needs an entry here and in the template list of OnEnabled, or
    /// CreateInfoSubpanel won't find it.
    /// </summary>
    [Template("GUI/Panels/MapObjectsInfoPanel")]
    private static SceneObject Build(MapObjectsInfoPanel panel) => Kit.Hud(panel,
        panel.canvasGroup = new CanvasGroup(),
        panel.simpleMOInfoSubPanel = SimpleMOInfoSubPanel.Build().Hidden(),
        panel.minableObjectInfoSubPanel = MinableObstacleInfoSubPanel.BuildForGrave().Hidden(),
        panel.gateInfoSubPanel = GateInfoSubPanel.Build().Hidden(),
        panel.mineBuildingInfoSubPanel = MineBuildingInfoSubPanel.Build().Hidden(),
        panel.forgeBuildingInfoSubPanel = ForgeBuildingInfoSubPanel.BuildForForge().Hidden(),
        panel.spawnerBuildingInfoSubPanel = SpawnerBuildingInfoSubPanel.Build().Hidden(),
        panel.collectableInfoSubPanel = CollectableInfoSubPanel.Build().Hidden(),
        panel.siegeMageInfoSubPanel = SiegeMageInfoSubPanel.Build().Hidden(),
        panel.bombTargetInfoSubPanel = BombInfoSubPanel.Build().Hidden());

    /// <summary>Gives a widget a box of a number of cells.</summary>
    internal static T Over<T>(T widget, int columns, int rows, params ReadOnlySpan<SceneItem> items) where T : Component =>
        widget.Boxed(typeof(T).Name).Sized(columns * CellWidth, rows * CellHeight).With(new ScaleWithMap()).With(items);
}
