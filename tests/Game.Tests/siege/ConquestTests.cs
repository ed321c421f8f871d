/*
 * Takes cities by setting their health to 0 and tapping the conquer button, and checks what is
 * paid and which city comes next. Conquer enters a city with its slots filled and empties the
 * purse, so any zombie coins found later come from the siege. The pace test instead plays six
 * weeks of visits, with SpendEverything and TryConquer taking turns until a city holds out.
 */
namespace Graveshift.Tests;

/// <summary>Taking a city, and the pace of the siege.</summary>
public sealed class ConquestTests : SiegeTest
{
    private const int City = 2;

    private static int Bounty(int city) => Db.allChests[Db.siegeCities[city].rewardChestId].HiddenZombieCoins;

    [Fact]
    public void A_city_with_an_empty_slot_cannot_be_taken_and_a_slot_pays_only_once()
    {
        Sieges.Enter(Game, cityId: 1);
        // The city has no health left, so only the empty slot can stand in the way of taking it.
        Siege.SetHP(0);
        TapAndWait("OnConquerButtonClick");
        Assert.NotNull(Sight.Panel<ConquerCityInfoPanel>());
        Assert.Null(Sight.FindControl("OnClaimClick"));
        Game.Back();
        Game.Wait(0.5);

        RaiseMage();
        Game.Tap(Sieges.Slot(0));
        Game.Wait(0.5);
        var activate = Sight.FindControl("OnActivateClick")!;
        // Found once and tapped twice, because the second tap must hit the same spot even if the
        // button has gone by then.
        var point = Sight.PointToTap(activate)!.Value;
        Game.Tap(point);
        var afterOneTap = CardsHeld();
        Game.Tap(point);

        Assert.Equal(afterOneTap, CardsHeld());
        Assert.True(afterOneTap > 0 && User.CanConquerCity());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0, false)]
    [InlineData(3, true)]
    [InlineData(7, true)]
    [InlineData(7, false)]
    public void The_chest_is_granted_once_when_the_game_ends_during_the_celebration(double secondsIn, bool quitsProperly)
    {
        Conquer(City);
        Game.Wait(secondsIn);
        // With a proper quit the game can save as it closes; without one, the restart acts like a
        // crash.
        if (quitsProperly)
            Game.Run.Quit();
        Game.Restart();
        Game.Boot();

        // Returns to the siege twice with a restart in between, since a chest that is still marked
        // as owed would be paid again on the second visit.
        Sieges.Return(Game).Away(hours: 0);
        Sieges.Return(Game);

        Assert.Equal((City + 1, Bounty(City)), (Siege.cityId, User.ZombieCoins.Val));
    }

    [Fact]
    public void The_siege_cannot_be_left_during_the_celebration()
    {
        Conquer(City);
        Game.Back();
        TapAndWait("OnExitButtonClick", seconds: 3);
        Game.Back();
        Game.Wait(2);

        Assert.IsType<SiegeState>(States.current);
        Assert.NotNull(Sight.Panel<SiegeVictoryPanel>());
    }

    [Fact]
    public void The_last_city_rises_again_and_still_pays()
    {
        Conquer(SiegeCampaign.Cities);
        ChestScreen.TapThrough(Game);
        Game.Wait(2);
        Game.Boot();

        // There is no city after the last, so the number stays the same while the mage and the
        // slots start over.
        Assert.Equal((SiegeCampaign.Cities, 1, Bounty(SiegeCampaign.Cities)), (Siege.cityId, Siege.mageLvl.Val, User.ZombieCoins.Val));
        // Conquer left the health at 0, so more than half is enough to show that the city was
        // restored.
        Assert.True(HP > Siege.City.hp / 2);
        Assert.Empty(Siege.SlottedSpells);
    }

    /// <summary>Four visits a day, with what the main map yields in zombie coins, no ads, no gems and no runes from elsewhere.</summary>
    [Fact]
    public void A_free_player_takes_twenty_to_thirty_cities_in_six_weeks()
    {
        const int CoinsAVisit = 20;
        // The gaps add up to 24 hours, which makes 42 times 4 or 168 visits, and 3360 zombie coins
        // from the main map.
        double[] hoursBetweenVisits = [4, 5, 4, 11];
        Sieges.Enter(Game, cityId: 1);
        (User.EvoCoins.Val, Game.FramesPerSecond) = (0, 4);

        for (var visit = 0; visit < 42 * hoursBetweenVisits.Length; visit++)
        {
            User.ZombieCoins.Val += CoinsAVisit;
            // After a city falls, what is left in the purse and the new bounty are spent on the
            // next one in the same visit.
            do
                SpendEverything();
            while (TryConquer());

            Game.Away(hoursBetweenVisits[visit % hoursBetweenVisits.Length]);
            Sieges.Return(Game);
        }

        // The player starts at city 1, so the number of cities taken is one less than the current
        // id.
        Assert.InRange(Siege.cityId - 1, 20, 30);
    }

    private void Conquer(int city)
    {
        Sieges.Enter(Game, city, Sieges.AllSlots);
        // Cleared so that a later balance equal to the bounty means exactly one payment.
        User.ZombieCoins.Val = 0;
        Siege.SetHP(0);
        Game.Tap("OnConquerButtonClick");
    }

    private void SpendEverything()
    {
        Game.Wait(8);
        Profiles.ClearScreen(Game);
        while (User.CanUpgradeWizardLevel())
            Game.Tap("OnUpgradeClick");
        Sieges.Kamikazes.ForEach(kamikaze => kamikaze.OnTap());

        foreach (var (index, slot) in Siege.City.slots.Index())
        {
            if (slot.minMageLevel <= Siege.mageLvl.Val && Siege.GetSlotSpell(index) == "")
                Sieges.FillSlot(Game, index);
        }

        while (Siege.cityId >= SiegeTables.ShopCity && Siege.freeChestsController.CanOpenFreeChest())
        {
            Siege.freeChestsController.TryOpenFreeChest();
            ChestScreen.TapThrough(Game);
        }

        var cards = User.mainGame.cardsController;
        // Searches again after each upgrade, because paying for one card can put others out of
        // reach. Find gives null when none is left, and the assertion keeps a refused upgrade from
        // repeating forever.
        while (Db.GetAllSiegeCards().Find(card => cards.CanUpgradeCard(card.id)) is { } card)
            Assert.True(cards.TryUpgradeCard(card.id, showUpgradedPanel: false));
        Game.Wait(8);
    }

    private bool TryConquer()
    {
        // False ends the loop of the visit, and nothing is tapped.
        if (!User.CanConquerCity())
            return false;

        Game.Tap("OnConquerButtonClick");
        ChestScreen.TapThrough(Game);
        Game.Wait(2);
        Game.Boot();
        return true;
    }
}
