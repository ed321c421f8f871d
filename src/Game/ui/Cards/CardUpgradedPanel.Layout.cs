/*
 * Builds the full-screen celebration: four rarity backdrops, of which ShowRarity leaves at most
 * one active, the enlarged card, and a niche with the old and the new values. Two markers give the
 * start and the end of the card's drop. The root starts hidden.
 */
namespace Graveshift.Ui;

public sealed partial class CardUpgradedPanel
{
    [Template("GUI/Panels/CardUpgradedPanel")]
    private static SceneObject Build(CardUpgradedPanel panel)
    {
        // Replaces the field's default of 0.15; with 0.6 the swap of values takes 0.18 and each
        // wobble step 0.06.
        panel.appearDuration = 0.6f;
        panel.canReceiveGlobalBackButtonClick = true;
        panel.cardGUIItem = CardGUIItem.Build().Scaled(1.5f);
        // The card is only for show here: with its button on, the tap that dismisses the panel
        // could also open CardInfoPanel.
        panel.cardGUIItem.SetIteractable(false);

        return Kit.Layer(
            panel.fadeCG = new CanvasGroup(),
            Kit.Wash(Theme.Dusk).Blocking(),
            panel.commonRarityGO = Backdrop(CardRarity.Common, "#5a2ca0"),
            panel.uncommonRarityGO = Backdrop(CardRarity.Uncommon, "#12705c"),
            panel.rareRarityGO = Backdrop(CardRarity.Rare, "#1c48b0"),
            panel.legendaryRarityGO = Backdrop(CardRarity.Legendary, "#a82c50"),
            panel.backPattern = BackgroundPatternBase.Tiles(),
            Kit.Horizon(),
            Kit.Twinkles(Screen.Width, 1300, 12).At(0, 150),
            Kit.Burst(70, 2000, "confetti", "star", "sparkle").At(0, 150),
            Kit.Ribbon(Kit.Title().Keyed("card_upgraded")).At(0, 590),
            panel.topIconTarget = Kit.Marker(0, 1200),
            panel.centerIconTarget = Kit.Marker(0, 150),
            panel.cardGUIItem,
            panel.rarityText = Kit.Text(800, 70, 48).At(0, -225),
            Kit.Niche(
                640,
                250,
                Values(out panel.cardPrevLevelText, out panel.cardPrevBuffText, Color.White),
                panel.cardCurLvlVals = Values(out panel.cardLevelText, out panel.cardBuffText, Theme.Good)).At(0, -410),
            Kit.Text(900, 60).Keyed("openchest_tap_to_continue").At(0, -630).Pulsing(1.05f, 0.8f)).Hidden();
    }

    private static SceneObject Backdrop(CardRarity rarity, string color) =>
        Kit.Wash(Color.Hex(color)).With(Light(rarity).At(0, 150)).Object;

    /// <summary>
    /// Uncommon and Rare tint the rays with the card's rarity colour; the other two use the default
    /// rays.
    /// </summary>
    private static Image Light(CardRarity rarity) =>
        rarity is CardRarity.Common or CardRarity.Legendary ? Kit.Rays(1900) : Kit.Rays(1900, CardGUIItem.GetColorByRarity(rarity));

    /// <summary>
    /// The old and the new pair use the same offsets, so the new values grow where the old ones
    /// fade.
    /// </summary>
    private static UiBox Values(out Label level, out Label buff, Color color) =>
        Kit.Layer(level = Kit.Text(580, 70, 50).Tinted(color).At(0, 62), buff = Kit.Text(580, 120, 96).Tinted(color).At(0, -36));
}
