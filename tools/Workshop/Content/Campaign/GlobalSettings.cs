/*
 * Writes the settings shared by all modes: worker rules, gem prices and the main game data with
 * its unlock levels. Several values come from elsewhere, namely Economy, MainCards and Pickups, so
 * that the game and the generated content agree on them.
 */
namespace Graveshift.Workshop;

/// <summary>The tuning that holds in every mode, and the levels at which the features open.</summary>
public static class GlobalSettings
{
    /// <summary>
    /// ChestPacker also reads this and announces auto-merge in the reward of the level before, now
    /// level 5. Moving it therefore moves both the unlock and its announcement.
    /// </summary>
    public const int AutoMergeLevel = 6;

    /// <summary>What missing cards and runes cost in gems.</summary>
    public static BaseGDData GemPrices(string datasetId) => new()
    {
        datasetId = datasetId,
        evoCoinsCountForOneGem = 10,
        cardsCostInGemsByRarity = new()
        {
            [CardRarity.Common] = 2,
            [CardRarity.Uncommon] = 5,
            [CardRarity.Rare] = 20,
            [CardRarity.Legendary] = 120,
        },
    };

    [WritesContent(-1)]
    private static void Write(ContentSet content)
    {
        content.Settings("workersSettings", new[] { Economy.Workers("") });
        content.Settings("baseGDDatas", new[] { GemPrices("") });
        // The forge card is named through the constant that MainCards builds the card with, so
        // renaming it there keeps this reference valid. The unlock levels are plain main-level
        // numbers, and only the one for auto-merge is shared with other code.
        content.Settings("mainGDData", new MainGDData
        {
            autosaveTimeSec = 30,
            minSaveGameDataDelay = 3,
            pauseMinutesToShowAFKPanel = 2,
            forgeCardId = MainCards.ForgeId,
            objectBehavioursToAutoAddReward = [.. Pickups.GraveBehaviours],

            firstSurpriseBarrelSoftCoinsMultiplier = 3,
            zombieCoinsForSurpriseBarrelForAd = [15, 20, 25],
            minLevelToSpawnSurpriseZombieCoinsBarrels = 5,
            watchGiftBarrelAdCounterToGetReward = 10,
            watchGiftBarrelAdGemsReward = 30,

            gameLvlToUnlockForgeProducing = 1,
            gameLvlToUnlockCardsButton = 2,
            gameLvlToUnlockShopButton = 3,
            gameLvlToUnlockSiegeMode = 4,
            gameLvlToUnlockAdBuffButton = 5,
            lvlToEnableAutomerge = AutoMergeLevel,
            gameLvlToUnlockRouletteButton = 7,
            gameLvlToUnlockEvents = 8,
            gameLevelToShowRateUs = 8,
            gameLvlToUnlockRacingEvents = 9,
        });
        content.Table("GlobalLevelsParams", new GlobalLevelsParams());
    }
}
