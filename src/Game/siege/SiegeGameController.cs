/*
 * Runs the siege from loading to conquest. OnFirstFrame starts LoadLevel and subscribes to the
 * events; after loading, DealDamage ticks the siege data once a second while the state is
 * NormalGame. A change of slots adds or removes spell controllers and recomputes the rates, and a
 * change of cards only the latter. ConquerCity ends play, saves the next city with the chest still
 * owed, and lets Celebrate show the panel, grant the chest and load the scene again. The progress
 * itself lives in SiegeDataController, so that it outlasts this component.
 */
using System.Collections;

namespace Graveshift.Siege;

/// <summary>Runs the siege scene: deals the wizard's damage, keeps the spells in step with the slots, and takes the city.</summary>
public sealed partial class SiegeGameController : Component
{
    public const string Base_Wizard_Template_Path = "Siege/Zombies/SiegeWizard";

    private const float VictoryPanelDelay = 1.5f;
    /// <summary>
    /// Counted from the conquest and not from the panel: Celebrate waits 1.5 seconds, then the
    /// remaining 4.5.
    /// </summary>
    private const float ChestDelay = 6;

    /// <summary>
    /// Static, so it outlives the component; OnEnabled sets it back to Loading for each new scene.
    /// </summary>
    public static SiegeGameState gameState;

    public SceneObject cityPositionHolder;
    public SceneObject wizardPositionHolder;
    public SiegeCityScript cityInstance;
    public SceneObject battlefieldBottom;
    public BattlefieldScript battlefieldBase;
    public WizardScript wizardInstance;

    /// <summary>The city that the scene was built for; a conquest does not change it.</summary>
    public SiegeCityData currentCityData;

    public readonly List<BaseVisualSpellController> spellControllers = [];
    public MageLevelUpVisualController? mageLevelUpVisualController;
    /// <summary>
    /// These bounds span the sorting orders in GetSortingOrderAt: y = -1 gives the crowd's end
    /// order, 8 its start order, and 3.5 the middle.
    /// </summary>
    public float battlefieldMinY = -1;
    public float battlefieldMaxY = 8;
    public bool firstTimeLoadedCity;

    /// <summary>
    /// Ids of the spells that are active without a slot. They are never removed when the slots
    /// change.
    /// </summary>
    private readonly List<string> defaultActiveSpells = [];
    private WizardSpellData mageLevelUpSpell;

    [Dependency] private GDManager gdManager;
    [Dependency] private DB db;
    [Dependency] private GUIManager guiManager;

    public static event Action? onAfterLevelLoadedAndCreated;
    public static event Action? onAfterLevelLoadedAndCreated_Later;
    public static event Action? onDisable;

    public enum SiegeGameState
    {
        Loading,
        NormalGame,
        Conquering,
        UnloadingLevel,
    }

    /// <summary>Null outside the siege.</summary>
    public static SiegeGameController? instance { get => field.OrNull(); private set; }

    public static bool IsPlaying => gameState == SiegeGameState.NormalGame;

    public static bool IsConquering => gameState == SiegeGameState.Conquering;

    /// <summary>
    /// Null for a new player until LoadLevel has made the siege.
    /// </summary>
    public SiegeDataController siegeDataController => User.siegeGame!;

    public EventableStruct<BigInteger> totalPermanentDPS => siegeDataController.totalPermanentDPS;

    public EventableStruct<BigInteger> additionalTemporalDPS => siegeDataController.additionalTemporalDPS;

    private UserDataController User => gdManager.userDataController;

    public void UpdateTotalDPS()
    {
        Log.Info("UpdateTotalDPS!!!");
        // The permanent rate has to be set first, because the temporal bonus is copied from it.
        totalPermanentDPS.Val = CalculatePermanentTotalDPS();
        siegeDataController.UpdateTemporalDPS();
    }

    /// <summary>
    /// Sums the buffed rates of the default and slotted spells. The level-up spell is left out,
    /// since its damage comes in one blow through MakeLevelUpWaveDamage.
    /// </summary>
    public BigInteger CalculatePermanentTotalDPS()
    {
        var buffs = User.currentGame.buffsController;
        var total = defaultActiveSpells.Concat(siegeDataController.SlottedSpells)
            .Select(spellId => db.wizardSpells[spellId])
            .Where(spell => spell.spellType != SpellType.MageLevelUp)
            .Aggregate(BigInteger.Zero, (sum, spell) => sum + spell.GetBuffedDPS(buffs));
        Log.Info($"CalculateTotalDPS res={total}");
        return total;
    }

    public void InstantiateSpellVisual(string spellId)
    {
        // The copy becomes a child of the wizard, so wizardInstance has to be spawned first.
        var controller = Templates.Load(db.wizardSpells[spellId].controllerPrefab)!.Copy(wizardInstance).Get<BaseVisualSpellController>();
        controller.SetupSpell(spellId);
        spellControllers.Add(controller);
    }

    public BaseVisualSpellController? FindSpellController(string spellId) => spellControllers.Find(each => each.spellData.id == spellId);

    public void MakeLevelUpWaveDamage() => siegeDataController.MakeDamage(siegeDataController.GetSpellDamage(mageLevelUpSpell));

    public void ApplyDamageForTime(BigInteger dps, double seconds)
    {
        // Only whole seconds count, so 2.9 gives two seconds of damage. Zero or negative time, as
        // after a clock was set back, does nothing; otherwise the damage would be negative and
        // heal the city.
        if (seconds > 0)
            siegeDataController.MakeDamage(dps * (long)seconds);
    }

    public void ConquerCity(bool forced = false)
    {
        if (!User.CanConquerCity())
        {
            Log.Error("ConquerCity Cant conquer city!");
            return;
        }

        // Ends the damage loop and halts the timers, so that the old city's spells do not tick
        // against the new city's HP.
        gameState = SiegeGameState.Conquering;
        cityInstance.PlayConquering();

        var game = User.currentGame;
        var conqueredCityId = game.SiegeCityId;
        // After the last city the id stays as it is, and the same city is started again below.
        if (db.siegeCities.ContainsKey(conqueredCityId + 1))
            game.IncreaseSiegeCityId();
        else
            Log.Warning($"ConquerCity cant find next city! curCityId={conqueredCityId}");

        // Also empties the list, so the save below carries no kamikazes over to the next city.
        mageLevelUpVisualController?.ExplodeAllKimikazes();
        // Taken from the city that the scene was built for, and set before the save, so that the
        // chest survives a quit during the celebration.
        siegeDataController.unclaimedChestId = currentCityData.rewardChestId;
        siegeDataController.StartConquerCity(db.siegeCities[game.SiegeCityId]);
        // The catch-up after the reload counts from here, so it charges the new city only for time
        // after the conquest.
        siegeDataController.lastDataChangeTime = TimeManager.GetCurrentUTCTime();
        SaveGameState();

        StartRoutine(Celebrate());
        StatManager.SendConquerSiegeCityEvent(conqueredCityId);
    }

    public void SpawnKamikazes(int count)
    {
        // Outside normal play the request is logged and dropped, not postponed.
        if (IsPlaying)
            mageLevelUpVisualController?.SpawnZombies(count);
        else
            Log.Error($"SiegeGameController.SpawnKamikazes Cant spawn kamikazes in gameState={gameState}");
    }

    /// <summary>Returns to the main map, except during a conquest, whose celebration would follow the player there.</summary>
    public void LeaveToMainMap()
    {
        if (!IsConquering)
            gdManager.LoadMainLevel(false);
    }

    public void SaveGameState()
    {
        StoreKamikazes();
        User.SaveUserDataLocalAndOnCloud();
    }

    /// <summary>Keeps the record up to date, since the profile is also saved by code that knows nothing of the siege.</summary>
    public void StoreKamikazes()
    {
        // Without a controller, as while loading, the saved list stays as it is; writing an empty
        // one would lose the kamikazes not yet spawned.
        if (mageLevelUpVisualController.Exists())
            siegeDataController.SetKamikazesData(mageLevelUpVisualController.GetKmikazesSaveData());
    }

    /// <summary>Figures lower on the screen are drawn in front.</summary>
    public int GetSortingOrderAt(float y) => (int)Maths.Lerp(
        BaseMissileScript.CrowdZombieEndSortingOrder,
        BaseMissileScript.CrowdZombieStartSortingOrder,
        Maths.InverseLerp(battlefieldMinY, battlefieldMaxY, y));

    protected override void OnEnabled()
    {
        gameState = SiegeGameState.Loading;
        // Comes before anything that uses User, which reads the injected gdManager.
        this.MakeDependenciesInjected();
        instance = this;
    }

    protected override void OnFirstFrame()
    {
        // The next line needs siegeGame. For a new player LoadLevel creates it before its first
        // yield, so the routine has to start, and run that far, before the subscription.
        StartRoutine(LoadLevel());
        siegeDataController.onSpellSlotsChanged += OnSpellSlotsChanged;
        User.mainGame.cardsController.onCardsChanged += OnCardsChanged;
        User.HardCoins.onChange += OnGemsChanged;
        TimeManager.OnUpdate += AdvanceTimers;
    }

    protected override void OnDisabled()
    {
        Utils.SafeCall(onDisable);
        // The siege may never have been created, hence the null check. Its data outlives the
        // scene, so a handler left on it would keep calling a disabled component.
        User.siegeGame?.onSpellSlotsChanged -= OnSpellSlotsChanged;
        User.mainGame.cardsController.onCardsChanged -= OnCardsChanged;
        User.HardCoins.onChange -= OnGemsChanged;
        TimeManager.OnUpdate -= AdvanceTimers;
    }

    private IEnumerator DealDamage()
    {
        // Due times are counted from the start: a wait of one second would lose part of a frame at every tick.
        var due = Clock.GameTime;
        while (IsPlaying)
        {
            siegeDataController.TopUpAdBuffIfAdsAreOff();
            siegeDataController.MakeOneSecTick();
            // Keeps the stored list at most about a second old for saves made elsewhere.
            StoreKamikazes();
            due++;
            // If a frame took 3.5 seconds, this wait is skipped until due has passed the clock, so
            // the missed ticks are made up in the same frame.
            while (Clock.GameTime < due)
                yield return null;
        }
    }

    private void AdvanceTimers(float seconds)
    {
        // The timers stand still while loading, when the catch-up covers the time away, and during
        // a conquest.
        if (!IsPlaying)
            return;

        siegeDataController.freeChestsController.OnUpdate(seconds);
        siegeDataController.spinsController.OnUpdate(seconds);
    }

    private void OnGemsChanged(int gems, int before) => SaveGameState();

    private void OnCardsChanged(CardInstance card)
    {
        // Until the scene is built the stored rate is still needed, for the time that the player was away.
        if (gameState != SiegeGameState.Loading)
            UpdateTotalDPS();
    }

    private void OnSpellSlotsChanged()
    {
        // The union drops duplicates, so a spell that is both default and slotted gets one
        // controller.
        var wanted = defaultActiveSpells.Union(siegeDataController.SlottedSpells).ToList();
        // FindAll returns a list of its own, which allows removal from spellControllers inside the
        // loop.
        foreach (var unwanted in spellControllers.FindAll(controller => !wanted.Contains(controller.spellData.id)))
        {
            spellControllers.Remove(unwanted);
            unwanted.Object.Destroy();
        }

        // Controllers that are still wanted are kept, with whatever they have in the scene; only
        // missing ones are made.
        foreach (var spellId in wanted.Where(spellId => FindSpellController(spellId) == null))
            InstantiateSpellVisual(spellId);
        UpdateTotalDPS();
    }

    private IEnumerator Celebrate()
    {
        yield return Wait.RealSeconds(VictoryPanelDelay);
        guiManager.Show<SiegeVictoryPanel>();
        yield return Wait.RealSeconds(ChestDelay - VictoryPanelDelay);
        // The scene is loaded again either once the chest has been opened or, if none was owed or
        // granting it failed, right here. Without the second way the player would stay in the
        // conquered city.
        if (!TryGrantUnclaimedChest(gdManager.LoadSiegeLevel))
            gdManager.LoadSiegeLevel();
    }

    private bool TryGrantUnclaimedChest(Action? onOpened)
    {
        if (siegeDataController.unclaimedChestId is not { } chestId)
            return false;

        try
        {
            // Cleared before the chest is applied. A reward that changes the gems saves the game
            // through OnGemsChanged, and such a save must not hold both the reward and the claim
            // to it.
            siegeDataController.unclaimedChestId = null;
            User.ApplyChest(db.allChests[chestId], true, true, onOpened);
            SaveGameState();
            return true;
        }
        catch (Exception error)
        {
            // The error is only logged, and the false result lets Celebrate go on to load the next
            // city.
            Log.Exception(error);
            return false;
        }
    }
}
