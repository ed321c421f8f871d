/*
 * Builds the chest widget from top to bottom: the showcase with the chest and its name, the well
 * with the amounts, and the panel of guaranteed cards. Build stores the parts that change in the
 * item's fields, and SetupData fills them later.
 */
namespace Graveshift.Store;

public sealed partial class ChestGUIItem
{
    private const float ChestSize = 330;

    /// <summary>The widget, as wide as a popup's content and up to 720 high.</summary>
    public static ChestGUIItem Build()
    {
        // Created before its parts, since the expressions below assign its fields while they build
        // the tree.
        var item = new ChestGUIItem();
        var contents = Kit.Row(40,
            StoreKit.Amount(item.evoIcon = Kit.Slot(76, 76, CurrencyIcons.Evo), out item.evoCoinsCountText, 230, 44, onCream: true),
            StoreKit.Amount(Kit.Icon("GUI/Icons/cards", 76), out item.cardsCountText, 110, 44, onCream: true),
            StoreKit.Amount(Kit.Icon(CurrencyIcons.Zombie, 76), out item.hiddenZombieCoinsText, 120, 44, onCream: true));
        item.cardsRaritySubpabel = Kit.Well(Theme.ContentWidth, 110, Kit.Row(28,
            Kit.Ink(220, 80, 34).Snug().Keyed("chestinfo_at_least"),
            item.atLeastUncommonCards = Guarantee("uncommon", out item.atLeastUncommonCardsCount),
            item.atLeastRareCards = Guarantee("rare", out item.atLeastRareCardsCount),
            item.atLeastLegendaryCards = Guarantee("legendary", out item.atLeastLegendaryCardsCount))).Object;

        // The column's own result is not needed: the item is handed to it as an argument and
        // returned to the caller.
        Kit.Column(12,
            item,
            Kit.Showcase(370,
                (item.chestCrackAnimation = ChestsRewardsGUIAnimationController.Build(ChestSize)).At(0, 14),
                (item.chestAnimation = ChestsRewardsGUIAnimationController.Build(ChestSize)).At(0, 14),
                (item.chestStonesAnimation = ChestsRewardsGUIAnimationController.Build(ChestSize)).At(0, 14),
                Kit.Twinkles(440, 260, 3).At(0, 40),
                Kit.Banner(620, 76, item.chestTypeText = Kit.Text(520, 64)).At(Anchor.Bottom, 0, 8)),
            Kit.Gap(12),
            Kit.Well(Theme.ContentWidth, 164, (item.informationTypeText = Kit.Ink(720, 50, 34)).At(0, 48), contents.At(0, -24)),
            item.cardsRaritySubpabel);
        return item;
    }

    /// <summary>
    /// Returns the box and hands out its label, because ShowGuarantee needs both: one to hide the
    /// row, the other for the count. The rarity completes the icon's name, so "rare" gives
    /// "rarity_rare".
    /// </summary>
    private static UiBox Guarantee(string rarity, out Label count) =>
        StoreKit.Amount(Kit.Icon($"{StoreKit.Parts}rarity_{rarity}", 72), out count, 92, 38, onCream: true);
}
