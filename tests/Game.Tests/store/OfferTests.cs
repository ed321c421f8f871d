namespace Graveshift.Tests;

public sealed class OfferTests : StoreTest
{
    private const string TimedOffer = "midnight_12";
    private const string Take = nameof(SpecialOfferSubPanel.OnBuyButtonClick);

    private static List<string> Tiles => [.. Stage.FindAll<BaseMicroOfferGUIItem>().Select(tile => tile.dataItem.id)];

    [Theory]
    [InlineData("tile")]
    [InlineData("store")]
    public void AnOfferPaysAllItsGoodsAndThenLeaves(string from)
    {
        var (offer, gems, runes) = (Db.specialOffers[TimedOffer], Gems, Runes);
        if (from == "tile")
            Game.Tap(Stage.FindAll<BaseMicroOfferGUIItem>().Single(tile => tile.dataItem == offer));
        else
            OpenStore();

        Game.Tap(Take);
        var shown = TapThroughRewards();

        Assert.Equal((gems + offer.gems, runes + shown.Sum(loot => loot.evoCoins)), (Gems, Runes));
        Assert.Equal(1 + offer.chests.Values.Sum(), shown.Count(loot => loot.evoCoins > 0));
        Assert.All(offer.shopItemsToPocket, item => Assert.Equal(item.Value, Pocket.GetShopItemsCount(item.Key)));
        Assert.DoesNotContain(TimedOffer, Tiles);
        Assert.Empty(Stage.FindAll<SpecialOfferSubPanel>());
        Assert.False(Offers.IsSpecialOfferActive(TimedOffer) || Offers.IsSpecialOfferExpired(TimedOffer));
    }

    [Fact]
    public void TheTileOfAnOfferThatWasJustTakenOpensNothing()
    {
        var tile = Stage.FindAll<BaseMicroOfferGUIItem>().Single(tile => tile.dataItem.id == TimedOffer);
        User.mainGame.boughtSpecialOffers.Add(TimedOffer);

        tile.OnMainButtonClick();

        Assert.False(IsShown<SpecialOffersPanel>());
    }

    [Fact]
    public void AnOfferTakenWhileItWaitedForAFreeScreenDoesNotPopUp()
    {
        Profiles.Load(21);
        Game.Step();
        Game.Boot();
        OpenStore();
        Game.Wait(2);

        User.mainGame.boughtSpecialOffers.AddRange(Offers.GetAvailableSpecialOffers().Select(offer => offer.id));
        Gui.ShowMainGameFromBottom();

        Assert.False(Game.TryWaitUntil(IsShown<SpecialOffersPanel>, seconds: 5));
    }

    [Fact]
    public void AnOfferWithoutAStoreItemIsReportedAndNotTaken()
    {
        ExpectsErrors = true;
        Gui.Show<SpecialOffersPanel>().ShowSpecialOffer(TimedOffer, null);
        Game.Wait(0.5);
        Db.shopItems.Remove(Root.shopController.GetShopItemBySpecialOfferId(TimedOffer)!.id);

        Game.Tap(Take);

        Assert.Contains("Cant find shop item by specialOfferId = " + TimedOffer, Assert.Single(Game.Errors));
        Assert.False(Offers.IsSpecialOfferBought(TimedOffer));
    }

    [Fact]
    public void AViewFillsItsTilesInOrderAndHidesTheRest()
    {
        var offer = Db.specialOffers[TimedOffer];
        (offer.gems, offer.runes, offer.zombieCoins) = (100, 0, 5);
        offer.shopItemsToPocket.Clear();

        var popup = Gui.Show<SpecialOffersPanel>();
        popup.ShowSpecialOffer(TimedOffer, null);
        Game.Wait(0.5);

        var amounts = popup.FindAllBelow<SmallGoodsGUIItem>().Select(tile => tile.FindBelow<Label>()!.Text);
        Assert.Equal(["100", "5"], amounts);
    }

    [Fact]
    public void ALevelsOfferPopsUpWhenItLoads()
    {
        Profiles.Load(21);
        Game.WaitUntil(() => IsShown<SpecialOffersPanel>() && Driver.IsInPlay);
        Game.Wait(0.5);

        Game.Tap(Take);

        Assert.True(Offers.IsSpecialOfferBought("midnight_21"));
        Assert.False(IsShown<SpecialOffersPanel>());
    }

    [Fact]
    public void AnEventShowsOnlyItsOwnOffersAndOnlyOnceTheirGatesAreOpen()
    {
        var settings = Db.eventsSettings[0];
        var offer = Db.specialOffers.Values.First(row =>
            row.datasetId == settings.specialOffersDatasetId && row.activationCondition == SpecialActivationCondition.GatesActivated);
        LiveEvents.Enter(Game, settings.eventId);
        Assert.DoesNotContain(Offers.GetAvailableSpecialOffers(), row => row == offer || row.datasetId != offer.datasetId);

        User.currentGame.unlockedGates.Val = offer.activationConditionParam;
        var gate = All<GateBuildingBehaviour>().First();
        GameController.RiseOnBuildingActivatedEvent(gate);
        Game.WaitUntil(IsShown<SpecialOffersPanel>);

        Assert.Equal(offer.id, Stage.Find<SpecialOfferSubPanel>()!.SpecialOfferId);
    }

    [Fact]
    public void ATimedOfferKeepsItsTileOverARestartAndExpiresForGood()
    {
        ComeBackAfter(hours: 11);
        Assert.Equal([MainStore.RicherNoAdsOffer, TimedOffer], Tiles);

        Game.Time.Advance(3600);
        Game.WaitUntil(() => Offers.IsSpecialOfferExpired(TimedOffer), seconds: 4);
        ComeBackAfter(hours: 0);

        Assert.Equal([MainStore.RicherNoAdsOffer], Tiles);
        Assert.Equal(TimeSpan.FromSeconds(-1), Offers.GetTimeLeftForSpecialOffer(TimedOffer));
    }

    [Fact]
    public void ALaterActivationOfferClosesAnEarlierOne()
    {
        Profiles.JumpTo(Game, 18);
        Profiles.JumpTo(Game, 19);
        Assert.Contains(Db.specialOffers["heirloom_18"], Offers.GetAvailableSpecialOffers());

        Profiles.JumpTo(Game, 27);
        Assert.True(Offers.IsSpecialOfferExpired("heirloom_18") && Offers.IsSpecialOfferActive("heirloom_27"));
    }

    [Fact]
    public void ASubscriptionPaysOnceADayWithoutMakingUpForMissedOnes()
    {
        var (pension, gems) = (Db.specialOffers["pension"], Gems);
        Offers.ApplyBoughtSpecialOffer(pension.id);
        Offers.ApplyBoughtSpecialOffer(pension.id);
        gems += pension.gems + pension.periodGems;
        Assert.Equal(gems, Gems);

        foreach (var (hours, payments) in new[] { (0, 1), (1, 1), (72, 2) })
        {
            ComeBackAfter(hours);
            Assert.Equal(gems + payments * pension.periodGems, Gems);
        }
    }
}
