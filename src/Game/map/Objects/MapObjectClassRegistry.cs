namespace Graveshift.Map;

/// <summary>Every class that a preset can ask for by name.</summary>
public static class MapObjectClassRegistry
{
    public static readonly ClassFamily<IBehaviour> Behaviours = new ClassFamily<IBehaviour>()
        .With<BarrelBehaviour>()
        .With<BaseBuildingBehaviour>()
        .With<BaseMinableObstacleBehaviour>()
        .With<BaseWorkerBehaviour>()
        .With<BombBehaviour>()
        .With<BombMinableObstacleBehaviour>()
        .With<CollectableBehaviour>()
        .With<DecorationSpecialZoneDependedBehaviour>()
        .With<ForgeBuildingBehaviour>()
        .With<GateBuildingBehaviour>()
        .With<KamikazeCollectableBehaviour>()
        .With<MineBuildingBehaviour>()
        .With<SpawnPlaceHolderBehaviour>()
        .With<SpawnerBuildingBehaviour>()
        .With<SpecialTouchAreaBehaviour>()
        .With<StaticDecorationBehaviour>();

    public static readonly ClassFamily<IGUIBehaviour> GUIBehaviours = new ClassFamily<IGUIBehaviour>()
        .With<CollectableGUIBehaviour>()
        .With<ForgeBuildingGUIBehaviour>()
        .With<GateGUIBehaviour>()
        .With<MinableObstacleGUIBehaviour>()
        .With<MineBuildingGUIBehaviour>()
        .With<SimpleGUIBehaviour>()
        .With<SpawnerBuildingGUIBehaviour>();

    public static readonly ClassFamily<BaseAnimationController> AnimationControllers = new ClassFamily<BaseAnimationController>()
        .With<BaseAnimationController>()
        .With<BaseCommonMapObjectAnimationController>()
        .With<ChestsRewardAnimationController>()
        .With<CollectableAnimationController>()
        .With<CollectableZombieAnimationController>()
        .With<FenceSectionAnimationController>()
        .With<GraveAnimationController>()
        .With<MineBuildingAnimationController>()
        .With<WorkerAnimationController>();

    public static readonly ClassFamily<BaseSoundController> SoundControllers = new ClassFamily<BaseSoundController>()
        .With<BaseSoundController>();
}
