namespace Graveshift.Tests;

/// <summary>A seasoned player, with gems, runes and cards, on a level where everything is unlocked.</summary>
public abstract class StoreTest : GameTest
{
    protected StoreTest() => Profiles.Season(Game);

    protected static SpecialOffersController Offers => User.specialOffersController;
    protected static FreeChestsController FreeChests => User.GetActualFreeChestsController()!;
    protected static SpinsController Spins =>
        States.current is SiegeState ? User.siegeGame!.spinsController : User.currentGame.spinsController;
    protected static ShopItemsPocketController Pocket => User.currentGame.shopItemsPocketController;
    protected static int Cards => Db.cardMetas.Keys.Sum(id => User.currentGame.cardsController.GetCardInstance(id).count);

    protected static ShopItem Item(ShopItemType type) =>
        Db.shopItems.Values.First(item => item.type == type && item.gemsPrice + item.goodsToBuy > 0);

    protected void OpenStore()
    {
        Game.Tap(States.current is SiegeState ? "OnShopClick" : nameof(MainBottomPanel.OnStoreButtonClick));
        Game.Wait(0.5);
    }

    /// <summary>Scrolls the open store to the item's tile and taps it.</summary>
    protected void TapTile(Func<ShopItem, bool> match)
    {
        var tile = Sight.Panel<StorePanel>()!.FindAllBelow<ShopTile>().First(tile => match(tile.dataItem));
        Game.ScrollTo(tile);
        Game.Tap(tile);
        Game.Wait(0.5);
    }

    /// <summary>Taps through the chest screen, which must be up, and tells what it showed.</summary>
    protected List<SingleLootItem> TapThroughRewards()
    {
        Assert.True(IsShown<OpenChestPanel>());
        var shown = ChestScreen.TapThrough(Game);
        Game.Wait(0.5);
        return shown;
    }

    protected void WatchAd()
    {
        Assert.NotNull(IntermissionScreen.Current);
        Game.Wait(IntermissionScreen.Seconds + 0.3);
    }

    protected void EnterSiege()
    {
        User.siegeTutorialSteps.tutorialFinishedStep = int.MaxValue;
        Root.LoadSiegeLevel();
        Profiles.Arrive(Game);
    }
}
