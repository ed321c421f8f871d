/*
 * Pins down how a besieged city's hit points fall, whether the game is open, closed or handed a
 * changed clock. The tests enter a siege through Sieges, let time pass with Wait, Step or Away,
 * and compare the drop in HP with multiples of Dps, both read live from the siege record. Since
 * each read gives the present value, a test that needs an earlier one copies it into a local
 * first. The overflow test needs no scene and works on a record of its own.
 */
namespace Graveshift.Tests;

/// <summary>How fast a city loses its hit points.</summary>
public sealed class DamageTests : SiegeTest
{
    [Fact]
    public void The_rate_is_the_sum_of_the_shares_of_the_spells_and_follows_slots_and_cards()
    {
        Sieges.Enter(Game, cityId: 8);
        // Integer division gives 16 + 15 = 31.
        Assert.Equal(24_000 / 1500 + 12_000 / 800, Dps);

        // 55,000 / 2300 is cut down to 23, so filling the slot lifts the rate from 31 to 54.
        Siege.SetSpellToSlot("fireball", 0);
        Assert.Equal(16 + 15 + 55_000 / 2300, Dps);
        Assert.NotNull(Sieges.Scene.FindSpellController("fireball"));

        User.mainGame.cardsController.SetCardLevel("siege_magic_damage", 2);
        // The card triples two of the three shares, and the tripling comes before the division:
        // 165,000 / 2300 gives 71, where 3 * 23 would give 69. The whole rate is 48 + 15 + 71 =
        // 134.
        Assert.Equal(3 * 16 + 15 + 3 * 55_000 / 2300, Dps);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(59)]
    public void An_open_game_deals_the_stated_damage_each_second_at_any_frame_rate(int framesPerSecond)
    {
        Sieges.Enter(Game, Sieges.FullCity, Sieges.AllSlots);
        Game.FramesPerSecond = framesPerSecond;
        // Stopping 0.4 seconds in puts the reading between two ticks, so the small error of summed
        // frame times cannot push a tick over either end of the 120 seconds.
        Game.Wait(0.4);
        var before = HP;

        // 120 seconds' worth of frames: 1800 steps at 15 frames a second, 7080 at 59.
        Game.Step(120 * framesPerSecond);

        Assert.Equal(120 * Dps, before - HP);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1800)]
    public void A_closed_game_deals_it_too_and_doubles_it_while_the_bonus_lasts(int bonusSeconds)
    {
        Sieges.Enter(Game, Sieges.FullCity, Sieges.AllSlots);
        Siege.AddAdDamageBuffTime(bonusSeconds);
        // Both are copied before leaving, because the return moves the hit points and the time
        // stamp on.
        var (before, leftAt) = (HP, Siege.lastDataChangeTime);
        Game.Away(hours: 2);

        Sieges.Return(Game);

        // The first tick of a visit comes at once, and the catch-up drops the fraction of a second.
        var seconds = (Siege.lastDataChangeTime - leftAt).TotalSeconds + bonusSeconds;
        // Damage falls in whole seconds, so the loss divides evenly by the rate. A bonus second
        // deals two rates and counts as two, which is why bonusSeconds is added above: two hours
        // with 1800 bonus seconds are worth about 9000.
        Assert.Equal(0, (before - HP) % Dps);
        Assert.InRange((double)((before - HP) / Dps) - seconds, -1, 2);
        // Two hours outlast the 1800 bonus seconds, so both the time left and the extra rate must
        // be back at zero.
        Assert.Equal((0f, 0), (Siege.adDamageBuffTimeLeftSecs, Siege.additionalTemporalDPS.Val));
    }

    [Fact]
    public void A_clock_that_went_back_deals_nothing()
    {
        Sieges.Enter(Game, Sieges.FullCity, Sieges.AllSlots);
        Game.Tap("OnExitButtonClick");
        WaitForMainMap();
        var before = HP;
        // With the stamp three days ahead, the time away comes out negative. The city must neither
        // heal nor lose days of hit points; the ten rates allowed below leave room for ordinary
        // ticks after the return.
        Siege.lastDataChangeTime += TimeSpan.FromDays(3);

        Sieges.Return(Game);

        Assert.InRange(before - HP, 0, 10 * Dps);
    }

    [Fact]
    public void A_watched_ad_buys_the_bonus_and_with_ads_off_it_never_runs_out()
    {
        Sieges.Enter(Game, Sieges.FullCity, Sieges.AllSlots);
        Game.Tap("OnAdBuffClick");
        Game.Tap("OnWatchClick");
        Game.WaitUntil(() => Siege.HasAdBuff);
        Assert.Equal(10_800, Siege.adDamageBuffTimeLeftSecs, 1f);
        // The bonus is a second rate as large as the permanent one, which is what doubles the
        // damage.
        Assert.Equal(Dps, Siege.additionalTemporalDPS.Val);

        User.specialOffersController.isAdDisabledPermanent = true;
        Game.Away(hours: 20);
        Sieges.Return(Game);

        // Twenty hours away would have used up the 10,800 seconds bought above. With ads off the
        // bonus stands at 43,200 seconds, twelve hours, on the return.
        Assert.Equal(43_200, Siege.adDamageBuffTimeLeftSecs, 1f);
        Assert.Equal(Dps, Siege.additionalTemporalDPS.Val);
    }

    [Fact]
    public void With_ads_off_the_time_away_is_doubled_even_if_no_bonus_was_stored()
    {
        const int SecondsAway = 7200;
        Sieges.Enter(Game, Sieges.FullCity, Sieges.AllSlots);
        Game.Tap("OnExitButtonClick");
        WaitForMainMap();
        // Set on the map, after the siege was left with no bonus running, so the doubling has to
        // be worked out on the return.
        User.specialOffersController.isAdDisabledPermanent = true;
        var before = HP;

        Game.Away(hours: SecondsAway / 3600.0);
        Sieges.Return(Game);

        // 7200 seconds away count as 14,400. The extra minute covers the time spent on leaving and
        // returning.
        Assert.InRange((double)((before - HP) / Dps), 2 * SecondsAway, 2 * (SecondsAway + 60));
    }

    /// <summary>
    /// With 100 hit points and a rate of 10, a bonus of 3.7 seconds takes 74 at double rate, the
    /// other 26 need 2.6 seconds, and 6.3 is given as 7. A bonus of 20 seconds outlasts the city:
    /// 100 / 20 = 5. A rate of zero must not divide by zero and yields the hit points themselves,
    /// and a result too big for a long stops at its maximum.
    /// </summary>
    [Theory]
    [InlineData("100", 10, 3.7f, 7)]
    [InlineData("100", 10, 20, 5)]
    [InlineData("100", 0, 0, 100)]
    [InlineData("1000000000000000000000000", 0, 0, long.MaxValue)]
    public void The_time_left_counts_the_bonus_and_cannot_overflow(string hp, int dps, float bonusSeconds, long expected)
    {
        var siege = new SiegeDataController(initialize: true);
        siege.SetHP(BigInteger.Parse(hp));
        siege.totalPermanentDPS.Val = dps;
        siege.AddAdDamageBuffTime(bonusSeconds);

        Assert.Equal(expected, siege.CalcSecondsLeftToConquer(siege.lastDataChangeTime));
    }

    [Fact]
    public void The_city_crumbles_and_burns_as_its_hit_points_fall()
    {
        Sieges.Enter(Game, Sieges.FullCity);
        var ruin = Sieges.Scene.cityInstance.Get<CityRuinView>();
        Assert.DoesNotContain(ruin.fires, fire => fire.IsActive);

        Siege.MakeDamage(HP / 2);
        Assert.Equal((2, 4), (ruin.Stage, ruin.fires.Count(fire => fire.IsActive)));

        // One point more than is left: the hit points stop at zero instead of going negative, and
        // the last stage has no fires.
        Siege.MakeDamage(HP + 1);
        Assert.Equal((4, 0), (ruin.Stage, HP));
    }

    [Fact]
    public void The_name_of_a_city_that_takes_no_more_damage_still_follows_the_language()
    {
        Sieges.Enter(Game, Sieges.FullCity);
        Siege.SetHP(0);

        LocalizationManager.SetLanguage(Language.Russian);

        // GetFullName is asked after the switch, so a label still holding the old language's text
        // does not match.
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text == Siege.City.GetFullName());
    }

    [Fact]
    public void An_upgraded_spell_fires_more_missiles_in_the_same_time()
    {
        Sieges.Enter(Game, cityId: 8, filledSlots: 1);
        var fireballs = Sieges.Scene.FindSpellController("fireball")!;
        List<(double At, float Pause)> casts = [];
        fireballs.onLaunchSpell += pause => casts.Add((Clock.GameTime, pause));

        fireballs.ApplyUpgrade(new() { additionalRelease = 1, specialActions = ["IncreaseSize"], additionalParam = "0.5" });
        // A frame lasts 0.01 seconds here, well inside the 0.05 allowed for the time between
        // casts.
        Game.FramesPerSecond = 100;
        Game.Wait(6);

        Assert.Equal(1.5f, fireballs.bulletSizeMultiplyer);
        // The releases use up three delays of the 2.3 second cycle and the pause shrinks by as
        // much, so casts still begin 2.3 seconds apart.
        Assert.Equal(2.3f - 3 * fireballs.releasesDelay, casts[0].Pause, 0.001f);
        Assert.Equal(2.3, casts[1].At - casts[0].At, 0.05);
    }
}
