/*
 * Runs the casting loop of one spell and launches its missiles. SetupSpell binds the spell and
 * starts Cast, which raises onLaunchSpell, fires the volley, waits out the cooldown and repeats
 * until a conquest. Upgrades only change the public numbers, which the loop reads as it goes, so
 * they take hold without a restart. Subclasses replace the launch point, the target or the whole
 * of FireSpell.
 */
using System.Collections;
using System.Globalization;

namespace Graveshift.Siege;

/// <summary>Casts one spell over and over. It is all show: the damage is dealt by the second, whatever lands.</summary>
public class BaseVisualSpellController : SiegeActor
{
    public static readonly int[] BaseMissileSortingOrders = [1000, 1100, 1200, 1300];

    private const float MinCooldown = 0.1f;
    private const float TargetSpread = 2;

    public SceneObject missile;
    public SceneObject? missileSpawnEffect;
    public float releasesDelay = 0.2f;
    public int releases = 1;
    public float bulletSizeMultiplyer = 1;
    public float explosionSizeMultiplyer = 1;
    /// <summary>
    /// Signed, and summed over the upgrades: -20 and -10 give a factor of 0.7, not 0.72.
    /// </summary>
    public float cooldownChangePercents;
    public bool additionalExplosion;
    public List<string> appliedSpellUpgrades = [];

    [Dependency] protected DB db;
    [Dependency] protected GDManager gdManager;
    protected SceneObject baseLaunchPoint;

    /// <summary>Raised at the start of each cast, with the pause that follows its last missile.</summary>
    public event Action<float>? onLaunchSpell;

    public WizardSpellData spellData { get; private set; }

    protected BuffsController Buffs => gdManager.userDataController.currentGame.buffsController;

    public virtual void SetupSpell(string spellId)
    {
        TakeSpell(spellId, Game.wizardInstance.stickEnd);
        StartRoutine(Cast());
    }

    public virtual Component? FireSpell()
    {
        if (!this.Exists())
            return null;

        var launched = Launch(GetLaunchPosition(), bulletSizeMultiplyer).Get<BaseMissileScript>();
        launched.SetupTarget(GetMissileTargetPosition());
        launched.SetupExplosionMult(explosionSizeMultiplyer);
        launched.SetAdditionalExplosion(additionalExplosion);
        if (missileSpawnEffect != null)
            SpawnEffect(missileSpawnEffect, launched.Object.Position);
        return launched;
    }

    public virtual Vector3 GetLaunchPosition() => baseLaunchPoint.Position;

    public virtual Vector3 GetMissileTargetPosition() =>
        Game.cityInstance.Object.Position + Vector3.UnitX * Rng.Range(-TargetSpread, TargetSpread);

    /// <summary>
    /// Adds to the current values, so applying an upgrade twice counts it twice; the list of ids is
    /// a record and does not stop a repeat.
    /// </summary>
    public virtual void ApplyUpgrade(SpellUpgradeData upgrade)
    {
        Log.Info($"{GetType().Name} ApplyUpgrade id = {upgrade.id}");
        releases += upgrade.additionalRelease;
        cooldownChangePercents += upgrade.cooldownChangePercents;
        // The actions of one upgrade share a single parameter, so a size and an explosion size
        // action in it grow by the same amount.
        foreach (var action in upgrade.specialActions)
            ApplySpecialAction(action, upgrade.additionalParam);
        appliedSpellUpgrades.Add(upgrade.id);
    }

    /// <summary>
    /// Increases are added to factors that start at 1: 0.25 applied twice gives 1.5. An unknown
    /// action is passed over without a log entry.
    /// </summary>
    public virtual void ApplySpecialAction(string action, string param)
    {
        if (action == SpellUpgradeData.ACTION_INCREASE_SIZE)
            bulletSizeMultiplyer += ReadIncrease(param, "IncreaseSize");
        else if (action == SpellUpgradeData.ACTION_INCREASE_EXPLOSION_SIZE)
            explosionSizeMultiplyer += ReadIncrease(param, "IncreaseExplosionbSize");
        else if (action == SpellUpgradeData.ACTION_ADDITIONAL_EXPLOSION)
            additionalExplosion = true;
    }

    /// <summary>
    /// The time spent releasing comes out of the cooldown, so a whole cycle lasts as long as the
    /// changed cooldown. With 5 s, -20 percent and four releases 0.3 s apart, the pause is 5 * 0.8
    /// - 1.2 = 2.8 s. When the volley uses up the cooldown, MinCooldown still leaves a short pause.
    /// </summary>
    public float GetTotalVisualCooldown() =>
        Math.Max(spellData.GetBuffedCooldown(Buffs) * (1 + cooldownChangePercents / 100) - releasesDelay * releases, MinCooldown);

    /// <summary>
    /// Binds the spell and the launch point without starting the loop, so a subclass can cast on
    /// its own terms. Injection must precede the lookup in db.
    /// </summary>
    protected void TakeSpell(string spellId, SceneObject launchPoint)
    {
        this.MakeDependenciesInjected();
        spellData = db.wizardSpells[spellId];
        baseLaunchPoint = launchPoint;
    }

    protected SceneObject Launch(Vector3 position, float scale = 1)
    {
        var launched = SpawnAt(missile, position, scale);
        // A random pick among four orders spreads overlapping missiles over different depths.
        launched.SetSortingOrder(BaseMissileSortingOrders.GetRandom());
        return launched;
    }

    private static float ReadIncrease(string param, string what)
    {
        // A failed parse leaves increase at 0, so a bad parameter is logged and changes nothing.
        // The invariant culture makes "0.5" read the same on every device.
        if (!float.TryParse(param, CultureInfo.InvariantCulture, out var increase))
            Log.Error($"{what} cant parse additionalParam = {param}");
        return increase;
    }

    private IEnumerator Cast()
    {
        // The conquest is checked only after the pause, so at least one cast is made and a volley
        // under way is not cut short.
        do
        {
            // Fixed once per cast, so listeners are told the same pause that is waited below, even
            // if an upgrade arrives during the volley.
            var cooldown = GetTotalVisualCooldown();
            Utils.SafeCall(onLaunchSpell, cooldown);
            for (var i = 0; i < releases; i++)
            {
                FireSpell();
                // The wait follows the last missile too, which is why GetTotalVisualCooldown takes
                // off releasesDelay once per release.
                yield return Wait.Seconds(releasesDelay);
            }

            yield return Wait.Seconds(cooldown);
        }
        while (!SiegeGameController.IsConquering);
    }
}
