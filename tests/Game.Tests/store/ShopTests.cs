/*
 * Plays purchases through the store's own panels and compares gems, runes, cards and pocket items
 * before and after. Most tests set the balance, open the store, tap a tile and confirm, so the
 * balance must be set before the purchase and the old counts read before it too. A few go straight
 * to the shop controller or a single panel, to reach cases that the tiles do not lead to.
 */
namespace Graveshift.Tests;

/// <summary>Buying in the store.</summary>
public sealed class ShopTests : StoreTest
{
    private const string Buy = "OnBuyButtonClick";

    [Fact]
    public void Runes_cost_their_price_once_even_on_a_double_click_and_survive_a_crash()
    {
        var (pack, runes) = (Item(ShopItemType.Runes), Runes);
        // Enough for two packs, so a second purchase would go through and show up as missing gems.
        User.HardCoins.Val = 2 * pack.gemsPrice;
        OpenStore();
        TapTile(item => item == pack);

        var buy = Sight.PointToTap(Sight.FindControl(Buy)!)!.Value;
        Game.Tap(buy);
        // The second click calls the handler itself, so it does not depend on the button still
        // being there to tap; if the panel has already gone, there is nothing to call.
        Sight.Panel<ShopItemConfirmationPanel>()?.OnBuyButtonClick();
        Game.Restart();
        Game.Boot();

        Assert.Equal((pack.gemsPrice, runes + pack.goodsToBuy), (Gems, Runes));
    }

    [Fact]
    public void A_player_one_gem_short_is_sent_to_the_gems_and_can_then_buy_the_chest()
    {
        var (chest, cards) = (Item(ShopItemType.Chest), Cards);
        User.HardCoins.Val = chest.gemsPrice - 1;
        OpenStore();
        TapTile(item => item == chest);
        Game.Tap(Buy);
        Assert.Equal((chest.gemsPrice - 1, cards), (Gems, Cards));

        TapAndWait(nameof(NotEnoughGemsPanel.OnVisitStoreButtonClick), seconds: 1);
        var pack = Item(ShopItemType.Gems);
        // There is no scrolling here: the panel before must have brought the gems into reach. The
        // tap alone completes this purchase, with no confirmation.
        Game.Tap(Stage.FindAll<ShopGUIItem>().First(tile => tile.dataItem == pack));
        Assert.Equal(chest.gemsPrice - 1 + pack.goodsToBuy, Gems);

        TapTile(item => item == chest);
        Game.Tap(Buy);
        var shown = TapThroughRewards();
        // The price cancels out: with a chest at 100 and a pack of 500, 99 + 500 - 100 leaves 499.
        Assert.Equal(pack.goodsToBuy - 1, Gems);
        Assert.Equal(Cards - cards, shown.Sum(loot => loot.cardsCount));
        // An empty chest would satisfy the sum above, with zero on both sides.
        Assert.NotEqual(cards, Cards);
    }

    [Theory]
    [InlineData(nameof(MoneySubPanel.OnAddGemsButtonClick), ShopItemType.Gems)]
    [InlineData(nameof(MoneySubPanel.OnAddRunesButtonClick), ShopItemType.Runes)]
    public void A_counter_opens_the_store_at_its_goods(string button, ShopItemType goods)
    {
        Game.Tap(button);
        Game.Wait(1);

        var tiles = Stage.FindAll<ShopGUIItem>().Where(tile => tile.dataItem.type == goods).ToList();
        // Assert.All passes on an empty list, so missing tiles have to be caught first.
        Assert.NotEmpty(tiles);
        Assert.All(tiles, tile => Assert.True(Screen.SafeArea.Contains(tile.Box.WorldRect.Center)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_time_skip_is_taken_from_the_pocket_before_it_costs_gems(int inPocket)
    {
        var (skip, gems) = (Item(ShopItemType.Time), Gems);
        Pocket.SetShopItems(skip.id, inPocket);
        OpenStore();
        TapTile(item => item == skip);
        // Worked out before the skip is used, from minutes turned into seconds. The check below
        // asks for at least this much, since the level can go on earning while the test waits.
        var coins = Coins + Level.GetAutoEarnedMoneyForTime(skip.goodsToBuy * 60);

        Game.Tap(inPocket > 0 ? nameof(TimeSkipConfirmationPanel.OnUseButtonClick) : Buy);
        Game.Wait(1);
        Assert.True(IsShown<TimeSkippedPanel>());
        Assert.True(User.SoftCoins.Val >= coins);
        // The pocket ends at 0 either way: a bought skip is used at once rather than stored, and a
        // pocketed one is used up with the gems untouched.
        Assert.Equal((inPocket > 0 ? gems : gems - skip.gemsPrice, 0), (Gems, Pocket.GetShopItemsCount(skip.id)));

        Game.Tap(Screen.SafeArea.Center);
        Game.Wait(1);
        Assert.False(IsShown<TimeSkippedPanel>() || IsShown<StorePanel>());
    }

    [Fact]
    public void Nothing_is_spent_on_what_cannot_be_granted()
    {
        ExpectsErrors = true;
        var (skip, chest) = (Item(ShopItemType.Time), Item(ShopItemType.Chest));
        // The chest now points at contents that do not exist, and in the siege a time skip has no
        // level to act on, so neither can be granted.
        chest.additionalId = "gone";
        Pocket.SetShopItems(skip.id, 1);
        EnterSiege();
        // Read after entering the siege, so that only the three calls below can change the result.
        var gems = Gems;

        Root.shopController.TryBuyShopItem(chest.id);
        Root.shopController.TryBuyShopItem(skip.id);
        Root.shopController.TryUseShopItem(skip.id);

        Assert.Equal((gems, 1), (Gems, Pocket.GetShopItemsCount(skip.id)));
    }

    [Fact]
    public void In_the_siege_a_time_skip_promises_no_coins()
    {
        EnterSiege();

        var confirmation = Gui.Show<TimeSkipConfirmationPanel>();
        confirmation.SetShopItem(Item(ShopItemType.Time));

        Assert.Contains(confirmation.FindAllBelow<Label>(), label => label.Text == "0");
    }

    [Fact]
    public void The_free_chest_is_followed_by_an_ad_chest_and_the_cards_keep_one_chest_each()
    {
        FreeChests.availableFreeChests = 1;
        OpenStore();
        TapTile(item => item.isFreeChest);

        var cards = Cards;
        Game.Tap(nameof(ShopItemChestConfirmationPanel.OnFreeChestOpenForFreeButtonClick));
        // Arguments are evaluated from left to right, so the rewards are tapped through before
        // Cards is read again.
        Assert.Equal(TapThroughRewards().Sum(loot => loot.cardsCount), Cards - cards);

        Game.Tap(nameof(ShopItemChestConfirmationPanel.OnFreeChestOpenForAdButtonClick));
        WatchAd();
        Assert.NotEmpty(TapThroughRewards());
        Assert.False(FreeChests.CanOpenFreeChest() || FreeChests.CanOpenFreeChestForAd());
        Assert.All(Stage.FindAll<ChestShopGUIItem>(), card => Assert.Single(card.FindAllBelow<ChestsRewardsGUIAnimationController>()));
    }

    [Fact]
    public void The_open_store_follows_a_change_of_language()
    {
        OpenStore();

        LocalizationManager.SetLanguage(Language.German);
        // The store stays open throughout; its labels must change in place within two frames.
        Game.Step(2);

        Assert.Contains(Sight.Labels, label => label.Text == "TRUHEN");
    }

    [Fact]
    public void Missing_cards_and_runes_are_bought_together()
    {
        var (gems, runes, cards, upgrades) = (Gems, Runes, Cards, 0);
        Gui.Show<NotEnoughResourcesPanel>().SetResourcesToBuy(25, 3, MainCards.ForgeId, CardRarity.Common, () => upgrades++);
        Game.Tap(Buy);
        // Stands for a double click: a second purchase would change the balances and raise
        // upgrades to 2.
        Sight.Panel<NotEnoughResourcesPanel>()?.OnBuyButtonClick();

        var price = Db.GetGemsBuyCostForCards(3, CardRarity.Common, "") + Db.GetGemsBuyCostForEvoCoins(25, "");
        Assert.Equal((gems - price, runes + 25, cards + 3, 1), (Gems, Runes, Cards, upgrades));
    }
}
