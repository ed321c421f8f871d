/*
 * Builds the offer tile in two looks, an orange one with a countdown and a purple one without. The
 * purple one leaves timeLeftText null, so code that writes the time must allow for that.
 */
namespace Graveshift.Store;

public sealed partial class BaseMicroOfferGUIItem
{
    private const float Side = BarKit.SideButtonSize;

    [Template(OfferTemplates.TimedTile)]
    private static SceneObject BuildTimed(BaseMicroOfferGUIItem tile) =>
        tile.Tile(Theme.Orange).With(Kit.Pill(Side + 8, 38, tile.timeLeftText = Kit.Tiny(Side, 34)).At(Anchor.Bottom, 0, 6));

    [Template(OfferTemplates.NoAdsTile)]
    private static SceneObject BuildNoAds(BaseMicroOfferGUIItem tile) => tile.Tile(Theme.Purple);

    private SceneObject Tile(Tone tone) =>
        Kit.Button(tone, OnMainButtonClick, Side, Side, (microIcon = Kit.Slot(84, 84)).Swaying()).Named("OfferTile").Object;
}
