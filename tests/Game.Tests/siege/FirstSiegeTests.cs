/*
 * Plays a new profile from its start to the siege, through the conquest of the first city and back
 * to the map. A Pupil follows the early lessons until the siege button is highlighted; from there
 * Follow waits for one named lesson at a time and performs the act it asks for. The lessons come
 * in a fixed order, so the calls must keep it.
 */
namespace Graveshift.Tests;

/// <summary>A new player's way into the siege and through its first city, with nothing but taps.</summary>
public sealed class FirstSiegeTests() : GameTest(framesPerSecond: 10)
{
    private static TutorialStep? Lesson => Tutorial.activeStep;

    /// <summary>
    /// Three explosions give state 2 at level 1 and at level 2, a fourth moves level 2 on to 3, and
    /// level 4 reaches 4 with none.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1)]
    [InlineData(1, 3, 2)]
    [InlineData(2, 3, 2)]
    [InlineData(2, 4, 3)]
    [InlineData(4, 0, 4)]
    public void The_chains_loosen_with_levels_and_explosions(int level, int explosions, int state) =>
        Assert.Equal(state, SiegeButtonOffer.GetChainStateIndex(level, explosions));

    [Fact]
    public void The_chains_break_and_the_mage_leads_through_a_conquest_and_back_to_an_unchanged_map()
    {
        HashSet<string> chains = [];
        new Pupil(Game).PlayUntil(() =>
        {
            // The stop condition doubles as a probe: whenever it is polled it notes the animation
            // now on the chains, and the set drops repeats. Without a button there is nothing to
            // add.
            chains.UnionWith(Stage.Find<SiegeButtonOffer>()?.FindAllBelow<RigFigure>().Select(figure => figure.Current?.Name ?? "") ?? []);
            return Lesson?.inputHighlight?.guiElement == GuiElementHighlight.SiegeModeButton;
        }, minutes: 60);
        // The seen names may include others, such as the empty one noted while a figure plays
        // nothing.
        Assert.Superset(new HashSet<string> { "chains_lvl1_idle", "chains_lvl2_idle", "chains_lvl3_idle", "explosion" }, chains);

        Game.Tap(nameof(MicroOffersSubpanel.OnSiegeButtonClick));
        // Taken before the clouds close, while the map's objects can still be read.
        var map = Buildings();
        Game.WaitUntil(() => Stage.Find<LoadingScreenClouds>() is not null);
        Game.WaitUntil(() => States.current is SiegeState && Driver.IsInPlay);

        Follow("siege_welcome", () => Game.Tap(Screen.Size / 2));
        Follow("siege_mage", () => Game.Tap("OnUpgradeClick"));
        Follow("siege_kamikaze", () => Sieges.Wake(Game, Sieges.Kamikazes[0]));
        Follow("siege_slot", () => Sieges.FillSlot(Game, 0));
        // The city has to be worn down before this lesson shows, hence the long patience.
        Follow("siege_conquer", () => Game.Tap("OnConquerButtonClick"), patience: 240);
        ChestScreen.TapThrough(Game);
        Follow("siege_cards", () => Game.Tap(Screen.Size / 2));
        Assert.Equal(2, Sieges.Scene.currentCityData.id);
        Assert.NotNull(Sight.FindControl("OnCardsClick"));

        Game.Tap("OnExitButtonClick");
        WaitForMainMap();
        // Lists compare item by item, so a building that moved, vanished or changed its place in
        // the order fails the test.
        Assert.Equal(map, Buildings());
    }

    // Graves are left out: the workers dig on while the player is away.
    private static List<(string, Vector2Int)> Buildings() =>
    [
        .. Level.allMapObjects.Where(item => item.mainBehaviour is BaseBuildingBehaviour)
            .Select(item => (item.mapObjectData.mapObjectPresetId, item.position)),
    ];

    /// <summary>
    /// Recognises the lesson by the text key of its first dialog. The line is also handed to the
    /// wait as its label, and the pauses around the act give the screen time to settle.
    /// </summary>
    private void Follow(string line, Action act, double patience = 15)
    {
        Game.WaitUntil(() => Lesson?.dialogsHolder?.dialogs[0].body == $"tutorial_{line}", patience, line);
        Game.Wait(1);
        act();
        Game.Wait(0.5);
    }
}
