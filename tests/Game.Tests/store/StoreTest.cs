namespace Graveshift.Tests;

/// <summary>The real game on a level where everything is unlocked. A test fails if it leaves an error in the log.</summary>
public abstract class StoreTest : IDisposable
{
    protected StoreTest()
    {
        Game = new Driver(new DriverOptions { FramesPerSecond = 20 }).Boot();
        Profiles.Season(Game);
    }

    protected Driver Game { get; }
    protected bool ExpectsErrors { get; set; }

    protected static UserDataController User => Profiles.User;
    protected static GUIManager Gui => Profiles.Gui;
    protected static DB Db => Profiles.Db;
    protected static SpecialOffersController Offers => User.specialOffersController;
    protected static FreeChestsController FreeChests => User.GetActualFreeChestsController()!;
    protected static SpinsController Spins =>
        States.current is SiegeState ? User.siegeGame!.spinsController : User.currentGame.spinsController;
    protected static ShopItemsPocketController Pocket => User.currentGame.shopItemsPocketController;
    protected static int Gems => User.HardCoins.Val;
    protected static int Runes => User.EvoCoins.Val;
    protected static int Cards => Db.cardMetas.Keys.Sum(id => User.currentGame.cardsController.GetCardInstance(id).count);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(ExpectsErrors || Game.Errors.Count == 0, Game.Errors.FirstOrDefault());
    }

    protected static bool IsShown<T>() where T : BaseGUIPanel => Sight.Panel<T>() is { IsHiding: false };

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

    /// <summary>Taps through the chest screen and tells what it showed, in order.</summary>
    protected List<SingleLootItem> TapThroughRewards()
    {
        List<SingleLootItem> shown = [];
        Assert.True(IsShown<OpenChestPanel>());
        Game.WaitUntil(() =>
        {
            Game.Wait(0.3);
            if (Sight.Panel<OpenChestPanel>() is not { IsHiding: false } panel)
                return true;

            shown.AddRange(panel.FindAllBelow<ChestLootGUIItem>().Select(loot => loot.dataItem).Except(shown).ToList());
            Game.Tap(nameof(OpenChestPanel.OnMegaButtonClick));
            return false;
        }, 90);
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
        Profiles.Root.LoadSiegeLevel();
        Game.WaitUntil(() => States.current is SiegeState && Driver.IsInPlay);
        Profiles.ClearScreen(Game);
    }

    protected void ComeBackAfter(double hours)
    {
        Game.Away(hours);
        Profiles.ClearScreen(Game);
    }
}
