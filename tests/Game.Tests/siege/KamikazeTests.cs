/*
 * Checks what a mage level costs and brings, and that its buried kamikazes survive every way of
 * leaving listed in Leaving. The constructor puts each test case into a city with full hit points.
 * RaiseMage then brings three kamikazes, which the tests wake, count, or compare by position after
 * Leave and Sieges.Return.
 */
namespace Graveshift.Tests;

/// <summary>The mage's levels and the kamikazes that they bring.</summary>
public sealed class KamikazeTests : SiegeTest
{
    public KamikazeTests() => Sieges.Enter(Game, Sieges.FullCity);

    public enum Leaving
    {
        ByButton,
        ByBackKey,
        ByQuitting,
        ByACrashAfterAnotherSave,
    }

    [Fact]
    public void A_level_costs_its_price_and_brings_a_wave_and_kamikazes_that_each_hit_once()
    {
        List<BigInteger> blows = [];
        var last = HP;
        Siege.onCurrentHPChanged += hp =>
        {
            // A drop of exactly one rate is the regular tick. What remains are the blows of the
            // wave and the kamikazes.
            if (last - hp != Dps)
                blows.Add(last - hp);
            last = hp;
        };
        // From an empty purse, RaiseMage adds just the price, so a balance of zero afterwards
        // proves that exactly this was taken.
        User.ZombieCoins.Val = 0;

        RaiseMage();
        Assert.Equal((2, 0, 3), (Siege.mageLvl.Val, User.ZombieCoins.Val, Sieges.Kamikazes.Count));
        Assert.Null(Sight.FindControl("OnUpgradeClick"));

        Game.Wait(3);
        var woken = Sieges.Kamikazes[0];
        Sieges.Wake(Game, woken);
        Game.Wait(10);

        // The wave's 1500 comes first, then a single hit from the woken kamikaze, though ten
        // seconds went by. The other two stay buried.
        Assert.Equal([1500, Spells.KamikazeDamage], blows);
        Assert.Equal(2, Sieges.Scene.mageLevelUpVisualController!.BurriedKamikazesCount);
    }

    [Theory]
    [InlineData(Leaving.ByButton)]
    [InlineData(Leaving.ByBackKey)]
    [InlineData(Leaving.ByQuitting)]
    [InlineData(Leaving.ByACrashAfterAnotherSave)]
    public void Kamikazes_and_slots_are_there_on_returning(Leaving way)
    {
        RaiseMage();
        Sieges.FillSlot(Game, 0);
        var places = Sieges.Kamikazes.ConvertAll(kamikaze => kamikaze.Object.Position);

        // Twice, since coming back empties the saved list.
        for (var visit = 0; visit < 2; visit++)
        {
            Leave(way);
            Assert.Null(SiegeGameController.instance);
            // Saves from the map, where no siege is running; the stored kamikazes must outlast
            // that too.
            Root.SaveGameState();
            Sieges.Return(Game);

            // Positions are compared in order, so a kamikaze put back elsewhere fails as surely as
            // a missing one.
            Assert.Equal(places, Sieges.Kamikazes.ConvertAll(kamikaze => kamikaze.Object.Position));
            Assert.Equal(["fireball"], Siege.SlottedSpells);
        }
    }

    [Fact]
    public void A_walking_kamikaze_is_saved_by_number_and_walks_on()
    {
        RaiseMage();
        Sieges.Wake(Game, Sieges.Kamikazes[0]);
        Game.Away(hours: 0);
        // State 1 must be written as a number, not as a name, to match this text.
        Assert.Contains("\"state\":1", GameJson.Serialize(Siege.kamikazesData));

        Sieges.Return(Game).Wait(10);

        // The one that was walking goes on to its hit within the ten seconds, which leaves two of
        // three.
        Assert.Equal(2, Sieges.Kamikazes.Count);
    }

    private void Leave(Leaving way)
    {
        if (way == Leaving.ByButton)
        {
            Game.Tap("OnExitButtonClick");
        }
        else if (way == Leaving.ByBackKey)
        {
            Game.Back();
        }
        else if (way == Leaving.ByQuitting)
        {
            Game.Away(hours: 1);
        }
        else
        {
            // Saves during the siege and then restarts without quitting first, so the return
            // depends on what this save held.
            User.SaveUserDataLocalAndOnCloud();
            Game.Restart();
        }

        WaitForMainMap();
    }
}
