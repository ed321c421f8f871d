namespace Graveshift.Tests;

/// <summary>A new player's way into the siege and through its first city, with nothing but taps.</summary>
public sealed class FirstSiegeTests : IDisposable
{
    private readonly Driver game = new Driver(new DriverOptions { FramesPerSecond = 10 }).Boot();

    private static TutorialStep? Lesson => DependencyInjector.Resolve<TutorialManager>()!.activeStep;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 2, 1)]
    [InlineData(1, 3, 2)]
    [InlineData(2, 3, 2)]
    [InlineData(2, 4, 3)]
    [InlineData(4, 0, 4)]
    public void TheChainsLoosenWithLevelsAndExplosions(int level, int explosions, int state) =>
        Assert.Equal(state, SiegeButtonOffer.GetChainStateIndex(level, explosions));

    [Fact]
    public void TheChainsBreakAndTheMageLeadsThroughAConquestAndBackToAnUnchangedMap()
    {
        HashSet<string> chains = [];
        new Pupil(game).PlayUntil(() =>
        {
            chains.UnionWith(Stage.Find<SiegeButtonOffer>()?.FindAllBelow<RigFigure>().Select(figure => figure.Current?.Name ?? "") ?? []);
            return Lesson?.inputHighlight?.guiElement == GuiElementHighlight.SiegeModeButton;
        }, minutes: 60);
        Assert.Superset(new HashSet<string> { "chains_lvl1_idle", "chains_lvl2_idle", "chains_lvl3_idle", "explosion" }, chains);

        game.Tap(nameof(MicroOffersSubpanel.OnSiegeButtonClick));
        var map = Buildings();
        game.WaitUntil(() => Stage.Find<LoadingScreenClouds>() is not null);
        game.WaitUntil(() => States.current is SiegeState && Driver.IsInPlay);

        Follow("siege_welcome", () => game.Tap(Screen.Size / 2));
        Follow("siege_mage", () => game.Tap("OnUpgradeClick"));
        Follow("siege_kamikaze", () => Sieges.Wake(game, Sieges.Kamikazes[0]));
        Follow("siege_slot", () => Sieges.FillSlot(game, 0));
        Follow("siege_conquer", () => game.Tap("OnConquerButtonClick"), patience: 240);
        Sieges.OpenChest(game);
        Follow("siege_cards", () => game.Tap(Screen.Size / 2));
        Assert.Equal(2, Sieges.Scene.currentCityData.id);
        Assert.NotNull(Sight.FindControl("OnCardsClick"));

        game.Tap("OnExitButtonClick");
        game.WaitUntil(() => States.current is MainState && Driver.IsInPlay);
        Assert.Equal(map, Buildings());
        Assert.Empty(game.Errors);
    }

    // Graves are left out: the workers dig on while the player is away.
    private static List<(string, Vector2Int)> Buildings() =>
    [
        .. GameController.instance!.allMapObjects.Where(item => item.mainBehaviour is BaseBuildingBehaviour)
            .Select(item => (item.mapObjectData.mapObjectPresetId, item.position)),
    ];

    private void Follow(string line, Action act, double patience = 15)
    {
        game.WaitUntil(() => Lesson?.dialogsHolder?.dialogs[0].body == $"tutorial_{line}", patience, line);
        game.Wait(1);
        act();
        game.Wait(0.5);
    }
}
