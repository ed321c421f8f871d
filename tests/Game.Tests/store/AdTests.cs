/*
 * Checks that every ad placement pays for a finished ad and for nothing less, that it pays at once
 * or hides with ads off, and that failed loads are retried. Offer opens the panel of a placement
 * and returns its button with a test for the reward. That test measures against values read when
 * the panel was opened, so Offer must run before the ad. Siege placements first need a siege to be
 * entered.
 */
namespace Graveshift.Tests;

/// <summary>Every place at which an ad pays.</summary>
public sealed class AdTests : StoreTest
{
    public static TheoryData<string> Placements =>
    [
        AdsManager.FreeChestPlacement, AdsManager.SiegeFreeChestPlacement, AdsManager.RoulettePlacement, AdsManager.SiegeRoulettePlacement,
        AdsManager.SurpriseBoxPlacement, AdsManager.AdIncomeBuffPlacement, AdsManager.AdDamageBuffPlacement,
        AdsManager.AfkEarnedBuffPlacement,
    ];

    private static IntermissionAds Service => Run.Service<IntermissionAds>();

    [Theory]
    [MemberData(nameof(Placements))]
    public void Only_a_finished_ad_pays(string placement)
    {
        var (button, isPaid) = Offer(placement);
        List<string> reported = [];
        AdsManager.onAdsShowed += reported.Add;

        // Two ways not to earn the reward: an ad that fails to show, and one closed early.
        Service.FailsToShow = true;
        Game.Tap(button);
        Game.Wait(1);
        Service.FailsToShow = false;
        Game.Tap(button);
        Game.Tap("IntermissionScreen/Close");
        // Waits a full ad's length, so that a closed ad which paid late would be caught.
        Game.Wait(IntermissionScreen.Seconds);
        Assert.False(isPaid());

        Game.Tap(button);
        Game.Back();
        // The back key must not dismiss the running ad, whose screen leaves a single control in
        // sight.
        Assert.Single(Sight.Controls);
        WatchAd();
        Assert.True(isPaid());
        // One entry: the failed and the closed showing were not reported.
        Assert.Equal([placement], reported);
    }

    [Theory]
    [MemberData(nameof(Placements))]
    public void With_ads_off_each_placement_pays_at_once_or_hides_even_after_a_restart(string placement)
    {
        Game.Tap(Stage.FindAll<BaseMicroOfferGUIItem>().Single(tile => tile.dataItem.disableAds));
        Game.Tap(nameof(SpecialOfferSubPanel.OnBuyButtonClick));
        TapThroughRewards();
        // The restart makes the check rest on the saved purchase and not on what is still in
        // memory.
        ComeBackAfter(hours: 0);

        var (button, isPaid) = Offer(placement);
        // A missing button is a valid outcome, since a placement may hide instead of paying.
        if (Sight.FindControl(button) is { } control)
        {
            Game.Tap(control);
            Assert.True(isPaid());
        }

        Assert.True(Offers.IsAdDisabled);
        Assert.Null(IntermissionScreen.Current);
    }

    [Fact]
    public void Failed_loads_back_off_and_the_interstitial_stands_in()
    {
        List<double> failures = [];
        Service.Rewarded.LoadFailed += (_, _) => failures.Add(Game.Time.Seconds);
        Service.FailsToLoad = true;
        AdsManager.ShowAds(null, AdsManager.RoulettePlacement);
        Game.WaitUntil(() => failures.Count == 4);
        // Four failures have three gaps, each twice the last. The cast drops the part of a second
        // by which a frame comes late.
        Assert.Equal([2, 4, 8], failures.Zip(failures.Skip(1), (earlier, later) => (int)(later - earlier)));

        var paid = 0;
        AdsManager.ShowAds(_ => paid++, AdsManager.RoulettePlacement);
        // Rewarded ads still cannot load, as the check below confirms, so the one that is watched
        // and pays here is the interstitial.
        WatchAd();
        Assert.Equal(1, paid);
        Assert.False(AdsManager.IsRVAdvertismentReady());

        Service.FailsToLoad = false;
        Game.WaitUntil(AdsManager.IsRVAdvertismentReady);
    }

    /// <summary>Brings up the placement's panel; gives its ad button and a test of whether its reward has come.</summary>
    private (string Button, Func<bool> IsPaid) Offer(string placement)
    {
        if (placement is AdsManager.SiegeFreeChestPlacement or AdsManager.SiegeRoulettePlacement or AdsManager.AdDamageBuffPlacement)
            EnterSiege();

        // The last arm serves the damage bonus, the one placement left once the others are named.
        // A new placement would fall into it unnoticed.
        var offer = placement switch
        {
            AdsManager.FreeChestPlacement or AdsManager.SiegeFreeChestPlacement => OfferChest(),
            AdsManager.RoulettePlacement or AdsManager.SiegeRoulettePlacement => OfferSpin(),
            AdsManager.SurpriseBoxPlacement => OfferBarrel(),
            AdsManager.AfkEarnedBuffPlacement => OfferEarnings(),
            AdsManager.AdIncomeBuffPlacement => OfferBuff<AdBuffPanel>("OnWatchAdButtonClick", () => User.AdIncomeBuffTimeLeftSecs),
            _ => OfferBuff<AdDamageBuffPanel>("OnWatchClick", () => User.siegeGame!.adDamageBuffTimeLeftSecs),
        };
        Game.Wait(1);
        return offer;
    }

    private static (string, Func<bool>) OfferChest()
    {
        // Read before the chest opens, as the number to beat. With no free chest left the ad is
        // the way to one, and the dataset follows the scene the player is in.
        var cards = Cards;
        (FreeChests.availableFreeChests, FreeChests.freeChestsOpenedAfterAdChest) = (0, 2);
        var dataset = States.current is SiegeState ? "mainSiege" : "main";
        Gui.Show<ShopItemChestConfirmationPanel>()
            .SetShopItem(Db.shopItems.Values.Single(item => item.isFreeChest && item.datasetId == dataset));
        return (nameof(ShopItemChestConfirmationPanel.OnFreeChestOpenForAdButtonClick), () => Cards > cards);
    }

    private static (string, Func<bool>) OfferSpin()
    {
        (Spins.freeSpinsCount, Spins.adSpinsCount) = (0, 1);
        var wheel = Gui.Show<SpinsPanel>();
        // Either sign will do: the wheel is still turning, or the single ad spin granted above is
        // used up.
        return (nameof(SpinsPanel.OnAdSpinButtonClick), () => wheel.spinInProcess || Spins.adSpinsCount == 0);
    }

    private static (string, Func<bool>) OfferEarnings()
    {
        // A sum this huge drowns any other income, so a gain of twice as much can come only from
        // the doubled payout.
        var (earned, coins) = (BigInteger.Pow(10, 60), Coins);
        Gui.Show<EarnedDuringAFKPanel>().SetupParameters(TimeSpan.SecondsPerDay, earned);
        return (nameof(EarnedDuringAFKPanel.OnWatchAdButtonClick), () => Coins - coins >= 2 * earned);
    }

    private static (string, Func<bool>) OfferBuff<T>(string button, Func<float> secondsLeft) where T : BaseGUIPanel
    {
        Gui.Show<T>();
        // Works because no bonus is running when the panel opens.
        return (button, () => secondsLeft() > 0);
    }

    private (string, Func<bool>) OfferBarrel()
    {
        var level = GameController.instance!;
        ((SpawnerBuildingBehaviour)level.mapHelper.GetSpawner()!.mainBehaviour).SpawnBarrelWithWorker(3, 1, true, true, true, true);
        // The barrel just spawned is the last in the list.
        var barrel = level.allBarrels[^1];
        Game.Wait(2);
        Gui.Show<BarrelGiftPanel>().SetupParameters(barrel);
        // Unlike the other reward tests, this one runs the game for up to three seconds while it
        // waits for the barrel to go.
        return (nameof(BarrelGiftPanel.OnGetItButtonClick), () => Game.TryWaitUntil(() => !barrel.Exists(), 3));
    }
}
