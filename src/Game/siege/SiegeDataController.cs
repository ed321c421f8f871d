/*
 * Holds the state of the siege that outlives the scene: the city and its HP, spell slots, mage
 * level, damage rates, ad buff, kamikazes and an unclaimed chest. It is made either fresh or from
 * a SiegeUserState, and both ways end in Initialize, which injects the dependencies and prepares
 * the chest and spin controllers. The scene calls MakeOneSecTick while the game is played, and all
 * damage goes through MakeDamage to SetHP, which tells the listeners. The CalcSecondsLeft methods
 * work out the same arithmetic in advance, without changing anything.
 */
namespace Graveshift.Siege;

/// <summary>The player's progress in the siege, and the arithmetic of its damage.</summary>
public sealed class SiegeDataController
{
    public int cityId;

    /// <summary>The spell in each slot of the current city; "" for an empty slot.</summary>
    public List<string> spellSlots = [];

    public List<string> usedSpellUpgrades = [];
    public float adDamageBuffTimeLeftSecs;
    /// <summary>
    /// Both rates are in HP per second and are kept in the state, because the catch-up after an
    /// absence uses the stored values.
    /// </summary>
    public readonly EventableStruct<BigInteger> totalPermanentDPS = new(0);
    public readonly EventableStruct<BigInteger> additionalTemporalDPS = new(0);
    public List<KamikazeZombieScript.SaveData> kamikazesData = [];

    /// <summary>When damage was last applied: where the next catch-up starts.</summary>
    public DateTimeOffset lastDataChangeTime = DateTimeOffset.MinValue;

    /// <summary>The chest of a conquest whose celebration has not ended yet. Saved, so that a quit cannot lose it.</summary>
    public int? unclaimedChestId;

    [Dependency] private DB db;
    [Dependency] private GDManager gdManager;

    /// <summary>
    /// With false, nothing is injected and both controllers stay unset.
    /// </summary>
    public SiegeDataController(bool initialize)
    {
        if (initialize)
            Initialize(null, null);
    }

    /// <summary>
    /// Slots and upgrades are copied, so later changes do not reach the state object; the kamikaze
    /// list is taken over as it is. HP is assigned directly, without an event.
    /// </summary>
    public SiegeDataController(SiegeUserState state)
    {
        cityId = state.cityId;
        currentCityHP = state.currentCityHP;
        lastDataChangeTime = state.lastDataChangeTime;
        usedSpellUpgrades = [.. state.usedSpellUpgrades];
        spellSlots = [.. state.spellSlots];
        mageLvl.Val = state.mageLvl;
        adDamageBuffTimeLeftSecs = state.adDamageBuffTimeLeftSecs;
        totalPermanentDPS.Val = state.totalPermanentDPS;
        additionalTemporalDPS.Val = state.additionalTemporalDPS;
        kamikazesData = state.kamikazesData ?? [];
        unclaimedChestId = state.unclaimedChestId;
        Initialize(state.freeChestsController, state.spinsController);
    }

    public event Action<BigInteger>? onCurrentHPChanged;
    public event Action? onSpellSlotsChanged;

    public BigInteger currentCityHP { get; private set; }

    public EventableStruct<int> mageLvl { get; } = new(1);

    public FreeChestsController freeChestsController { get; private set; }

    public SpinsController spinsController { get; private set; }

    public SiegeCityData City => db.siegeCities[cityId];

    public IEnumerable<string> SlottedSpells => spellSlots.Where(spellId => !spellId.IsNullOrEmpty());

    public bool HasAdBuff => adDamageBuffTimeLeftSecs > 0;

    private BigInteger CombinedDPS => totalPermanentDPS.Val + additionalTemporalDPS.Val;

    private MainGDData Tuning => db.dataHolder.mainGDData;

    private UserDataController User => gdManager.userDataController;

    public void SetHP(BigInteger hp)
    {
        currentCityHP = hp;
        Utils.SafeCall(onCurrentHPChanged, hp);
    }

    public void MakeDamage(BigInteger damage)
    {
        // A fallen city takes no more damage and raises no event. HP stops at 0: 30 HP hit by 50
        // gives 0, not -20.
        if (currentCityHP > 0)
            SetHP(BigInteger.Max(currentCityHP - damage, 0));
    }

    public void MakeKamikazeDamage() =>
        MakeDamage(User.currentGame.buffsController.Modify(Tuning.baseKamikazeDamage, BuffTarget.KamikazeDamage));

    public BigInteger GetSpellDamage(WizardSpellData spell) => User.mainGame.buffsController.Modify(spell.damage, spell.damageBuffTargets);

    public void MakeOneSecTick()
    {
        // Damage comes before the buff time is reduced, so the last second of a buff still counts
        // in full. The time is stamped last, so that a catch-up does not charge this second again.
        MakeDamage(CombinedDPS);
        if (HasAdBuff)
            AddAdDamageBuffTime(-1);
        lastDataChangeTime = TimeManager.GetCurrentUTCTime();
    }

    /// <summary>Adds the time that one ad buys.</summary>
    public void AddAdDamageBuffTime() => AddAdDamageBuffTime(Tuning.addByOneAd_AdDamageBuffTimeSecs);

    public void AddAdDamageBuffTime(float seconds)
    {
        // Negative seconds run the buff down. The clamp holds the time between 0 and the maximum,
        // however many ads are added.
        adDamageBuffTimeLeftSecs = Math.Clamp(adDamageBuffTimeLeftSecs + seconds, 0, Tuning.maxAdDamageBuffTimeSecs);
        UpdateTemporalDPS();
    }

    /// <summary>A player who has switched ads off has the bonus for good.</summary>
    public void TopUpAdBuffIfAdsAreOff()
    {
        if (User.specialOffersController.IsAdDisabled)
            AddAdDamageBuffTime(Tuning.maxAdDamageBuffTimeSecs);
    }

    /// <summary>
    /// The bonus equals the permanent rate, so a buff doubles the damage. It has to be called again
    /// whenever the permanent rate or the buff's state changes, or the two drift apart.
    /// </summary>
    public void UpdateTemporalDPS() => additionalTemporalDPS.Val = HasAdBuff ? totalPermanentDPS.Val : 0;

    /// <summary>
    /// Resets what belongs to one city; the ad buff, kamikazes, chests and spins are left alone.
    /// The slots are replaced without onSpellSlotsChanged, so the running scene keeps its spells
    /// until it is loaded again.
    /// </summary>
    public void StartConquerCity(SiegeCityData city)
    {
        cityId = city.id;
        SetHP(city.hp);
        usedSpellUpgrades = [];
        mageLvl.Val = 1;
        spellSlots = [.. Enumerable.Repeat("", city.slotsCount)];
    }

    public void SetSpellToSlot(string spellId, int slotIndex)
    {
        // A bad index is logged and ignored, and no event is raised.
        if (!CheckSlot(slotIndex))
            return;

        spellSlots[slotIndex] = spellId;
        Utils.SafeCall(onSpellSlotsChanged);
    }

    public string GetSlotSpell(int slotIndex) => CheckSlot(slotIndex) ? spellSlots[slotIndex] : "";

    /// <summary>How long the city lasts, counted from <see cref="lastDataChangeTime"/>.</summary>
    public BigInteger CalcSecondsLeftToConquerFromSave()
    {
        if (currentCityHP <= 0)
            return 0;

        // Only whole seconds of the buff count: 9.8 becomes 9.
        var buffSeconds = HasAdBuff ? (long)adDamageBuffTimeLeftSecs : 0;
        var buffDamage = CombinedDPS * buffSeconds;
        // The city falls while the buff lasts. With 300 HP, a combined rate of 20 and 20 buffed
        // seconds, 400 exceeds 300 and the answer is 300 / 20 = 15. The divisor cannot be zero
        // here, since the buff damage is above a positive HP.
        if (buffDamage > currentCityHP)
            return currentCityHP / CombinedDPS;

        // Otherwise the rest falls at the permanent rate. With 1000 HP, rates of 10 + 10 and 20
        // buffed seconds, it is (1000 - 400) / 10 + 20 = 80. The lower bound of 1 avoids a
        // division by zero when no spell deals damage.
        return (currentCityHP - buffDamage) / BigInteger.Max(totalPermanentDPS.Val, 1) + buffSeconds;
    }

    public long CalcSecondsLeftToConquer(DateTimeOffset currentTime)
    {
        var elapsed = (long)(currentTime - lastDataChangeTime).TotalSeconds;
        // The clamp comes before the cast, as the BigInteger may not fit a long; a city already
        // due gives 0.
        return (long)BigInteger.Clamp(CalcSecondsLeftToConquerFromSave() - elapsed, 0, long.MaxValue);
    }

    public bool CanUpgradeSpell() =>
        usedSpellUpgrades.Count < Tuning.maxSpellUpgradesCount && User.mainGame.ZombieCoins.Val >= Tuning.siegeDMGUpgradeCost;

    public bool CanUpgradeSpell(SpellUpgradeData upgrade) => CanUpgradeSpell() && !usedSpellUpgrades.Contains(upgrade.id);

    public void SetKamikazesData(List<KamikazeZombieScript.SaveData> list) => kamikazesData = list;

    private void Initialize(FreeChestsController? savedChests, SpinsController? savedSpins)
    {
        // Must come first, because User, needed for the spins below, reads the injected gdManager.
        DependencyInjector.InjectObjectsInto(this);

        freeChestsController = savedChests ?? new FreeChestsController();
        freeChestsController.Initialize(GDManager.MAIN_SIEGE_DATASET_ID);
        // Default data is loaded only into a new controller; a restored one keeps its saved
        // progress.
        if (savedChests == null)
            freeChestsController.LoadDefaultData();

        spinsController = savedSpins ?? new SpinsController();
        spinsController.Initialize(GDManager.MAIN_SIEGE_DATASET_ID, User.mainGame.cardsController);
        if (savedSpins == null)
            spinsController.LoadDefaultData();
    }

    private bool CheckSlot(int slotIndex)
    {
        if (slotIndex >= 0 && slotIndex < spellSlots.Count)
            return true;

        Log.Exception(new ArgumentOutOfRangeException(nameof(slotIndex), slotIndex, $"City {cityId} has {spellSlots.Count} slots."));
        return false;
    }
}
