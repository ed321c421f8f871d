namespace Graveshift.Workshop;

/// <summary>What the player owns, as named amounts.</summary>
public static class Holdings
{
    /// <summary>What no restart may take away.</summary>
    public static IEnumerable<(string Name, BigInteger Amount)> Lasting()
    {
        yield return ("gems", User.HardCoins.Val);
        yield return ("levels", User.MainLevelNum);
        yield return ("cities", User.mainGame.SiegeCityId);
        foreach (var holding in Of(User.mainGame))
            yield return holding;

        // Coins and workers stay behind on a finished level.
        if (GameController.instance is not { IsEvent: false } map || GameController.mainGameState != MainGameState.NormalGame)
            yield break;

        yield return ("coins", User.SoftCoins.Val + User.mainGame.unclaimedOfflineCoins);

        // Two workers are worth one of the next level, so a merge changes nothing.
        yield return ("workers' worth", map.allWorkers.Sum(worker => 1L << worker.mapObjectData.lvl));
    }

    public static IEnumerable<(string Name, BigInteger Amount)> All() =>
    [
        .. Lasting(),
        .. User.eventGame is { } eventGame ? Of(eventGame) : [],
        ("coins", BigInteger.Min(User.SoftCoins.Val, User.currentGame.unclaimedOfflineCoins)),
        ("keys", User.EventKeys),
        ("piggy gems", User.currentGame.battlePassData.piggyBoxGems),
    ];

    private static IEnumerable<(string Name, BigInteger Amount)> Of(GameDataController mode) =>
    [
        ("runes", mode.EvoCoins.Val),
        ("zombie coins", mode.ZombieCoins.Val),
        ("pass points", mode.battlePassData.bpPoints),
        ("free spins", mode.spinsController.freeSpinsCount),
        ("ad spins", mode.spinsController.adSpinsCount),
        ("free chests", mode.freeChestsController.availableFreeChests),
        .. mode.cardsController.cardsAvailable.Values.Select(card => ($"{card.id} cards", (BigInteger)card.count)),
    ];
}
