namespace Graveshift.Tests;

/// <summary>A seasoned player on the main map, about to besiege something. No test may make the game log an error.</summary>
public abstract class SiegeTest : IDisposable
{
    protected const int AllSlots = int.MaxValue;

    protected SiegeTest() => Profiles.Season(Game.Boot());

    protected Driver Game { get; } = new(new DriverOptions { FramesPerSecond = 15 });

    protected static UserDataController User => Profiles.User;

    protected static SiegeDataController Siege => Sieges.Record;

    protected static BigInteger HP => Siege.currentCityHP;

    protected static BigInteger Dps => Siege.totalPermanentDPS.Val;

    public void Dispose()
    {
        using (Game)
            Assert.Empty(Game.Errors);
        GC.SuppressFinalize(this);
    }

    protected static int CardsHeld() => Profiles.Db.GetAllSiegeCards().Where(card => User.mainGame.cardsController.HasCard(card.id))
        .Select(card => User.mainGame.cardsController.GetCardInstance(card.id))
        .Sum(held => held.count + held.lvl);

    protected void RaiseMage()
    {
        User.ZombieCoins.Val += Profiles.Db.wizardLevels[Siege.mageLvl.Val].upgradeCost;
        Game.Tap("OnUpgradeClick");
    }

    protected void WaitForMainMap() => Game.WaitUntil(() => States.current is MainState && Driver.IsInPlay);
}
