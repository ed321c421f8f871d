/*
 * Breaks off or damages a running game, starts it again and checks what the player still has. The
 * map's state is read from two places, Prefs and files in the data folder, and the first test
 * spoils either or both. The others quit during the level's end, crash in the middle of a payment,
 * or push a value to an extreme.
 */
namespace Graveshift.Tests;

/// <summary>The map's save, when it is damaged or cut short.</summary>
public sealed class MapSaveTests : MapTest
{
    private const string Key = GameController.LEVEL_SAVED_STATE_DATA_KEY;

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void An_unreadable_copy_is_taken_from_the_other_and_with_neither_only_the_level_starts_afresh(bool inPrefs, bool inFiles)
    {
        ExpectsErrors = true;
        Worker(7, Yard(3));
        User.HardCoins.Val = 123;
        if (inPrefs)
            Prefs.SetString(Key, "{\"lvlNum\":");
        Prefs.Save();
        // The files are overwritten only after the run is disposed and before the restart, so the
        // next boot is what meets the damage.
        Game.Run.Dispose();
        foreach (var file in inFiles ? Directory.GetFiles(Game.DataFolder, Key + "*") : [])
            File.WriteAllText(file, "{\"lvlNum\":");

        Game.Restart();
        Game.Boot();

        // With both copies broken the level has no workers, hence -1; the level number and the
        // gems come back even then.
        Assert.Equal(inPrefs && inFiles ? -1 : 7, Level.GetMaximumWorkerLvl());
        Assert.Equal((Profiles.SeasonedLevel, 123), (User.MainLevelNum, Gems));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void A_quit_during_the_celebration_still_grants_the_chest_once(double secondsIn)
    {
        var (card, count) = Db.GetChestDataForFinalGate(Profiles.SeasonedLevel)!.cards[0];
        Level.FinishLevel();
        Game.Wait(secondsIn);

        // The second absence would show a chest paid twice, as the card's count would then be
        // above the one grant.
        Game.Away(0);
        Game.Wait(3);
        Game.Away(0);
        Game.Wait(3);

        Assert.Equal(
            (Profiles.SeasonedLevel + 1, count), (Level.CurrentLevelNumId, User.mainGame.cardsController.GetCardInstance(card).count));
    }

    [Fact]
    public void A_level_without_a_chest_still_leads_on()
    {
        ExpectsErrors = true;
        Db.chestsDataByLvl[Profiles.SeasonedLevel].Clear();
        Level.FinishLevel();
        Game.WaitUntil(() => GameController.instance?.CurrentLevelNumId == Profiles.SeasonedLevel + 1);
    }

    [Fact]
    public void A_crash_while_a_gift_is_paid_keeps_both_its_gems_and_its_runes()
    {
        var (gems, runes) = (Gems, Runes);
        Level.AsOneChange(() =>
        {
            User.HardCoins.Val += 5;
            User.EvoCoins.Val += 5;
        });

        Game.Restart();
        Game.Boot();

        Assert.Equal((gems + 5, runes + 5), (Gems, Runes));
    }

    [Fact]
    public void Play_time_still_grows_after_a_thousand_hours()
    {
        // In a float of this size neighbouring values are 0.25 apart, so adding a single frame of
        // 1/60 second would change nothing.
        User.playTimeSec = 3_600_000;
        Game.Wait(10);
        Assert.Equal(3_600_010, User.playTimeSec, tolerance: 0.5f);
    }
}
