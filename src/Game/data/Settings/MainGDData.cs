/*
 * Carries tuning numbers and ids as plain fields, without logic or checks. Fields with an
 * initialiser keep that value unless the data changes it; the others start as 0 or null.
 * UserDataController reads its ad rewards, buff cap and kamikaze limit from here on each use.
 */
namespace Graveshift.Data;

/// <summary>Tuning that holds in every mode. A list in the file is appended to the list's default, not put in its place.</summary>
public sealed class MainGDData
{
    // Buffs earned by ads
    public int maxAdIncomeBuffTimeSecs = 43200;
    /// <summary>
    /// 10800 seconds is 3 hours, so four ads fill the 12-hour cap from empty.
    /// </summary>
    public int addByOneAd_AdIncomeBuffTimeSecs = 10800;
    public int maxAdDamageBuffTimeSecs = 43200;
    public int addByOneAd_AdDamageBuffTimeSecs = 10800;

    // Barrels
    public int minGameLvlToProduceWorkerBarrels = 6;
    public int minGameLvlToProduceSurpriseBarrels = 4;
    public int minTutorialStepToProduceSurpriseBarrels = 3;
    public int firstSurpriseBarrelSoftCoinsMultiplier = 100;
    /// <summary>
    /// Because file values are appended, a file that lists 10 and 12 yields 6, 8, 10, 12, and the
    /// first two positions still hold the defaults.
    /// </summary>
    public List<int> surpriseBarrelForAdEveryXBarrelsMinMax = [6, 8];
    public List<int> surpriseBarrelForAdEveryXBarrelsForNonPayersMinMax = [6, 8];
    public int barrelsForAdNonPayersCheckMinLvl = 9;
    /// <summary>
    /// Null until the data supplies it, so there is no default for file values to follow.
    /// </summary>
    public List<int>? evoCoinsForSurpriseBarrelForAd;
    public List<int>? evoCoinsForSurpriseBarrelWithoutAd;
    public List<int> zombieCoinsForSurpriseBarrelForAd;
    public List<int> minutesForSoftCoinsForSurpriseBarrelWithoutAd = [1, 2, 3, 4];
    public List<int> minutesForSoftCoinsForSurpriseBarrelForAd = [10, 11, 12, 13, 14, 15];
    public int maxBombsOnMapToStopSpawnBombBarrels = 4;
    public int maxBombAddtionLvl = 3;
    public int bombAdditionDamagCoefXercents = 12500;
    public int minLevelToSpawnSurpriseZombieCoinsBarrels;
    /// <summary>
    /// Reaching this count pays the gems below and restarts the counter; at 0 or 1 each counted ad
    /// pays.
    /// </summary>
    public int watchGiftBarrelAdCounterToGetReward;
    /// <summary>
    /// Granted through ChangeHardCoins, so a value of 0 would still restart the counter but send no
    /// statistic.
    /// </summary>
    public int watchGiftBarrelAdGemsReward;

    // Time away and saving
    public int afkEarnedSummAdMultiplier = 2;
    public float minMinutesAFKToShowEarnedPanel = 2;
    public float minMinutesAFKToRecommendWatchAd = 20;
    public int pauseMinutesToShowAFKPanel;
    public float autosaveTimeSec;
    public float minSaveGameDataDelay;

    // Things that the rules know by id
    public int smallTimeSkipShopItemId;
    public string forgeCardId;
    public string noAdMainSpecialOfferId;
    public string noAdMainSpecialOfferWithDiscountId;
    public int noAdMainSpecialOfferDiscountLevelNum;
    public List<string> objectBehavioursToAutoAddReward;
    public int returnMoneyForMinionXercents;

    // Unlocks on the main map
    public int lvlToEnableStore = 2;
    public int gameLvlToUnlockAdBuffButton;
    /// <summary>
    /// Here and below, an unlock left out of the data stays at 0. Where a level and a tutorial step
    /// come as a pair, they are separate numbers that must be set separately.
    /// </summary>
    public int tutorialStepToUnlockAdBuffButton;
    public int gameLvlToUnlockShopButton;
    public int tutorialStepToUnlockShopButton;
    public int gameLvlToUnlockCardsButton;
    public int tutorialStepToUnlockCardsButton;
    public int gameLvlToUnlockForgeProducing;
    public int tutorialStepToUnlockForgeProducing;
    public int gameLvlToUnlockRouletteButton;
    public int gameLevelToShowRateUs;
    public int lvlToEnableAutomerge;
    public int gameLvlToUnlockEvents;
    public int gameLvlToUnlockRacingEvents;
    public int gameLvlToUnlockBattlePass = 5;
    public int tutorialStepToUnlockBattlePassButton;
    public int minutesToShowRacingEventStartingSoon;
    public int gameLvlToUnlockSiegeMode;
    public int tutorialStepToUnlockSiegeMode;

    // The siege
    public int maxZombieCoinsCount;
    public int maxSpellUpgradesCount;
    public int siegeDMGUpgradeCost;
    public int baseKamikazeCount;
    public int baseKamikazeDamage;
    /// <summary>
    /// Compared with the siege's city, inclusive. A player without a siege counts as city 1, so a
    /// limit of 1 or less unlocks kamikazes for that player too.
    /// </summary>
    public int minSiegeCityLvlToProduceKamikaze;
    public List<int> kamikazeProducingPeriodsSec = [5];
    public int kamikzaeMaxSpawnedCount;
    public int kamikazeUnderGraveChancePercent;
    public int siegeCityToUnlockCardsButton;
    public int siegeTutorialStepToUnlockCardsButton;
    public int siegeCityToUnlockShopButton;
    public int siegeCityToUnlockAdDamageBuffButton;
    public int siegeCityToUnlockRouletteButton;
}
