/*
 * Loads the siege scene step by step: the siege data if there is none, the scenery, the spell
 * visuals, then the damage for the time away. LoadLevel sets this order, and each step relies on
 * those before it: spells are copied under the wizard, and the catch-up needs the old rates before
 * UpdateTotalDPS replaces them. Only then does the state become NormalGame and the damage loop
 * start.
 */
using System.Collections;

namespace Graveshift.Siege;

public sealed partial class SiegeGameController
{
    private IEnumerator LoadLevel()
    {
        if (User.siegeGame == null)
        {
            // Assigned before the next line, because siegeDataController reads it from User.
            User.siegeGame = new SiegeDataController(initialize: true);
            siegeDataController.StartConquerCity(db.siegeCities.Values.First());
        }

        currentCityData = siegeDataController.City;
        yield return BuildScenery();
        CreateSpells();

        // Compared before the catch-up, which may lower the HP. Any city still at full HP counts
        // as new.
        firstTimeLoadedCity = siegeDataController.currentCityHP == currentCityData.hp;
        if (firstTimeLoadedCity)
            StatManager.SendNewSiegeCityEvent(currentCityData.id);

        CatchUpTimeAway();
        UpdateTotalDPS();
        mageLevelUpSpell = db.wizardSpells.Values.First(spell => spell.spellType == SpellType.MageLevelUp);

        // Set before DealDamage starts, whose loop would otherwise end at once.
        gameState = SiegeGameState.NormalGame;
        Utils.SafeCall(onAfterLevelLoadedAndCreated);
        StartRoutine(DealDamage());
        Utils.SafeCall(onAfterLevelLoadedAndCreated_Later);
        States.current?.IsFullyLoaded = true;
        // Pays out a chest left over from a celebration that was cut short. The scene is already
        // up, so nothing has to follow its opening.
        TryGrantUnclaimedChest(onOpened: null);
    }

    private IEnumerator BuildScenery()
    {
        var city = currentCityData;
        var (cityPosition, camp) = (cityPositionHolder.Position, wizardPositionHolder.Position);
        yield return Spawn(city.city_prefab, cityPosition, spawned => cityInstance = spawned.Get<SiegeCityScript>());
        // The city has to stand by now: it is both the receiver of SetBack and the parent of the
        // copy.
        yield return Spawn(city.city_back_prefab, cityPosition, cityInstance.SetBack, parent: cityInstance);
        yield return Spawn(city.battlefield_bottom_prefab, camp, spawned => battlefieldBottom = spawned);
        yield return Spawn(city.battlefield_prefab, camp, spawned => battlefieldBase = spawned.Get<BattlefieldScript>());
        yield return Spawn(Base_Wizard_Template_Path, camp, spawned => wizardInstance = spawned.Get<WizardScript>());
    }

    private static IEnumerator Spawn(string path, Vector3 position, Action<SceneObject> onSpawned, SceneItem? parent = null)
    {
        var loading = Templates.LoadAsync(path);
        yield return loading;

        // A missing template stops the loading with its path in the message.
        var spawned = (loading.Result ?? throw new InvalidOperationException($"There is no template '{path}'.")).Copy(parent);
        spawned.Position = position;
        Utils.SafeCall(onSpawned, spawned);
    }

    private void CreateSpells()
    {
        defaultActiveSpells.Clear();
        defaultActiveSpells.AddRange(db.wizardSpells.Values.Where(spell => spell.enabledOnStart).Select(spell => spell.id));
        defaultActiveSpells.ForEach(InstantiateSpellVisual);
        foreach (var spellId in siegeDataController.SlottedSpells)
        {
            Log.Info("LoadLevel activeSpells : " + spellId);
            InstantiateSpellVisual(spellId);
        }

        // Looked up only now, after the default and slotted spells have their controllers; until
        // then StoreKamikazes leaves the saved list untouched.
        mageLevelUpVisualController = spellControllers.OfType<MageLevelUpVisualController>().LastOrDefault();
        foreach (var crowd in spellControllers.OfType<CrowdZombieVisualController>())
            crowd.CreateCrowdOnInit();
    }

    // At the rates that were stored when the player left, not at those that new cards would give.
    private void CatchUpTimeAway()
    {
        var siege = siegeDataController;
        var now = TimeManager.GetCurrentUTCTime();
        var elapsed = (now - siege.lastDataChangeTime).TotalSeconds;

        // Comes before the damage, so that a player without ads has the bonus for the time away
        // too.
        siege.TopUpAdBuffIfAdsAreOff();
        // The base rate covers the whole absence, and the bonus is added for the buffed part. With
        // rates of 10 and 10, 3600 seconds away and 600 of buff left, the damage is 36000 + 6000.
        ApplyDamageForTime(totalPermanentDPS.Val, elapsed);
        if (siege.HasAdBuff && elapsed > 0)
        {
            var buffedSpan = (float)Math.Min(siege.adDamageBuffTimeLeftSecs, elapsed);
            ApplyDamageForTime(additionalTemporalDPS.Val, buffedSpan);
            // Changed without recomputing the bonus; LoadLevel does that next, through
            // UpdateTotalDPS.
            siege.adDamageBuffTimeLeftSecs -= buffedSpan;
        }

        siege.freeChestsController.ApplyAFKTime((long)elapsed);
        siege.spinsController.ApplyAFKTime((long)elapsed);
        siege.lastDataChangeTime = now;
    }
}
