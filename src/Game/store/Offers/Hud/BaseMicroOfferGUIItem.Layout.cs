namespace Graveshift.Store;

public sealed partial class BaseMicroOfferGUIItem
{
    // As narrow as the map's border, so that a tile covers no grave.
    private const float Side = 116;

    [Template(OfferTemplates.TimedTile)]
    private static SceneObject BuildTimed(BaseMicroOfferGUIItem tile) =>
        tile.Tile(Theme.Orange).With((tile.timeLeftText = Kit.Text(152, 40, 28)).At(Anchor.Bottom, 4, 6));

    [Template(OfferTemplates.NoAdsTile)]
    private static SceneObject BuildNoAds(BaseMicroOfferGUIItem tile) => tile.Tile(Theme.Purple);

    private SceneObject Tile(Tone tone) =>
        Kit.Button(tone, OnMainButtonClick, Side, Side, (microIcon = Kit.Slot(92, 92)).Swaying()).Named("OfferTile").Object;
}
