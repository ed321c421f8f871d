/*
 * Works on the profile and tables of a running game: a test puts cards, currency or rows in place,
 * calls the same methods as the game, and compares balances and card counts. Several tests remove
 * or replace table rows to reach the fallbacks. Those that set ExpectsErrors do so before the step
 * that logs.
 */
namespace Graveshift.Tests;

/// <summary>Cards, chests and rewards, in the running game.</summary>
public sealed class ProfileTests : StoreTest
{
    private const string Forge = MainCards.ForgeId;

    /// <summary>
    /// Looked up anew on each use, so it follows the game that is current at that moment.
    /// </summary>
    private static CardsController Owned => User.currentGame.cardsController;

    [Fact]
    public void An_upgrade_is_paid_for_and_stops_at_the_last_level_or_a_missing_price()
    {
        var meta = Db.cardMetas[Forge];
        var price = Db.GetUpgradePrice(meta.upgradeDataId, 2)!;
        // One copy more than the price and exactly the runes it costs, so a correct payment leaves
        // 1 copy, level 3 and no runes.
        Owned.SetCardLevelAndCount(Forge, 2, price.cardsForNextLvl + 1);
        User.EvoCoins.Val = price.evoCoinsForNextLvl;

        Assert.True(Owned.TryUpgradeCard(Forge, showUpgradedPanel: false));
        Assert.Equal((new CardInstance(Forge, 1, 3), 0), (Owned.GetCardInstance(Forge), Runes));
        Assert.Equal(8, User.currentGame.buffsController.Modify(1, BuffTarget.Forge_Income));

        ExpectsErrors = true;
        User.EvoCoins.Val = 1_000_000;
        // Takes the price for level 4 away, so a card at that level has nothing to pay by, however
        // many copies and runes there are.
        Db.cardsLevelsData[meta.upgradeDataId].levelsData.Remove(4);
        foreach (var level in (int[])[meta.maxUpgradeLvl, 4])
        {
            Owned.SetCardLevelAndCount(Forge, level, 1_000_000);
            // When CanUpgradeCard says no, the upgrade is tried all the same, so both methods have
            // to refuse.
            Assert.False(Owned.CanUpgradeCard(Forge) || Owned.TryUpgradeCard(Forge, showUpgradedPanel: false));
        }

        Assert.Equal(1_000_000, Runes);
    }

    [Fact]
    public void Random_cards_add_up_and_avoid_those_given_lately()
    {
        var pool = Owned.GetAvailableCardsForCurrentGame().Where(card => card.rarity == CardRarity.Common).Select(card => card.id).ToList();
        for (var total = 1; total < 40; total++)
        {
            var drawn = Db.GetRandomCards(total, 3, CardRarity.Common, "main");
            // The counts must add up to the total, spread over three different cards, or fewer
            // when the total is smaller: a total of 2 gives two cards.
            Assert.Equal((total, Math.Min(total, 3)), (drawn.Sum(pair => pair.Value), drawn.DistinctBy(pair => pair.Key).Count()));
        }

        // Marks the whole pool but its first card as given, which leaves the draw a single choice.
        Db.SaveNewGiftedCards(pool.Skip(1), CardRarity.Common, "main");
        Assert.Equal(pool[0], Db.GetRandomCards(5, 1, CardRarity.Common, "main").Single().Key);

        Db.SaveNewGiftedCards(pool, CardRarity.Common, "main");
        Db.GetRandomCards(5, 1, CardRarity.Common, "main");
        // With the whole pool marked, the draw empties the memory and starts over. It does not
        // note its own card there; that is left to SaveNewGiftedCards.
        Assert.Empty(Db.GetAlreadyGiftedCards(CardRarity.Common, "main"));
    }

    [Fact]
    public void What_cannot_be_drawn_or_found_is_logged_and_the_game_goes_on()
    {
        ExpectsErrors = true;
        var calledBack = false;
        // The callback must run even without a chest, or a caller that waits for it would never go
        // on.
        User.ApplyChest(null, showGUI: true, saveGiftedCards: true, () => calledBack = true);

        Assert.True(calledBack);
        Assert.Null(Owned.GetRandomAvailableCardIdByRarity(CardRarity.Epic));
        // The reward with the unknown chest is left out, and the one with a gem remains.
        Assert.Single(Db.CreateDefinedRewards(
            [new EventRewardData { dynamicChestId = "gone" }, new EventRewardData { hardCoins = 1 }], 1, null));
    }

    [Fact]
    public void A_similar_chest_skips_a_level_without_chests_and_keeps_a_card_that_has_no_peer()
    {
        Db.dynamicChests.Add(new() { id = "like", levelSourceId = DynamicChestsData.DynamicChestsLevelSource.AnyMineChestInMainLevel });
        Db.cardMetas["relic"] = new() { id = "relic", rarity = CardRarity.Epic };
        // With no chests listed for the current level, the search has to step back to the level
        // before.
        Db.chestsDataByLvl.Remove(User.MainLevelNum);
        Db.chestsDataByLvl[User.MainLevelNum - 1] =
            [new() { PlaceType = LevelChestPlaceType.Mine, cards = [new("relic", 2), new(Forge, 7)] }];

        var cards = Db.GetChestDataForDynamicChest("like")!.cards;

        Assert.Equal(new("relic", 2), cards[0]);
        // The replacement may be any common card, so its rarity and count are checked and not its
        // id.
        Assert.Equal((CardRarity.Common, 7), (Db.cardMetas[cards[1].Key].rarity, cards[1].Value));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_income_buff_runs_out_unless_ads_are_off(bool adsOff)
    {
        if (adsOff)
            Offers.ApplyBoughtSpecialOffer(MainStore.NoAdsOffer);
        for (var ads = 0; ads < 5; ads++)
            User.AddAdIcomeBuffTime();
        // Five ads leave 43200 seconds, which is 12 hours; the tick below goes one second beyond
        // that.
        Assert.Equal(43200, User.AdIncomeBuffTimeLeftSecs);

        User.TryTickAdIncomeBuffTime(43201);

        Assert.Equal(adsOff, User.mainGame.buffsController.GetAllBuffs().ContainsKey(BuffIds.AdIncomeBuff));
    }

    [Fact]
    public void A_chest_grants_its_cards_and_runes_short_of_the_top_of_its_range_and_remembers_the_cards()
    {
        var (runes, copies) = (Runes, Owned.GetCardInstance(Forge).count);
        // The top of the range is exclusive: from 10 to 11 a chest gives 10 runes each time, so
        // twenty chests give exactly 200, and 2 × 20 = 40 cards.
        var chest = new LevelChestsData { DatasetId = "test", cards = [new(Forge, 2)], ElixirRangeMin = 10, ElixirRangeMax = 11 };
        for (var opened = 0; opened < 20; opened++)
            User.ApplyReward(new RewardData { chestData = chest }, "test");

        Assert.Equal((runes + 200, copies + 40), (Runes, Owned.GetCardInstance(Forge).count));
        // Twenty openings leave the card in the memory once.
        Assert.Equal([Forge], Db.GetAlreadyGiftedCards(CardRarity.Common, "test"));
    }

    [Fact]
    public void Kamikazes_won_away_from_the_siege_are_buried_on_the_map_as_far_as_it_has_room()
    {
        var buried = Level.allCollectableSpawnedZombies.Count;

        User.ApplyReward(new RewardData { kamikazesCount = 2 }, "test");
        Assert.Equal(buried + 2, Level.allCollectableSpawnedZombies.Count);
        Assert.All(Level.allCollectableSpawnedZombies, zombie => Assert.IsType<KamikazeCollectableBehaviour>(zombie.mainBehaviour));

        // More than the map can hold fills it and no more.
        User.ApplyReward(new RewardData { kamikazesCount = 1000 }, "test");
        var full = Level.allCollectableSpawnedZombies.Count;
        User.ApplyReward(new RewardData { kamikazesCount = 1 }, "test");
        Assert.Equal(full, Level.allCollectableSpawnedZombies.Count);
        // The lower bound proves that the large reward added something after the first two; the
        // upper one proves that part of it was refused.
        Assert.InRange(full, buried + 3, buried + 1000);
    }

    [Fact]
    public void Gems_buy_cards_only_when_they_cover_the_price()
    {
        var (price, copies) = (Db.GetGemsBuyCostForCards(3, CardRarity.Common, ""), Owned.GetCardInstance(Forge).count);
        User.HardCoins.Val = price;
        // The larger purchase comes first, while the gems are still whole. It must fail and take
        // nothing, or the exact price for three would no longer be there.
        User.BuyCards(Forge, 4);
        User.BuyCards(Forge, 3);

        Assert.Equal((0, copies + 3), (Gems, Owned.GetCardInstance(Forge).count));
    }

    [Fact]
    public void A_saved_event_whose_settings_are_gone_is_dropped()
    {
        ExpectsErrors = true;
        LiveEvents.Leave(LiveEvents.Enter(Game, EventDesign.MondaySilver.Id));
        // Entering the event created this saved game; now it points to settings that no table has.
        User.eventGame!.eventData = new() { eventNumId = 7, eventSettingsId = "gone" };

        Game.Away(0);

        Assert.Null(User.eventGame);
        // Dropping the event must leave the main game's level as it was.
        Assert.Equal(Profiles.SeasonedLevel, User.MainLevelNum);
    }
}
