/*
 * Takes cards, mines, the final gate, offline earnings, ads and barrels through their popups and
 * compares the player's balance before and after. The usual path is to set the save's state, open
 * the popup, press its button and then check that the payment or reward happened exactly once.
 * TapTwice, Activate and OpenBarrelOfRunes hold the shared steps. Where a second tap could not
 * reach the popup, its handler is called directly.
 */
namespace Graveshift.Tests;

/// <summary>Cards and rewards, by taps. Every button that pays is pressed twice, the second time while its popup fades.</summary>
public sealed class RewardPopupTests : MapTest
{
    private static CardsController Cards => User.mainGame.cardsController;

    [Fact]
    public void An_upgraded_card_costs_once_and_raises_the_income_shown_on_the_map()
    {
        // Level 1 with 500 copies and 5000 runes is meant to cover one upgrade, so only the double
        // press can upset the result.
        Cards.SetCardLevelAndCount(MainCards.ForgeId, 1, 500);
        User.EvoCoins.Val = 5000;
        var price = Db.GetNexlLvlCardsEvoCost(Db.cardMetas[MainCards.ForgeId].upgradeDataId, 1);
        var income = Stage.Find<ForgeBuildingInfoSubPanel>()!.currentProducingMoneyAmount;
        var before = BigInteger.Parse(income.Text);

        TapAndWait("OnCardsPanelButtonClick");
        Game.Tap(Gui.GetElementToHighlight(GuiElementHighlight.CardsPanel_ForgeCard)!);
        TapTwice("OnUpgradeCardLvlButtonClick");

        // A second upgrade would show as level 3 or as a second price taken from the runes.
        Assert.Equal((2, 5000 - price), (Cards.GetCardInstance(MainCards.ForgeId).lvl, Runes));
        Assert.True(BigInteger.Parse(income.Text) > before);
    }

    [Fact]
    public void A_mine_is_automated_only_with_its_card()
    {
        var mine = All<MineBuildingBehaviour>()[0];
        var needed = Db.GetCardRequirementForMineAutomation(Profiles.SeasonedLevel, mine.subTypeId)!;
        Activate(mine);
        Game.Wait(0.5);
        TapAndWait("OnAutomationClick");
        Assert.IsType<MineAutomationPanel>(Popups.Front);
        // Activate has set the mine's card to level 0 and count 0, so the panel opens but offers
        // no button to automate.
        Assert.Null(Sight.FindControl("OnAutomationButtonClick"));

        Cards.SetCardLevel(needed.cardId, needed.cardLvl);
        TapTwice("OnAutomationButtonClick");

        Assert.True(mine.isAutocollectEnabled);
    }

    [Theory]
    [InlineData(MainBuildingState.ReadyToActivate)]
    [InlineData(MainBuildingState.Active)]
    public void The_final_gate_ends_one_level(MainBuildingState state)
    {
        // The other mines are made active first, so that the gate is the last thing open in the
        // level.
        All<MineBuildingBehaviour>().ForEach(mine => mine.mainBuildingState = MainBuildingState.Active);
        var gate = All<GateBuildingBehaviour>()[^1];
        gate.mainBuildingState = state;
        gate.ShowActivationInfoPanel();
        Game.Wait(0.5);

        // The level's ending blocks the screen, so the second press is handed to the popup directly.
        Game.Tap("OnClaimAndActivateButtonClick");
        Assert.Equal(MainGameState.LevelFinished, GameController.mainGameState);
        Gui.GetPanel<NextLevelInfoPanel>().OnClaimAndActivateButtonClick();
        Game.Wait(10);

        var cardsInChest = Db.GetChestDataForFinalGate(Profiles.SeasonedLevel)!.GetCardsTotalCount();
        var cardsOwned = Cards.GetAllCardsForCurrentGame().Sum(card => Cards.GetCardInstance(card.id).count);
        // A second claim that got through would move the level on by two or double the cards. The
        // sum matches the chest only when no copies are left over from before.
        Assert.Equal((Profiles.SeasonedLevel + 1, cardsInChest), (User.MainLevelNum, cardsOwned));
    }

    [Fact]
    public void Two_absences_are_paid_together_and_once()
    {
        Game.Sleep(hours: 1);
        var first = User.mainGame.unclaimedOfflineCoins;
        Game.Sleep(hours: 1);
        var owed = User.mainGame.unclaimedOfflineCoins;
        var before = Coins;

        TapTwice("OnJustGetButtonClick");

        // The forge works on meanwhile, for a few seconds against the two hours.
        Assert.InRange(owed, first * 19 / 10, first * 21 / 10);
        Assert.InRange(Coins - before, owed, owed * 101 / 100);
        Assert.Equal(0, User.mainGame.unclaimedOfflineCoins);
    }

    [Theory]
    [InlineData(1, "OnWatchAdButtonClick", true)]
    [InlineData(1, "OnJustGetButtonClick", false)]
    [InlineData(0, "OnGetItWhenAdsDisabledButtonClick", true)]
    [InlineData(0, "Close", false)]
    public void Offline_earnings_are_multiplied_by_the_button_pressed(int secondsPastAdThreshold, string button, bool isMultiplied)
    {
        var design = Db.dataHolder.mainGDData;
        // Such a huge sum drowns whatever the map earns meanwhile, so the whole-number division in
        // the assertion leaves exactly the multiplier.
        var (sum, before) = (BigInteger.Pow(10, 30), Coins);
        // At the threshold itself the popup still offers the buttons without an ad; one second
        // more brings the pair with the ad.
        var seconds = (long)(design.minMinutesAFKToRecommendWatchAd * 60) + secondsPastAdThreshold;
        Gui.Show<EarnedDuringAFKPanel>().SetupParameters(seconds, sum);
        Game.Wait(0.5);

        Game.Tap(button);
        Game.WaitUntil(() => Sight.Panel<EarnedDuringAFKPanel>() is null, seconds: 60);

        Assert.Equal(isMultiplied ? design.afkEarnedSummAdMultiplier : 1, (Coins - before) / sum);
    }

    [Fact]
    public void Each_ad_lengthens_the_income_buff_until_it_is_full()
    {
        var design = Db.dataHolder.mainGDData;
        Game.Tap("OnAdBuffButtonClick");

        // As many ads as fit into the longest buff time. Each round waits until the time left has
        // risen, since the reward comes only once the ad is over.
        for (var ads = 0; ads < design.maxAdIncomeBuffTimeSecs / design.addByOneAd_AdIncomeBuffTimeSecs; ads++)
        {
            var before = User.AdIncomeBuffTimeLeftSecs;
            Game.WaitUntil(() => Sight.FindControl("OnWatchAdButtonClick") is not null);
            Game.Wait(0.5);
            Game.Tap("OnWatchAdButtonClick");
            Game.WaitUntil(() => User.AdIncomeBuffTimeLeftSecs > before, seconds: 60);
        }

        Game.Wait(5);
        Assert.IsType<AdBuffPanel>(Popups.Front);
        Assert.Null(Sight.FindControl("OnWatchAdButtonClick"));
    }

    /// <summary>
    /// With 9 ads counted, the next one is the tenth: it pays the gems and sets the counter back to
    /// 0. From 0 the counter just goes to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(9, 0, true)]
    public void A_surprise_barrel_pays_once_and_counts_one_ad(int adsBefore, int adsAfter, bool earnsBonus)
    {
        User.mainGame.watchGiftBarrelAdCounter = adsBefore;
        var (runes, gems) = (Runes, Gems);
        var popup = OpenBarrelOfRunes(25);

        Game.Tap("OnGetItButtonClick");
        // The counter's change marks the end of the ad. Only then are both handlers called again,
        // and neither may pay or count a second time.
        Game.WaitUntil(() => User.mainGame.watchGiftBarrelAdCounter != adsBefore, seconds: 60);
        popup.OnGetItButtonClick();
        popup.OnCancelButtonClick();
        Game.Wait(60);

        var bonus = earnsBonus ? Db.dataHolder.mainGDData.watchGiftBarrelAdGemsReward : 0;
        Assert.Equal((runes + 25, gems + bonus, adsAfter), (Runes, Gems, User.mainGame.watchGiftBarrelAdCounter));
    }

    [Fact]
    public void A_refused_barrel_is_gone_without_its_gift_and_its_kind_is_remembered()
    {
        var runes = Runes;
        OpenBarrelOfRunes(25);

        TapTwice("OnCancelButtonClick");

        Assert.Equal((runes, "EvoCoins"), (Runes, BarrelGiftPanel.LastCanceledBarelGiftType));
        // The barrel must leave the level too, or it could be tapped again for the gift.
        Assert.Empty(Level.allBarrels);
    }

    /// <summary>
    /// Activates the mine through its popup, closes what that brings up and takes the mine's card
    /// away again, so that the caller decides whether the card is owned. The camera then moves to
    /// the mine to bring its controls within reach of a tap.
    /// </summary>
    private void Activate(MineBuildingBehaviour mine)
    {
        mine.mainBuildingState = MainBuildingState.ReadyToActivate;
        mine.ShowActivationInfoPanel();
        TapTwice("OnClaimAndActivateButtonClick");
        AnswerPopups();
        Cards.SetCardLevelAndCount($"mine_{mine.subTypeId}", 0, 0);
        Camera.Main!.Get<CameraScript>().MoveToTargetIfCan(mine.owner.Object.Position);
    }

    private BarrelGiftPanel OpenBarrelOfRunes(int runes)
    {
        All<SpawnerBuildingBehaviour>()[0].SpawnBarrelWithEvoCoins(runes, surpriseBox: true, onlyAfterAds: true, instantSpawn: true);
        Game.Wait(1);
        // The newest barrel is last in the list; its place on the map is turned into a screen
        // point for the tap.
        Game.Tap(Driver.OnScreen(Level.allBarrels[^1].Object.Position));
        return Sight.Panel<BarrelGiftPanel>()!;
    }

    /// <summary>
    /// The control must be on the screen, or the lookup fails. Its point is taken once, before the
    /// first tap, because the popup may already be fading at the second.
    /// </summary>
    private void TapTwice(string button)
    {
        Game.Wait(0.5);
        var point = Sight.PointToTap(Sight.FindControl(button)!)!.Value;

        // So quickly that the button has not yet shrunk away from under the finger.
        var usualRate = Game.FramesPerSecond;
        Game.FramesPerSecond = 500;
        Game.Tap(point);
        Game.Tap(point);
        Game.FramesPerSecond = usualRate;
        Game.Wait(1);
    }
}
