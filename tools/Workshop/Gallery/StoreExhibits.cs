/*
 * Opens the store, its offers, the wheel, the chests and the ads, each in a chosen state. An
 * exhibit first fixes what the screen depends on, such as the level, the spins or the pocket, and
 * then opens the screen, since most set nothing afterwards. OpenStore, ShowOffer and GiveChest
 * hold the shared openings, and chest exhibits then tap on through ChestScreen until the opening
 * reaches the wanted state.
 */
using OpeningState = Graveshift.Store.RewardItemAnimator.OpeningState;

namespace Graveshift.Workshop;

/// <summary>The store, its offers, the wheel, the chest screen and the intermission.</summary>
public static class StoreExhibits
{
    /// <summary>
    /// Looked up by id at each use, so the item comes from the shop's data as it is at that moment.
    /// </summary>
    private static ShopItem SmallTimeSkip => Db.shopItems[MainStore.Shelves.TimeSkipId(1)];

    [Exhibit]
    private static void StoreOffers(Driver game) => OpenStore(game);

    /// <summary>
    /// Moves the clock on by 21 minutes, 1260 seconds, and opens nothing: the tiles are looked at
    /// where the game stands.
    /// </summary>
    [Exhibit]
    private static void OfferTiles(Driver game) => game.Time.Advance(TimeSpan.FromMinutes(21).TotalSeconds);

    /// <summary>
    /// The store is opened first, as the argument, and its chests section is then searched for
    /// below the opened panel.
    /// </summary>
    [Exhibit]
    private static void StoreChests(Driver game) => game.ScrollTo(OpenStore(game).FindBelow<ChestsShopItemsSubPanel>()!);

    [Exhibit]
    private static void StoreTimeSkips(Driver game)
    {
        // Puts three skips in the pocket before the store opens, so that its section finds them
        // there.
        User.currentGame.shopItemsPocketController.SetShopItems(SmallTimeSkip.id, 3);
        OpenStore(game).ShowRunesSection();
    }

    [Exhibit]
    private static void StoreGems(Driver game) => OpenStore(game).ShowGemsSection();

    /// <summary>
    /// JumpTo runs before OpenStore and hands back the driver, so the store opens at the new level;
    /// the level decides the offer on show.
    /// </summary>
    [Exhibit]
    private static void StoreOfferWithCard(Driver game) => OpenStore(Profiles.JumpTo(game, 15));

    [Exhibit]
    private static void StoreOfferWithBadge(Driver game) => OpenStore(Profiles.JumpTo(game, 18));

    [Exhibit]
    private static void StoreOfEvent(Driver game) =>
        OpenStore(LiveEvents.Enter(game, Db.eventsSettings[0].eventId)).ShowTimesSection(false);

    [Exhibit]
    private static void StoreOfSiege(Driver game)
    {
        // The siege has to be loaded and arrived at before the store opens, or it would open over
        // the main level.
        Root.LoadSiegeLevel();
        OpenStore(Profiles.Arrive(game));
    }

    [Exhibit]
    private static void StoreSubscription(Driver game) => OpenStore(Profiles.JumpTo(game, 10));

    [Exhibit]
    private static void StoreInPopup(Driver game) => Gui.Show<StorePopupPanel>();

    [Exhibit]
    private static void ConfirmFreeChest(Driver game) => Gui.Show<ShopItemChestConfirmationPanel>().SetShopItem(Db.shopItems[1]);

    [Exhibit]
    private static void ConfirmGemChest(Driver game) => Gui.Show<ShopItemChestConfirmationPanel>().SetShopItem(Db.shopItems[3]);

    /// <summary>
    /// Takes the first rune item in the shop's data, whichever that is, and throws if there is
    /// none.
    /// </summary>
    [Exhibit]
    private static void ConfirmRunes(Driver game) =>
        Gui.Show<ShopItemConfirmationPanel>().SetShopItem(Db.shopItems.Values.First(item => item.type == ShopItemType.Runes));

    [Exhibit]
    private static void ConfirmTimeSkip(Driver game)
    {
        // The pocket is filled before the panel is given the item, as in StoreTimeSkips.
        User.currentGame.shopItemsPocketController.SetShopItems(SmallTimeSkip.id, 3);
        Gui.Show<TimeSkipConfirmationPanel>().SetShopItem(SmallTimeSkip);
    }

    [Exhibit]
    private static void TimeSkipped(Driver game) => Gui.Show<TimeSkippedPanel>().SetupParameters(SmallTimeSkip.id, 48_250_000);

    [Exhibit]
    private static void ShortOfGems(Driver game) => Gui.Show<NotEnoughGemsPanel>();

    [Exhibit]
    private static void ShortOfResources(Driver game) =>
        Gui.Show<NotEnoughResourcesPanel>().SetResourcesToBuy(1250, 14, MainCards.ForgeId, CardRarity.Common, null);

    [Exhibit]
    private static void OfferTimed(Driver game) => ShowOffer("midnight_12");

    [Exhibit]
    private static void OfferWithCard(Driver game) => ShowOffer("foreman_15");

    [Exhibit]
    private static void OfferSubscription(Driver game) => ShowOffer("pension");

    [Exhibit]
    private static void OfferNoAds(Driver game) => ShowOffer(MainStore.RicherNoAdsOffer);

    [Exhibit]
    private static void OfferChest(Driver game)
    {
        ShowOffer("midnight_12");
        // Lets the offer come in before its chest button is tapped.
        game.Wait(0.5);
        game.Tap(nameof(SpecialOfferSubPanel.OnChestInfoButtonClick));
    }

    [Exhibit]
    private static void WheelAtRest(Driver game) => Gui.Show<SpinsPanel>();

    /// <summary>
    /// With no free spin and three for ads, only the ad is left to turn the wheel. The counts are
    /// set before the panel opens.
    /// </summary>
    [Exhibit]
    private static void WheelForAd(Driver game)
    {
        (User.currentGame.spinsController.freeSpinsCount, User.currentGame.spinsController.adSpinsCount) = (0, 3);
        Gui.Show<SpinsPanel>();
    }

    [Exhibit]
    private static void WheelPrize(Driver game)
    {
        (User.currentGame.spinsController.freeSpinsCount, User.currentGame.spinsController.adSpinsCount) = (1, 3);
        // The panel is kept, because its canBeClosed tells when the spin is over.
        var wheel = Gui.Show<SpinsPanel>();
        game.Wait(0.5);
        game.Tap(nameof(SpinsPanel.OnFreeSpinButtonClick));
        // Waits for the spin's end rather than for a fixed time, with 60 seconds as the limit.
        game.WaitUntil(() => wheel.canBeClosed, seconds: 60);
        game.Wait(0.6);
    }

    [Exhibit]
    private static void ChestClosed(Driver game) => GiveChest(MainStore.MythicChest);

    [Exhibit]
    private static void ChestCard(Driver game)
    {
        GiveChest(MainStore.RoyalChest);
        // Taps only as far as the opening of an item, so that the mega button is pressed in the
        // middle of the chest and not on its summary.
        ChestScreen.TapUntil(game, OpeningState.Opening);
        game.Tap(nameof(OpenChestPanel.OnMegaButtonClick));
    }

    [Exhibit]
    private static void ChestSummary(Driver game)
    {
        GiveChest(MainStore.LegendaryChest);
        // Taps on to the end, past every item, to reach the summary.
        ChestScreen.TapUntil(game, OpeningState.OpenFinished);
    }

    [Exhibit]
    private static void ChestSpoiler(Driver game) => GiveChest(MainStore.WoodenChest, chest => chest.SpoilerCard = MainCards.ForgeId);

    [Exhibit]
    private static void ChestAutoMerge(Driver game) => GiveChest(MainStore.WoodenChest, chest => chest.AdditionalStuf = "auto_merge");

    /// <summary>
    /// Hands the panel a reward of its own, 120 hard coins, without going through a chest's data as
    /// GiveChest does.
    /// </summary>
    [Exhibit]
    private static void ChestGoods(Driver game) => Gui.Show<OpenChestPanel>().SetupParameters(new RewardData { hardCoins = 120 }, null);

    [Exhibit]
    private static void AdIntermission(Driver game) => AdsManager.ShowAds(null, AdsManager.FreeChestPlacement);

    [Exhibit]
    private static void AdConsent(Driver game) => AdsManager.ShowConsentDialog();

    [Exhibit]
    private static void AdDebug(Driver game) => AdsManager.ShowMediationPanel();

    /// <summary>
    /// Returns the panel after half a second, so callers can switch sections or scroll once it has
    /// come in.
    /// </summary>
    private static StorePanel OpenStore(Driver game)
    {
        var store = Gui.ShowStoreFromBottom();
        game.Wait(0.5);
        return store;
    }

    private static void ShowOffer(string id) => Gui.Show<SpecialOffersPanel>().ShowSpecialOffer(id, "load_level_popup");

    /// <summary>
    /// Fetches the chest by id and opens it. The optional change runs on the data before the chest
    /// is applied, which is how the spoiler card and the auto merge get in; without one the chest
    /// is given as it is.
    /// </summary>
    private static void GiveChest(string id, Action<LevelChestsData>? change = null)
    {
        var chest = Db.GetChestDataForDynamicChest(id)!;
        change?.Invoke(chest);
        User.ApplyChest(chest, true, true, null);
    }
}
