/*
 * Answers the tutorial's questions by reading the live map, siege and user data at each call, and
 * keeps no state of its own. Holds ties an activation condition to one of these tests, and
 * TutorialManager polls it on a timer for the waiting step. Tests on the map or the siege read
 * through controllers that may be missing, and then give false, null or an empty sequence. Those
 * that go through GDManager need it to be resolvable.
 */
namespace Graveshift.Ui;

/// <summary>What the tutorial asks about the map and the siege.</summary>
internal static class TutorialFacts
{
    /// <summary>
    /// With no siege the count is null, and a comparison with null is false. The comparisons in
    /// Holds lean on the same rule, so a missing siege does not pass for a city with 0 HP or for
    /// one without kamikazes.
    /// </summary>
    public static bool IsSiegeKamikazeBuried => Kamikazes?.BurriedKamikazesCount > 0;

    public static KamikazeZombieScript? BuriedSiegeKamikaze =>
        Kamikazes?.Kamikazes.FirstOrDefault(kamikaze => kamikaze.state == KamikazeZombieScript.State.Burried);

    public static CommonMapObjectScript? SurpriseBarrel =>
        GameController.instance?.allBarrels.Find(barrel => barrel.Exists() && barrel.mapObjectData.IsSurpriseBarrel());

    /// <summary>
    /// One worker on the gate is enough; a gate without a minable behaviour gives null &gt; 0,
    /// which is false.
    /// </summary>
    public static bool IsGateBeingMined =>
        MapObjects.Any(item => item.mapObjectData.IsGate() && item.GetMinableBehaviour()?.allWorkers?.Count > 0);

    /// <summary>
    /// Counts a mine in any state but Minable, so one that still waits for activation is included.
    /// </summary>
    public static int DugOutMinesCount =>
        MapObjects.Count(item => item.mainBehaviour is MineBuildingBehaviour { mainBuildingState: not MainBuildingState.Minable });

    /// <summary>
    /// The state is static and can be read without a map, so it counts only while there is a
    /// controller.
    /// </summary>
    public static bool IsLevelFinished => GameController.instance != null && GameController.mainGameState == MainGameState.LevelFinished;

    public static bool IsMineWaitingForActivation =>
        MapObjects.Any(item => item.mainBehaviour is MineBuildingBehaviour { mainBuildingState: MainBuildingState.ReadyToActivate });

    /// <summary>The card that the cards lesson upgrades has been upgraded.</summary>
    public static bool IsForgeCardUpgraded
    {
        get
        {
            var gdManager = DependencyInjector.Resolve<GDManager>()!;
            var forgeCardId = DependencyInjector.Resolve<DB>()!.dataHolder.mainGDData.forgeCardId;
            var cards = gdManager.userDataController.currentGame.cardsController;
            // Ownership is tested before the instance is fetched. A card at level 1 is owned but
            // not upgraded; level 2 is the first that passes.
            return cards.HasCard(forgeCardId) && cards.GetCardInstance(forgeCardId).lvl > 1;
        }
    }

    public static bool HasClaimedPassPoints
    {
        get
        {
            var pass = DependencyInjector.Resolve<GDManager>()!.battlePassController;
            // Claimed progress on a single quest is enough.
            return pass.questsProgress.Values.Any(progress => progress.claimedProgress > 0);
        }
    }

    /// <summary>The slot that the siege's lesson fills holds its spell, though the lesson may not have heard of it.</summary>
    public static bool IsFirstSpellSlotFilled =>
        DependencyInjector.Resolve<GDManager>()!.userDataController.siegeGame is { } siege && !siege.GetSlotSpell(0).IsNullOrEmpty();

    public static bool IsCollectableZombieLying => MapObjects.Any(item => item.mapObjectData.IsCollectableZombie());

    public static bool IsFinalGateWaitingForActivation =>
        GameController.instance?.mapHelper.GetFinalGate()?.mainBehaviour is GateBuildingBehaviour
        {
            mainBuildingState: MainBuildingState.ReadyToActivate,
        };

    /// <summary>
    /// Without a map this is empty, so Any gives false and Count gives 0. The filter is lazy: it
    /// runs anew over the live list at each use, so the list must not change during a loop over it.
    /// </summary>
    public static IEnumerable<CommonMapObjectScript> MapObjects =>
        GameController.instance?.allMapObjects.Where(item => item.Exists()) ?? [];

    private static MageLevelUpVisualController? Kamikazes => SiegeGameController.instance?.mageLevelUpVisualController.OrNull();

    /// <summary>Tests a condition that no event reports, or one whose event may have come before the step's turn.</summary>
    public static bool Holds(ActivationCondition condition, GDManager gdManager) => condition.activationType switch
    {
        ActivationConditionType.MoreThen2WorkersAvailable => GameController.instance?.allWorkers.Count > 2,
        ActivationConditionType.CouldClaimBattlePassLevel => gdManager.battlePassController.CouldClaimQuestsForNewLevel(),
        ActivationConditionType.SiegeBurriedKamikazeAvailable => IsSiegeKamikazeBuried,
        ActivationConditionType.CanUpgradeWizard => gdManager.userDataController.CanUpgradeWizardLevel(),
        ActivationConditionType.CityIsReadyToConquer => gdManager.userDataController.siegeGame?.currentCityHP <= 0,
        ActivationConditionType.MainBurriedKamikazeAvailable => GameController.instance?.allCollectableSpawnedZombies.Count > 0,
        ActivationConditionType.SiegeKamikazeUnavailable => Kamikazes?.AllKamikazesCount == 0,
        ActivationConditionType.CoinsFromGraveSpawned => IsCollectableZombieLying,
        ActivationConditionType.MineReadyToBeActivated => IsMineWaitingForActivation,
        ActivationConditionType.MineActivated => IsMineRunning(condition.parameters?.GetValueOrDefault("mineId")),
        ActivationConditionType.FinalGateReadyToBeActivated => IsFinalGateWaitingForActivation,
        ActivationConditionType.SurpriseBarrelSpawned => SurpriseBarrel != null,
        _ => false,
    };

    /// <summary>
    /// Without an id any activated mine will do. Otherwise ids are compared as text, since
    /// parameters are strings: "3" matches a SubTypeId that prints as 3. The == true turns the null
    /// of a missing map into false.
    /// </summary>
    private static bool IsMineRunning(string? mineId) => GameController.instance?.mapHelper.GetActivatedMines()
        .Exists(mine => mineId == null || $"{mine.GetBuildingBehaviour()?.SubTypeId}" == mineId) == true;
}
