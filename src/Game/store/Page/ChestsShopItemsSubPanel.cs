/*
 * Hands each chest of the section to its fixed card, and finds a card's box for highlighting.
 */
namespace Graveshift.Store;

/// <summary>The store's chest section: the free chest and two chests for gems.</summary>
public sealed partial class ChestsShopItemsSubPanel : Component
{
    private Label titleText;
    private ChestShopGUIItem freeChest, mediumChest, bigChest;

    public void SetupData(string title, List<ShopItem> chests)
    {
        titleText.Text = title;
        // The list must hold a free chest and at least two others; First and the indexing below
        // throw otherwise.
        freeChest.SetupItem(chests.First(chest => chest.isFreeChest));

        var forGems = chests.FindAll(chest => !chest.isFreeChest);
        var (first, second) = (forGems[0], forGems[1]);
        // The cheaper one goes to the medium card: prices 300 and 80 put 80 there. At equal prices
        // the second becomes the medium one.
        var (medium, big) = first.gemsPrice < second.gemsPrice ? (first, second) : (second, first);
        mediumChest.SetupItem(medium);
        bigChest.SetupItem(big);
    }

    public UiBox? GetRectForShopItem(Predicate<ShopItem> match) => StoreDataPanel.FindItemRect([freeChest, mediumChest, bigChest], match);
}
