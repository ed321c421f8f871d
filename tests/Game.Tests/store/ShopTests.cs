namespace Graveshift.Tests;

public sealed class ShopTests : StoreTest
{
    private const string Buy = "OnBuyButtonClick";

    [Fact]
    public void RunesCostTheirPriceOnceEvenOnADoubleClickAndSurviveACrash()
    {
        var (pack, runes) = (Item(ShopItemType.Runes), Runes);
        User.HardCoins.Val = 2 * pack.gemsPrice;
        OpenStore();
        TapTile(item => item == pack);

        var buy = Sight.PointToTap(Sight.FindControl(Buy)!)!.Value;
        Game.Tap(buy);
        Sight.Panel<ShopItemConfirmationPanel>()?.OnBuyButtonClick();
        Game.Restart();
        Game.Boot();

        Assert.Equal((pack.gemsPrice, runes + pack.goodsToBuy), (Gems, Runes));
    }

    [Fact]
    public void APlayerOneGemShortIsSentToTheGemsAndCanThenBuyTheChest()
    {
        var (chest, cards) = (Item(ShopItemType.Chest), Cards);
        User.HardCoins.Val = chest.gemsPrice - 1;
        OpenStore();
        TapTile(item => item == chest);
        Game.Tap(Buy);
        Assert.Equal((chest.gemsPrice - 1, cards), (Gems, Cards));

        TapAndWait(nameof(NotEnoughGemsPanel.OnVisitStoreButtonClick), seconds: 1);
        var pack = Item(ShopItemType.Gems);
        Game.Tap(Stage.FindAll<ShopGUIItem>().First(tile => tile.dataItem == pack));
        Assert.Equal(chest.gemsPrice - 1 + pack.goodsToBuy, Gems);

        TapTile(item => item == chest);
        Game.Tap(Buy);
        var shown = TapThroughRewards();
        Assert.Equal(pack.goodsToBuy - 1, Gems);
        Assert.Equal(Cards - cards, shown.Sum(loot => loot.cardsCount));
        Assert.NotEqual(cards, Cards);
    }

    [Theory]
    [InlineData(nameof(MoneySubPanel.OnAddGemsButtonClick), ShopItemType.Gems)]
    [InlineData(nameof(MoneySubPanel.OnAddRunesButtonClick), ShopItemType.Runes)]
    public void ACounterOpensTheStoreAtItsGoods(string button, ShopItemType goods)
    {
        Game.Tap(button);
        Game.Wait(1);

        var tiles = Stage.FindAll<ShopGUIItem>().Where(tile => tile.dataItem.type == goods).ToList();
        Assert.NotEmpty(tiles);
        Assert.All(tiles, tile => Assert.True(Screen.SafeArea.Contains(tile.Box.WorldRect.Center)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ATimeSkipIsTakenFromThePocketBeforeItCostsGems(int inPocket)
    {
        var (skip, gems) = (Item(ShopItemType.Time), Gems);
        Pocket.SetShopItems(skip.id, inPocket);
        OpenStore();
        TapTile(item => item == skip);
        var coins = Coins + Level.GetAutoEarnedMoneyForTime(skip.goodsToBuy * 60);

        Game.Tap(inPocket > 0 ? nameof(TimeSkipConfirmationPanel.OnUseButtonClick) : Buy);
        Game.Wait(1);
        Assert.True(IsShown<TimeSkippedPanel>());
        Assert.True(User.SoftCoins.Val >= coins);
        Assert.Equal((inPocket > 0 ? gems : gems - skip.gemsPrice, 0), (Gems, Pocket.GetShopItemsCount(skip.id)));

        Game.Tap(Screen.SafeArea.Center);
        Game.Wait(1);
        Assert.False(IsShown<TimeSkippedPanel>() || IsShown<StorePanel>());
    }

    [Fact]
    public void NothingIsSpentOnWhatCannotBeGranted()
    {
        ExpectsErrors = true;
        var (skip, chest) = (Item(ShopItemType.Time), Item(ShopItemType.Chest));
        chest.additionalId = "gone";
        Pocket.SetShopItems(skip.id, 1);
        EnterSiege();
        var gems = Gems;

        Root.shopController.TryBuyShopItem(chest.id);
        Root.shopController.TryBuyShopItem(skip.id);
        Root.shopController.TryUseShopItem(skip.id);

        Assert.Equal((gems, 1), (Gems, Pocket.GetShopItemsCount(skip.id)));
    }

    [Fact]
    public void InTheSiegeATimeSkipPromisesNoCoins()
    {
        EnterSiege();

        var confirmation = Gui.Show<TimeSkipConfirmationPanel>();
        confirmation.SetShopItem(Item(ShopItemType.Time));

        Assert.Contains(confirmation.FindAllBelow<Label>(), label => label.Text == "0");
    }

    [Fact]
    public void TheFreeChestIsFollowedByAnAdChestAndTheCardsKeepOneChestEach()
    {
        FreeChests.availableFreeChests = 1;
        OpenStore();
        TapTile(item => item.isFreeChest);

        var cards = Cards;
        Game.Tap(nameof(ShopItemChestConfirmationPanel.OnFreeChestOpenForFreeButtonClick));
        Assert.Equal(TapThroughRewards().Sum(loot => loot.cardsCount), Cards - cards);

        Game.Tap(nameof(ShopItemChestConfirmationPanel.OnFreeChestOpenForAdButtonClick));
        WatchAd();
        Assert.NotEmpty(TapThroughRewards());
        Assert.False(FreeChests.CanOpenFreeChest() || FreeChests.CanOpenFreeChestForAd());
        Assert.All(Stage.FindAll<ChestShopGUIItem>(), card => Assert.Single(card.FindAllBelow<ChestsRewardsGUIAnimationController>()));
    }

    [Fact]
    public void TheOpenStoreFollowsAChangeOfLanguage()
    {
        OpenStore();

        LocalizationManager.SetLanguage(Language.German);
        Game.Step(2);

        Assert.Contains(Sight.Labels, label => label.Text == "TRUHEN");
    }

    [Fact]
    public void MissingCardsAndRunesAreBoughtTogether()
    {
        var (gems, runes, cards, upgrades) = (Gems, Runes, Cards, 0);
        Gui.Show<NotEnoughResourcesPanel>().SetResourcesToBuy(25, 3, MainCards.ForgeId, CardRarity.Common, () => upgrades++);
        Game.Tap(Buy);
        Sight.Panel<NotEnoughResourcesPanel>()?.OnBuyButtonClick();

        var price = Db.GetGemsBuyCostForCards(3, CardRarity.Common, "") + Db.GetGemsBuyCostForEvoCoins(25, "");
        Assert.Equal((gems - price, runes + 25, cards + 3, 1), (Gems, Runes, Cards, upgrades));
    }
}
