/*
 * Takes a shop item from its id to its granted goods. TryBuyShopItem serves purchases and
 * TryUseShopItem serves items already owned; both look the item up, then try a direct grant, then
 * a free chest, and differ in the last step, which spends gems or takes one from the pocket. All
 * paths but the free chest end in ApplyShopItem, which hands out goods by type. Payment and saving
 * stay with the callers of that method.
 */
namespace Graveshift.Store;

/// <summary>Decides how a catalogue item is paid for and grants its goods.</summary>
public sealed class ShopController
{
    [Dependency] private DB db;
    [Dependency] private GDManager gdManager;
    [Dependency] private GUIManager guiManager;

    public ShopController() => DependencyInjector.InjectObjectsInto(this);

    /// <summary>Raised after the grant of an item that is not sold for gems.</summary>
    public event Action? onDirectGrant;

    private UserDataController User => gdManager.userDataController;

    /// <summary>
    /// An item with a directGrantId is granted at once and costs no gems, so that test must come
    /// first. For the rest, BuyForGems runs as the callback of TrySpendGems and takes the gems
    /// itself.
    /// </summary>
    public void TryBuyShopItem(int id)
    {
        if (FindGrantableItem(id) is not { } item)
            return;

        if (!string.IsNullOrEmpty(item.directGrantId))
            GrantDirectly(item);
        else if (IsFreeChest(item))
            OpenFreeChest(User.GetActualFreeChestsController());
        else
            gdManager.TrySpendGems(item.gemsPrice, () => BuyForGems(item), showNotEnoughPanel: false);
    }

    /// <summary>
    /// Unlike a purchase, this opens the free chest of the current game rather than the one
    /// GetActualFreeChestsController picks, and pays with the pocket instead of gems.
    /// </summary>
    public void TryUseShopItem(int id)
    {
        if (FindGrantableItem(id) is not { } item)
            return;

        if (!string.IsNullOrEmpty(item.directGrantId))
            GrantDirectly(item);
        else if (IsFreeChest(item))
            OpenFreeChest(User.currentGame.freeChestsController);
        else
            UseFromPocket(item);
    }

    /// <summary>
    /// Grants the goods without charging or saving, so a caller must do both where they are due.
    /// The meaning of additionalId depends on the type: it selects a chest, a special offer or a
    /// racing event's premium.
    /// </summary>
    public void ApplyShopItem(ShopItem shopItem)
    {
        switch (shopItem.type)
        {
            case ShopItemType.Chest:
                // When no chest can be built from the id, nothing is granted.
                if (gdManager.GetChestDataForDynamicChestWithBuff(shopItem.additionalId) is { } chest)
                    User.ApplyChest(chest, showGUI: true, saveGiftedCards: true);
                break;
            case ShopItemType.Time:
                SkipTime(shopItem);
                break;
            case ShopItemType.Runes:
                User.EvoCoins.Val += shopItem.goodsToBuy;
                break;
            case ShopItemType.Gems:
                User.ChangeHardCoins(shopItem.goodsToBuy, StatManager.HCP_GOT_SHOP_ITEM);
                break;
            case ShopItemType.SpecialOffer:
                User.specialOffersController.ApplyBoughtSpecialOffer(shopItem.additionalId);
                break;
            case ShopItemType.PiggyBox:
                gdManager.battlePassController.UsePiggyBox();
                break;
            case ShopItemType.BattlePassVIP:
                gdManager.battlePassController.SetVIPActive();
                break;
            case ShopItemType.EventPremium:
                gdManager.eventsController.SetPremiumActive();
                break;
            case ShopItemType.RacingEventPremium:
                gdManager.racingEventsController.SetPremiumActive(shopItem.additionalId);
                break;
            default:
                Log.Error($"Unknown shopItem type={shopItem.type}");
                break;
        }
    }

    /// <summary>
    /// Logs when no item sells the offer and still returns null, which callers must handle;
    /// FindOfferItem does the same search silently.
    /// </summary>
    public ShopItem? GetShopItemBySpecialOfferId(string specialOfferId)
    {
        var item = FindOfferItem(db, specialOfferId);
        if (item == null)
            Log.Error("GetShopItemBySpecialOfferId. Cant find shop item by specialOfferId = " + specialOfferId);
        return item;
    }

    internal static ShopItem? FindOfferItem(DB db, string offerId) =>
        db.shopItems.Values.FirstOrDefault(item => item.type == ShopItemType.SpecialOffer && item.additionalId == offerId);

    /// <summary>
    /// Both the type and the flag must match, so a flag set on another type of item has no effect.
    /// </summary>
    internal static bool IsFreeChest(ShopItem item) => item is { type: ShopItemType.Chest, isFreeChest: true };

    /// <summary>
    /// goodsToBuy holds minutes for a time skip: 30 gives 30 * 60 = 1800 seconds.
    /// </summary>
    internal static int SkippedSeconds(ShopItem timeSkip) => timeSkip.goodsToBuy * (int)TimeSpan.SecondsPerMinute;

    private static void OpenFreeChest(FreeChestsController? freeChests)
    {
        if (freeChests == null)
            return;

        // A chest that can be opened without an ad goes first, so the ad is tried when there is no
        // such chest.
        if (freeChests.CanOpenFreeChest())
            freeChests.TryOpenFreeChest();
        else
            freeChests.TryOpenFreeChestForAd();
    }

    /// <summary>
    /// Gives null for an unknown id, which is logged, and for a time skip with no running level,
    /// which is not. Callers stop in both cases.
    /// </summary>
    private ShopItem? FindGrantableItem(int id)
    {
        if (!db.shopItems.TryGetValue(id, out var item))
        {
            Log.Error($"Cant find shop item with id = {id}");
            return null;
        }

        // The siege has no level to skip, and that must be known before anything is spent.
        return item.type == ShopItemType.Time && GameController.instance == null ? null : item;
    }

    private void GrantDirectly(ShopItem item)
    {
        ApplyAndSave(item);
        // Raised after the goods are applied and the game is saved, so listeners such as
        // StoreDataPanel see the new state.
        Utils.SafeCall(onDirectGrant);
    }

    private void BuyForGems(ShopItem item)
    {
        // A chest that cannot be built would take the gems and give nothing.
        if (item.type == ShopItemType.Chest && item.GetChestData() == null)
            return;

        // The amount is negative to charge: a price of 80 changes the gems by -80. It comes after
        // the chest check, since nothing below gives the gems back.
        User.ChangeHardCoins(-item.gemsPrice, StatManager.HCP_BUY_SHOP_ITEM);
        ApplyAndSave(item);
        StatManager.SendBoughtShopItem(item);
    }

    // Gems save the profile the moment they change, which is before the other goods have come.
    private void ApplyAndSave(ShopItem item)
    {
        ApplyShopItem(item);
        gdManager.SaveGameState();
    }

    private void UseFromPocket(ShopItem item)
    {
        var pocket = User.currentGame.shopItemsPocketController;
        // An empty pocket ends the use here, which keeps the count from falling below zero.
        if (pocket.GetShopItemsCount(item.id) < 1)
            return;

        Utils.SafeCall(() => ApplyShopItem(item));
        // Removes one piece per use, after the goods have been applied.
        pocket.AddShopItems(item.id, -1);
    }

    private void SkipTime(ShopItem item)
    {
        // ApplyShopItem is public and can be called without FindGrantableItem's check, so the
        // level is tested again.
        if (GameController.instance is not { } level)
            return;

        var seconds = SkippedSeconds(item);
        // Advances the level's money by the skipped time and keeps the sum earned for the panel
        // below.
        var earned = level.MakeMoneyProgressForSeconds(seconds, false, 0);
        level.MakeWorkersProgressForSeconds(seconds);

        var panel = guiManager.Show<TimeSkippedPanel>();
        panel.SetupParameters(item.id, earned);
        // Hiding the panel takes the player back to the main game, where the skipped time has its
        // effect.
        panel.onHideCallbackOnce += guiManager.ShowMainGameFromBottom;
        gdManager.battlePassController.RiseBPEvent(BPAction.UseTimeSkip, 1, 0);
    }
}
