/*
 * Follows special offers from the moment they become available to being bought or expiring, on
 * tiles, in the store and as pop-ups. Most tests start from a profile on which TimedOffer is
 * active; others load or jump to another level first. Purchases are checked through the player's
 * balances and the state kept by Offers, and time is moved by ComeBackAfter, which also restarts
 * the game, or by advancing the clock while it runs.
 */
namespace Graveshift.Tests;

/// <summary>When special offers show, pay and run out.</summary>
public sealed class OfferTests : StoreTest
{
    private const string TimedOffer = "midnight_12";
    private const string Take = nameof(SpecialOfferSubPanel.OnBuyButtonClick);

    private static List<string> Tiles => [.. Stage.FindAll<BaseMicroOfferGUIItem>().Select(tile => tile.dataItem.id)];

    [Theory]
    [InlineData("tile")]
    [InlineData("store")]
    public void An_offer_pays_all_its_goods_and_then_leaves(string from)
    {
        // The balances are copied before the purchase, because Gems and Runes give the present
        // value.
        var (offer, gems, runes) = (Db.specialOffers[TimedOffer], Gems, Runes);
        if (from == "tile")
            Game.Tap(Stage.FindAll<BaseMicroOfferGUIItem>().Single(tile => tile.dataItem == offer));
        else
            OpenStore();

        Game.Tap(Take);
        var shown = TapThroughRewards();

        // Gems must rise by the offer's own amount, runes by the sum of all that was revealed,
        // chests included.
        Assert.Equal((gems + offer.gems, runes + shown.Sum(loot => loot.evoCoins)), (Gems, Runes));
        // One reveal for the offer's own runes and one for each chest in it.
        Assert.Equal(1 + offer.chests.Values.Sum(), shown.Count(loot => loot.evoCoins > 0));
        Assert.All(offer.shopItemsToPocket, item => Assert.Equal(item.Value, Pocket.GetShopItemsCount(item.Key)));
        Assert.DoesNotContain(TimedOffer, Tiles);
        Assert.Empty(Stage.FindAll<SpecialOfferSubPanel>());
        // A bought offer is neither active nor expired; it has a state of its own.
        Assert.False(Offers.IsSpecialOfferActive(TimedOffer) || Offers.IsSpecialOfferExpired(TimedOffer));
    }

    [Fact]
    public void The_tile_of_an_offer_that_was_just_taken_opens_nothing()
    {
        var tile = Stage.FindAll<BaseMicroOfferGUIItem>().Single(tile => tile.dataItem.id == TimedOffer);
        // Marks the offer as bought behind the tile's back, so the tile has to check again when it
        // is pressed.
        User.mainGame.boughtSpecialOffers.Add(TimedOffer);

        tile.OnMainButtonClick();

        Assert.False(IsShown<SpecialOffersPanel>());
    }

    [Fact]
    public void An_offer_taken_while_it_waited_for_a_free_screen_does_not_pop_up()
    {
        Profiles.Load(21);
        Game.Step();
        Game.Boot();
        // The open store keeps the pop-up waiting, which leaves time to mark every available offer
        // as bought before the main screen returns.
        OpenStore();
        Game.Wait(2);

        User.mainGame.boughtSpecialOffers.AddRange(Offers.GetAvailableSpecialOffers().Select(offer => offer.id));
        Gui.ShowMainGameFromBottom();

        Assert.False(Game.TryWaitUntil(IsShown<SpecialOffersPanel>, seconds: 5));
    }

    [Fact]
    public void An_offer_without_a_store_item_is_reported_and_not_taken()
    {
        ExpectsErrors = true;
        Gui.Show<SpecialOffersPanel>().ShowSpecialOffer(TimedOffer, null);
        Game.Wait(0.5);
        // Removed after the panel is already open, so the failure strikes at the purchase and not
        // when the offer is shown.
        Db.shopItems.Remove(Root.shopController.GetShopItemBySpecialOfferId(TimedOffer)!.id);

        Game.Tap(Take);

        Assert.Contains("Cant find shop item by specialOfferId = " + TimedOffer, Assert.Single(Game.Errors));
        Assert.False(Offers.IsSpecialOfferBought(TimedOffer));
    }

    [Fact]
    public void A_view_fills_its_tiles_in_order_and_hides_the_rest()
    {
        var offer = Db.specialOffers[TimedOffer];
        (offer.gems, offer.runes, offer.zombieCoins) = (100, 0, 5);
        // Leaves two goods with an amount. The zero runes between them must not leave an empty
        // tile, so the texts read 100 and 5.
        offer.shopItemsToPocket.Clear();

        var popup = Gui.Show<SpecialOffersPanel>();
        popup.ShowSpecialOffer(TimedOffer, null);
        Game.Wait(0.5);

        var amounts = popup.FindAllBelow<SmallGoodsGUIItem>().Select(tile => tile.FindBelow<Label>()!.Text);
        Assert.Equal(["100", "5"], amounts);
    }

    [Fact]
    public void An_offer_pops_up_when_its_level_loads()
    {
        Profiles.Load(21);
        Game.WaitUntil(() => IsShown<SpecialOffersPanel>() && Driver.IsInPlay);
        Game.Wait(0.5);

        Game.Tap(Take);

        Assert.True(Offers.IsSpecialOfferBought("midnight_21"));
        Assert.False(IsShown<SpecialOffersPanel>());
    }

    [Fact]
    public void An_event_shows_only_its_own_offers_and_only_once_their_gates_are_open()
    {
        var settings = Db.eventsSettings[0];
        var offer = Db.specialOffers.Values.First(row =>
            row.datasetId == settings.specialOffersDatasetId && row.activationCondition == SpecialActivationCondition.GatesActivated);
        LiveEvents.Enter(Game, settings.eventId);
        // Covers both rules at once: no offer from another dataset, and not yet the one waiting
        // for its gates.
        Assert.DoesNotContain(Offers.GetAvailableSpecialOffers(), row => row == offer || row.datasetId != offer.datasetId);

        User.currentGame.unlockedGates.Val = offer.activationConditionParam;
        var gate = All<GateBuildingBehaviour>().First();
        // Raising the number of gates is followed by the event that a real activation sends, and
        // the pop-up is awaited after it. Any gate will do as its sender.
        GameController.RiseOnBuildingActivatedEvent(gate);
        Game.WaitUntil(IsShown<SpecialOffersPanel>);

        Assert.Equal(offer.id, Stage.Find<SpecialOfferSubPanel>()!.SpecialOfferId);
    }

    [Fact]
    public void A_timed_offer_keeps_its_tile_over_a_restart_and_expires_for_good()
    {
        ComeBackAfter(hours: 11);
        Assert.Equal([MainStore.RicherNoAdsOffer, TimedOffer], Tiles);

        // The twelfth hour passes with the game running, so the offer has to run out during play
        // and not at a start.
        Game.Time.Advance(3600);
        Game.WaitUntil(() => Offers.IsSpecialOfferExpired(TimedOffer), seconds: 4);
        ComeBackAfter(hours: 0);

        Assert.Equal([MainStore.RicherNoAdsOffer], Tiles);
        // One second below zero is the answer for an offer that has run out.
        Assert.Equal(TimeSpan.FromSeconds(-1), Offers.GetTimeLeftForSpecialOffer(TimedOffer));
    }

    [Fact]
    public void A_later_activation_offer_closes_an_earlier_one()
    {
        Profiles.JumpTo(Game, 18);
        Profiles.JumpTo(Game, 19);
        // One level further on the offer still stands, so it is the later offer at 27 that closes
        // it.
        Assert.Contains(Db.specialOffers["heirloom_18"], Offers.GetAvailableSpecialOffers());

        Profiles.JumpTo(Game, 27);
        Assert.True(Offers.IsSpecialOfferExpired("heirloom_18") && Offers.IsSpecialOfferActive("heirloom_27"));
    }

    [Fact]
    public void A_subscription_pays_once_a_day_without_making_up_for_missed_ones()
    {
        var (pension, gems) = (Db.specialOffers["pension"], Gems);
        Offers.ApplyBoughtSpecialOffer(pension.id);
        // The second purchase must add nothing: the total below holds the purchase gems and one
        // day's payment, once.
        Offers.ApplyBoughtSpecialOffer(pension.id);
        gems += pension.gems + pension.periodGems;
        Assert.Equal(gems, Gems);

        // Bought at noon: the day of purchase pays nothing more, the next day and a day three days on pay once each.
        foreach (var (hours, payments) in new[] { (0, 0), (1, 0), (12, 1), (72, 2) })
        {
            ComeBackAfter(hours);
            // The hours add up while gems stays fixed, so payments is a running total: 13 hours
            // after noon is one in the morning of the next day, and 72 hours more bring one
            // further payment, not three.
            Assert.Equal(gems + payments * pension.periodGems, Gems);
        }
    }
}
