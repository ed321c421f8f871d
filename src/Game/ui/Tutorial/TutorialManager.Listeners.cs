/*
 * Feeds the tutorial with events taken from the map, the coins, the cards, the pocket and the
 * battle pass, and with a few derived from other events. StartListening runs shortly after a map
 * has loaded, and StopListening when the GameController is disabled. The handlers report through
 * CheckAndProcessTutorialEvent, at once or after a delay, and that method in turn calls
 * ScheduleFollowUpEvents for the events it lets through.
 */
using static Graveshift.Ui.ActivationConditionType;

namespace Graveshift.Ui;

// The events that the tutorial gathers or derives itself.
public sealed partial class TutorialManager
{
    private const float SpawnReportDelay = 0.01f;
    private const float SecondMineReportDelay = 0.03f;
    private const float LastKamikazeReportDelay = 0.1f;
    private const float ZombieCoinsReportDelay = 2;

    /// <summary>
    /// These two hold the very objects subscribed to, so that the handlers come off the same ones
    /// even if another game or map is current by then.
    /// </summary>
    private GameDataController? currentGame;
    private GameController? map;

    private void StartListening()
    {
        // Dropping the old subscriptions first keeps a second map load from leaving a handler
        // attached twice.
        StopListening();
        if (GameController.instance is not { } loadedMap)
            return;

        map = loadedMap;
        currentGame = User.currentGame;
        currentGame.SoftCoins.onChange += OnSoftCoinsChanged;
        currentGame.ZombieCoins.onChange += OnZombieCoinsChanged;
        currentGame.cardsController.onCardsChanged += OnCardsChanged;
        currentGame.shopItemsPocketController.onItemsCountChanged += OnPocketChanged;
        map.onDestroyMapObject += OnMapObjectDestroyed;
        map.spawnController.onNewObjectSpawned += OnMapObjectSpawned;
        gdManager.battlePassController.onBPPointsChanged += OnBattlePassPointsChanged;
    }

    private void StopListening()
    {
        // A null map means that nothing is subscribed, so a repeated call does nothing.
        if (currentGame == null || map == null)
            return;

        currentGame.SoftCoins.onChange -= OnSoftCoinsChanged;
        currentGame.ZombieCoins.onChange -= OnZombieCoinsChanged;
        currentGame.cardsController.onCardsChanged -= OnCardsChanged;
        currentGame.shopItemsPocketController.onItemsCountChanged -= OnPocketChanged;
        map.onDestroyMapObject -= OnMapObjectDestroyed;
        map.spawnController.onNewObjectSpawned -= OnMapObjectSpawned;
        gdManager.battlePassController.onBPPointsChanged -= OnBattlePassPointsChanged;
        map = null;
    }

    /// <summary>
    /// Runs before the event is matched with a step, so a follow-up is scheduled even if the
    /// current step ignores the event itself.
    /// </summary>
    private void ScheduleFollowUpEvents(ActivationConditionType eventType)
    {
        // Zombie coins are otherwise reported only when they change, so a count already high
        // enough at load is reported here, as it stands when the delay ends. The second mine is
        // reported only at a count of exactly 2, not at 1 or 3.
        if (eventType == GameLevelLoaded)
            TimeHelper.AddCallback(ZombieCoinsReportDelay, () => ReportZombieCoins(User.ZombieCoins.Val));
        else if (eventType == SiegeBurriedKamikazeClick && !TutorialFacts.IsSiegeKamikazeBuried)
            ReportLater(LastKamikazeReportDelay, SiegeBurriedKamikazeUnavailable);
        else if (eventType == MineReadyToBeActivated && TutorialFacts.DugOutMinesCount == 2)
            ReportLater(SecondMineReportDelay, SecondMineReadyToBeActivated);
    }

    private void ReportZombieCoins(int count) =>
        CheckAndProcessTutorialEvent(ZombieCoinsCountBigger, new() { [ActivationCondition.ZombieCoinsCountParamKey] = count.ToString() });

    private void OnSoftCoinsChanged(BigInteger coins, BigInteger before)
    {
        // Without lessons the event would be dropped anyway; testing here saves building its
        // parameters at each change of coins.
        if (IsTutorialModeActive)
            CheckAndProcessTutorialEvent(SoftCoinsCountBigger, new() { [ActivationCondition.SoftCoinsCountParamKey] = coins.ToString() });
    }

    private void OnZombieCoinsChanged(int coins, int before) => ReportZombieCoins(coins);

    private void OnCardsChanged(CardInstance card) => CheckAndProcessTutorialEvent(CardInstanceChanged);

    private void OnPocketChanged(int itemId, int count) => CheckAndProcessTutorialEvent(ShopItemsInPocketChanged);

    private void OnBattlePassPointsChanged(int points, int before) => CheckAndProcessTutorialEvent(BattlePass_BattlePoints_Changed);

    private void OnMapObjectDestroyed(CommonMapObjectScript item)
    {
        if (item.mapObjectData.IsSurpriseBarrel())
            CheckAndProcessTutorialEvent(SurpriseBarrelDestroyed);
    }

    /// <summary>
    /// The two tests are independent, so an object that passes both is reported under both names.
    /// The delay lets the spawner's own event return first.
    /// </summary>
    private void OnMapObjectSpawned(CommonMapObjectScript item)
    {
        if (item.mapObjectData.IsBarrel())
            ReportLater(SpawnReportDelay, BarrelSpawned);
        if (item.mapObjectData.IsSurpriseBarrel())
            ReportLater(SpawnReportDelay, SurpriseBarrelSpawned);
    }
}
