namespace Graveshift.Store;

public sealed partial class BaseMicroOfferGUIItem
{
    [Template(OfferTemplates.TimedTile)]
    private static SceneObject BuildTimed(BaseMicroOfferGUIItem tile) => tile.Tile(tile.timeLeftText = Caption());

    [Template(OfferTemplates.NoAdsTile)]
    private static SceneObject BuildNoAds(BaseMicroOfferGUIItem tile) => tile.Tile(Caption().Keyed("offer_no_ads_short"));

    private static Label Caption() => Kit.Text(190, 44, 28);

    private SceneObject Tile(SceneItem caption) => Kit.Group(160, 156,
        Kit.Glow(190).At(0, 14),
        (microIcon = Kit.Slot(124, 124)).At(0, 14).Swaying(),
        caption.At(0, -56)).Clickable(OnMainButtonClick).Named("OfferTile").Object;
}
