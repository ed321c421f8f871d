/*
 * Follows the lessons of the later cities and checks that each shows its line and is not repeated
 * after a restart. A Pupil does what the active step asks, while the constructor's handlers write
 * down each step's first dialog line and fail the test if a step is skipped. FollowFirstLesson
 * brings a test to the point where the city's opening lesson is done. The recorded lines outlive a
 * restart within a test, so a repeat would show up in them.
 */
namespace Graveshift.Tests;

/// <summary>The lessons that follow the first conquest, each in the city that opens its button.</summary>
public sealed class SiegeLessonTests : SiegeTest
{
    /// <summary>
    /// Holds null for a step without dialogs.
    /// </summary>
    private readonly List<string?> lines = [];
    private readonly Pupil pupil;

    public SiegeLessonTests()
    {
        pupil = new Pupil(Game);
        pupil.StepShown += step => lines.Add(step.dialogsHolder?.dialogs[0].body);
        Tutorial.onTutorialStepFinished += skipped => Assert.False(skipped, "A step pointed at nothing that could be done.");
    }

    [Fact]
    public void The_second_city_opens_the_cards_and_shows_the_way_home_after_a_kamikaze()
    {
        FollowFirstLesson(SiegeTables.CardsCity);
        Assert.NotNull(Sight.FindControl("OnCardsClick"));

        RaiseMage();
        Game.Wait(1);
        Sieges.Wake(Game, Sieges.Kamikazes[0]);
        // The way home is taught once the kamikaze has been woken, so a new step has to appear
        // before the pupil can play on.
        Game.WaitUntil(() => Tutorial.activeStep is not null);
        pupil.PlayUntil(() => Tutorial.activeStep is null, minutes: 1);

        WaitForMainMap();
        Assert.Equal(["tutorial_siege_cards", "tutorial_siege_home"], lines);
    }

    [Theory]
    [InlineData(SiegeTables.AdBuffCity, "tutorial_siege_boost", typeof(AdDamageBuffPanel))]
    [InlineData(SiegeTables.ShopCity, "tutorial_siege_shop", typeof(StorePanel))]
    [InlineData(SiegeTables.WheelCity, "tutorial_siege_wheel", typeof(SpinsPanel))]
    public void A_later_city_leads_to_its_new_panel_once(int city, string line, Type panel)
    {
        FollowFirstLesson(city);
        Assert.Equal([line], lines);
        Assert.Contains(Stage.FindAll<BaseGUIPanel>(), panel.IsInstanceOfType);

        // Closes and reopens the game in the same city. Five seconds of play without a step show
        // that the finished lesson was remembered.
        Game.Away(hours: 0);
        Root.LoadSiegeLevel();
        Game.Step();
        Game.Boot().Wait(5);
        Assert.Null(Tutorial.activeStep);
    }

    [Fact]
    public void A_quit_as_the_slot_is_filled_goes_on_to_the_conquest()
    {
        Sieges.BeginLessons(Game, 1);
        Root.LoadSiegeLevel();
        Game.WaitUntil(() => States.current is SiegeState && Tutorial.activeStep is not null);
        // Stops with the button highlighted but not pressed, so that the test itself can tap it
        // and quit right after.
        pupil.PlayUntil(() => Tutorial.activeStep?.inputHighlight?.guiElement == GuiElementHighlight.SpellActivationPanel_ActivateButton,
            minutes: 2);

        // Gone before the lesson hears that the panel has faded out.
        Game.Tap("OnActivateClick");
        // Proves that the quit falls inside the lesson; with the step already over, the case would
        // test nothing.
        Assert.NotNull(Tutorial.activeStep);
        Game.Run.Quit();
        Game.Restart();
        Game.Boot();
        Root.LoadSiegeLevel();
        Game.WaitUntil(() => States.current is SiegeState && Driver.IsInPlay);

        Assert.True(Sieges.Besiege(Game, pupil, 1), $"The city still stands, with {HP} hit points.");
        // The filled slot was saved, so the slot lesson counts as done and the count stays at one
        // across both runs.
        Assert.Equal(1, lines.Count(line => line == "tutorial_siege_slot"));
        Assert.Contains("tutorial_siege_conquer", lines);
    }

    private void FollowFirstLesson(int city)
    {
        Sieges.Begin(city);
        Root.LoadSiegeLevel();
        Game.WaitUntil(() => States.current is SiegeState && Tutorial.activeStep is not null);
        pupil.PlayUntil(() => Tutorial.activeStep is null, minutes: 1);
        // Gives a further lesson time to show itself, and a panel time to open, before the caller
        // looks.
        Game.Wait(3);
    }
}
