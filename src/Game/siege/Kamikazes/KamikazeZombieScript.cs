/*
 * Takes one kamikaze from the ground to the wall. Init has to run first: it injects the
 * dependencies, picks the target point and loads the figure. OnTap wakes a buried one, OnFrame
 * walks it to the target, and HitWall blows it up and deals the damage. SaveData holds the
 * position and state from which one can be set up again.
 */
namespace Graveshift.Siege;

/// <summary>Waits in the ground until it is tapped, then walks to the wall and blows up.</summary>
public sealed class KamikazeZombieScript : SiegeActor, ITapHandler
{
    private const string WalkingState = "walking", RisingState = "walk_start", WakeSound = "on_collect";
    private const int BuriedSortingDelta = -10;

    public SceneObject? explosionTemplate;

    /// <summary>What picks it out of the crowd for as long as it can be tapped.</summary>
    public SceneObject buriedMark;

    public string animationPresetId;
    public string soundsPresetId;
    public float velocity = 0.5f;

    [Dependency] private DB db;
    [Dependency] private TutorialManager tutorialManager;
    private BaseAnimationController figure;
    private SoundsBehaviourPreset? soundsPreset;
    private Vector3 targetPoint;

    /// <summary>
    /// Saves hold these by number (Burried 0, Walking 1, Exploading 2), so changing the order would
    /// change what old saves mean.
    /// </summary>
    public enum State
    {
        Burried,
        Walking,
        Exploading,
    }

    public State state { get; private set; }

    public void Init(State stateOnInit)
    {
        this.MakeDependenciesInjected();
        targetPoint = Game.cityInstance.GetRandomTargetPointForCrowd();
        figure = LoadFigure(animationPresetId, BaseMissileScript.CrowdZombieStartSortingOrder);
        // A start in any state but Burried or Walking is refused. The state becomes Exploading so
        // that OnTap and OnFrame pass over the object until it is gone.
        if (!TryEnter(stateOnInit))
        {
            Log.Error($"Cant init zombie on state = {stateOnInit}");
            state = State.Exploading;
            Object.Destroy();
            return;
        }

        // A missing preset is only logged; the kamikaze still walks and explodes, but wakes
        // without a sound.
        if (!db.soundsPresets.TryGetValue(soundsPresetId, out soundsPreset))
            Log.Error($"KamikazeZombieScript cant find sounds preset {soundsPresetId}");
        UpdateSortingOrder();
        Face(figure, targetPoint);
    }

    public void OnTap()
    {
        if (state != State.Burried)
            return;

        state = State.Walking;
        figure.SetAnimationState(WalkingState, RisingState);
        Face(figure, targetPoint);
        StopAskingForTaps();
        PlayWakeSound();
        tutorialManager.CheckAndProcessTutorialEvent(ActivationConditionType.SiegeBurriedKamikazeClick);
    }

    /// <summary>Only the show: the damage belongs to reaching the wall.</summary>
    public void Explode()
    {
        state = State.Exploading;
        if (explosionTemplate != null)
            SpawnEffect(explosionTemplate, Object.Position, BaseMissileScript.BaseExplosionSortingOrder);
        Object.Destroy();
    }

    protected override void OnFrame()
    {
        // It stands still until the rising animation has ended, and whenever the siege is not
        // playing.
        if (state != State.Walking || figure.CurrentAnimationState == RisingState || !SiegeGameController.IsPlaying)
            return;

        var arrived = StepToward(targetPoint, velocity);
        UpdateSortingOrder();
        if (arrived)
            HitWall();
    }

    private bool TryEnter(State first)
    {
        state = first;
        if (first == State.Walking)
        {
            // One that starts out walking skips the rising animation and can move from its first
            // frame.
            figure.SetAnimationState(WalkingState, null, true);
            StopAskingForTaps();
        }
        else if (first == State.Burried)
        {
            figure.SetAnimationState("buried", "on_spawn");
            // A random first frame keeps buried kamikazes from moving in step.
            figure.clip?.CurrentFrame = Rng.Range(0, figure.clip.FrameCount);
        }

        return first is State.Walking or State.Burried;
    }

    private void StopAskingForTaps()
    {
        Get<Collider>().Enabled = false;
        buriedMark.SetActive(false);
    }

    private void HitWall()
    {
        // Explode comes first, so the state is already Exploading when StoreKamikazes runs.
        Explode();
        Game.StoreKamikazes();
        Game.siegeDataController.MakeKamikazeDamage();
        Game.cityInstance.PlayFenceHit(null, bigHit: false);
        tutorialManager.CheckAndProcessTutorialEvent(ActivationConditionType.SiegeKamikazeReachedTarget);
    }

    /// <summary>
    /// The order follows the height on the map and is set again after each step. A buried one lies
    /// 10 lower than a walking one at the same spot, 40 instead of 50.
    /// </summary>
    private void UpdateSortingOrder() =>
        figure.SetSortingOrder(Game.GetSortingOrderAt(Object.Position.Y) + (state == State.Burried ? BuriedSortingDelta : 0));

    private void PlayWakeSound()
    {
        // Without a preset the whole chain gives null and ends in the log, and the kamikaze walks
        // on.
        if (soundsPreset?.sounds.GetValueOrDefault(WakeSound).GetRandom() is { } sound)
            SoundManager.PlayCommonSound(sound);
        else
            Log.Error($"KamikazeZombieScript cant find {WakeSound} sounds in preset {soundsPresetId}");
    }

    /// <summary>A kamikaze as the profile keeps it.</summary>
    public sealed class SaveData
    {
        public Vector3 position;
        [JsonIgnore] public State state;

        /// <summary>
        /// Json.NET creates the object through this constructor and then fills in position and
        /// StateNumber.
        /// </summary>
        public SaveData()
        {
        }

        public SaveData(KamikazeZombieScript kamikaze) => (position, state) = (kamikaze.Object.Position, kamikaze.state);

        // Saves hold its number, where every other enumeration is written by name.
        [JsonProperty("state")]
        public int StateNumber { get => (int)state; set => state = (State)value; }
    }
}
