/*
 * Stages a siege of a chosen city and leaves the battle, or a screen opened from it, in view.
 * Nearly every exhibit goes through Battle, which sets coins and cards, enters the siege and sets
 * the city's health, then returns the driver so that a tap can follow in the same expression. Only
 * the chained siege skips it and jumps to a main level instead.
 */
namespace Graveshift.Workshop;

/// <summary>The siege: each kind of city at another stage of ruin, and every screen.</summary>
public static class SiegeExhibits
{
    [Exhibit]
    private static void SiegeVillage(Driver game) => Battle(game, city: 1, percentLeft: 100, slots: 0);

    [Exhibit]
    private static void SiegeCastle(Driver game) => Battle(game, city: 14, percentLeft: 50);

    [Exhibit]
    private static void SiegeDesert(Driver game) => Battle(game, city: 9, percentLeft: 80, slots: 3);

    [Exhibit]
    private static void SiegeFrost(Driver game) => Battle(game, city: 10, percentLeft: 100);

    [Exhibit]
    private static void SiegeSteam(Driver game) => Battle(game, city: 11, percentLeft: 20);

    [Exhibit]
    private static void SiegeBlossom(Driver game) => Battle(game, city: 12, percentLeft: 0);

    [Exhibit]
    private static void SiegeLevelUp(Driver game)
    {
        Battle(game, city: 8, percentLeft: 70, slots: 2).Tap("OnUpgradeClick");
        // A short wait, to catch the moment just after the upgrade.
        game.Wait(0.3);
    }

    [Exhibit]
    private static void SiegeSpell(Driver game)
    {
        Battle(game, city: 12, percentLeft: 90, slots: 0).Tap("OnUpgradeClick");
        game.Tap(Sieges.Slot(0));
    }

    [Exhibit]
    private static void SiegeSpellLocked(Driver game) => Battle(game, city: 12, percentLeft: 90, slots: 1).Tap(Sieges.Slot(5));

    [Exhibit]
    private static void SiegeCityInfo(Driver game) => Battle(game, city: 6, percentLeft: 40).Tap("OnInfoClick");

    [Exhibit]
    private static void SiegeDamageBonus(Driver game)
    {
        Battle(game, city: 5, percentLeft: 60);
        // Comes after Battle, since the record belongs to the siege that Battle enters.
        Sieges.Record.AddAdDamageBuffTime();
        game.Tap("OnAdBuffClick");
    }

    [Exhibit]
    private static void SiegeCards(Driver game) => Battle(game, city: 4, percentLeft: 60).Tap("OnCardsClick");

    [Exhibit]
    private static void SiegeShop(Driver game) => Battle(game, city: 8, percentLeft: 60).Tap("OnShopClick");

    [Exhibit]
    private static void SiegeWheel(Driver game) => Battle(game, city: 8, percentLeft: 60).Tap("OnRouletteClick");

    [Exhibit]
    private static void SiegeDownfall(Driver game) => Battle(game, city: 2, percentLeft: 0).Tap("OnConquerButtonClick");

    [Exhibit]
    private static void SiegeVictory(Driver game)
    {
        // Starts from the conquering tap and lets the downfall play on for 3.5 seconds.
        SiegeDownfall(game);
        game.Wait(3.5);
    }

    [Exhibit]
    private static void SiegeChained(Driver game) => Profiles.JumpTo(game, level: 2);

    /// <summary>
    /// Unless a caller names a number, all slots are used.
    /// </summary>
    private static Driver Battle(Driver game, int city, int percentLeft, int slots = Sieges.AllSlots)
    {
        User.ZombieCoins.Val = 164;
        // Only cards unlocked before this city are given. For city 14, a card unlocked at city 5
        // and fifth in the list (index 4) gets level 1 + 9 / 3 = 4 and count 1 + 20 % 17 = 4, so
        // levels grow with age and counts vary.
        foreach (var (index, card) in Db.GetAllSiegeCards().Where(card => card.siegeCityToUnlock < city).Index())
            User.mainGame.cardsController.SetCardLevelAndCount(card.id, 1 + (city - card.siegeCityToUnlock) / 3, 1 + index * 5 % 17);
        Sieges.Enter(game, city, slots);
        // Multiplies before dividing: percentLeft / 100 alone is whole-number division and would
        // give 0 for anything under 100. With 2000 health and 50 percent, 1000 is left.
        Sieges.Record.SetHP(Sieges.Record.City.hp * percentLeft / 100);
        game.Wait(8);
        return game;
    }
}
