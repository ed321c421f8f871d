/*
 * Seasons the profile before each siege test and offers live reads of the siege record, so HP and
 * Dps change between two uses.
 */
namespace Graveshift.Tests;

/// <summary>A seasoned player on the main map, about to besiege something.</summary>
public abstract class SiegeTest : GameTest
{
    protected SiegeTest() : base(framesPerSecond: 15) => Profiles.Season(Game);

    protected static SiegeDataController Siege => Sieges.Record;

    protected static BigInteger HP => Siege.currentCityHP;

    protected static BigInteger Dps => Siege.totalPermanentDPS.Val;

    /// <summary>
    /// Adds levels to copies: a card at level 1 with two copies counts 3.
    /// </summary>
    protected static int CardsHeld() => Db.GetAllSiegeCards().Where(card => User.mainGame.cardsController.HasCard(card.id))
        .Select(card => User.mainGame.cardsController.GetCardInstance(card.id))
        .Sum(held => held.count + held.lvl);

    protected void RaiseMage()
    {
        // Adds exactly the next level's price, so the purse ends as it began.
        User.ZombieCoins.Val += Db.wizardLevels[Siege.mageLvl.Val].upgradeCost;
        Game.Tap("OnUpgradeClick");
    }
}
