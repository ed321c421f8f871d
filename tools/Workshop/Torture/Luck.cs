namespace Graveshift.Workshop;

/// <summary>Gives at a stroke what hours of play would bring, so that the <see cref="Monkey"/> gets to gates and conquests.</summary>
public static class Luck
{
    public static void Strike(Random random)
    {
        if (!Driver.IsInPlay || Tutorial.activeStep is not null)
            return;

        if (random.Next(4) == 0)
            Enrich(random);
        else if (GameController.instance is { } level && GameController.mainGameState == MainGameState.NormalGame)
            Help(level, random);
        else if (SiegeGameController.instance is not null && SiegeGameController.IsPlaying)
            Sieges.Record.MakeDamage(Sieges.Record.currentCityHP);
    }

    private static void Enrich(Random random)
    {
        User.SoftCoins.Val += User.SoftCoins.Val * random.Next(20);
        User.HardCoins.Val += random.Next(300);
        User.EvoCoins.Val += random.Next(300);
        User.mainGame.ZombieCoins.Val += random.Next(200);
        if (User.MainLevelNum < Profiles.SeasonedLevel)
            return;

        Root.battlePassController.AddBPPoints(random.Next(40));
        Root.battlePassController.AddPiggyBoxGems(random.Next(60));
        var cards = User.currentGame.cardsController;
        if (cards.GetAvailableCardsForCurrentGame() is [_, ..] available)
            cards.AddCards(available[random.Next(available.Count)].id, random.Next(1, 60));
    }

    private static void Help(GameController level, Random random)
    {
        if (random.Next(5) > 0)
            new DigPlan(level).Exposed.ToList().ForEach(Maps.DigOut);
        else if (level.mapHelper.GetSpawner()?.mainBehaviour is SpawnerBuildingBehaviour portal
            && portal.CanProduceSurpriseBarrel() && portal.CanProduceSurpriseBarrelByGameLvlAndTutorial()
            && level.mapHelper.GetClosestFreePositionForSpawnBarrel(out _))
            portal.SpawnRandomSurpriseBarrel(instantSpawn: false, forcedForAds: random.Next(2) == 0);
    }
}
