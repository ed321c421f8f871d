/*
 * Shows one kind of goods by making its icon visible, hiding the other icons and writing the
 * amount. The public methods differ only in what they pass to Show, which also resets the note and
 * the badge, so a tile can be reused for other goods.
 */
namespace Graveshift.Store;

/// <summary>One tile of an offer: a kind of goods and its amount.</summary>
public sealed partial class SmallGoodsGUIItem : Component
{
    [Dependency] private DB db;

    private Label amountText, bottomCountText;
    private Label? additionalText;
    private SceneObject gemsIcon, zombieCoinIcon, bottomCountGO;
    private RawImage runesIcon, shopItemIcon;
    private bool hideBottomCount;

    private ExclusiveVisibleObjectList? icons;

    public void ShowGems(int count) => Show(gemsIcon, count.ToString());

    public void ShowZombieCoins(int count) => Show(zombieCoinIcon, count.ToString());

    public void ShowRunes(int count, string? iconPath)
    {
        Show(runesIcon.Object, count.ToString());
        // Without a path the picture already in the slot stays.
        if (!string.IsNullOrEmpty(iconPath))
            runesIcon.LoadAsync(iconPath);
    }

    public void ShowShopItem(int id, int count)
    {
        this.MakeDependenciesInjected();
        // The id must exist; UpdateGoodsItems checks it before calling.
        var item = db.shopItems[id];
        shopItemIcon.LoadAsync(item.storeIconPath);
        // For a count of 3, a tile without a badge shows 3 as the amount and the item's goods text
        // as the note. Otherwise the goods text is the amount and the badge says x3.
        if (hideBottomCount)
        {
            Show(shopItemIcon.Object, count.ToString(), item.GetGoodsCountString());
            return;
        }

        Show(shopItemIcon.Object, item.GetGoodsCountString());
        bottomCountText.Text = $"x{count}";
        // This must follow Show, which turns the badge off.
        bottomCountGO.SetActive(true);
    }

    private void Show(SceneObject icon, string amount, string note = "")
    {
        // Made on first use, because the icons are assigned only after the tile has been
        // constructed.
        icons ??= new(gemsIcon, runesIcon.Object, shopItemIcon.Object, zombieCoinIcon);
        icons.Process(icon);
        amountText.Text = amount;
        additionalText?.Text = note;
        bottomCountGO.SetActive(false);
    }
}
