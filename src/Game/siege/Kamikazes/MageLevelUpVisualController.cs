/*
 * Answers a rise of the siege's mage level with a delayed wave missile and a batch of buried
 * kamikazes. SetupSpell has to run first: it takes the spell, subscribes to the level and puts the
 * saved kamikazes back. Spawning, counting, saving and exploding then share allKamikazes, where
 * destroyed entries may linger until the next pruning, so readers go through the filtered
 * Kamikazes.
 */
using System.Collections;

namespace Graveshift.Siege;

/// <summary>Answers each new mage level with a wave and a batch of buried kamikazes, and keeps track of those.</summary>
public sealed class MageLevelUpVisualController : BaseVisualSpellController
{
    public float missileDelay = 0.75f;
    public SceneObject zombieTemplate;

    private readonly List<KamikazeZombieScript> allKamikazes = [];
    private SiegeDataController? siege;

    public IEnumerable<KamikazeZombieScript> Kamikazes => allKamikazes.Where(kamikaze => kamikaze.Exists());

    public int AllKamikazesCount => Kamikazes.Count();

    public int BurriedKamikazesCount => Kamikazes.Count(kamikaze => kamikaze.state == KamikazeZombieScript.State.Burried);

    public override void SetupSpell(string spellId)
    {
        TakeSpell(spellId, Game.wizardInstance.Object);
        siege = Game.siegeDataController;
        // Removing the handler first keeps it attached once if SetupSpell runs again; two handlers
        // would give two waves for one level.
        siege.mageLvl.onChange -= OnMageLevelChanged;
        siege.mageLvl.onChange += OnMageLevelChanged;

        foreach (var saved in siege.kamikazesData)
            SpawnZombie(saved.position, saved.state);
        siege.SetKamikazesData([]);
    }

    public override Vector3 GetLaunchPosition() => baseLaunchPoint.Position + Vector3.UnitY;

    /// <summary>
    /// Takes the launch point's X, so that the wave flies straight up.
    /// </summary>
    public override Vector3 GetMissileTargetPosition() => base.GetMissileTargetPosition().WithX(GetLaunchPosition().X);

    public void SpawnZombies(int count)
    {
        for (var i = 0; i < count; i++)
            SpawnZombie();
        // Stored once after the whole batch, so that a save made before the next tick already has
        // it.
        Game.StoreKamikazes();
    }

    public void SpawnZombie()
    {
        var wizard = Game.wizardInstance;
        var position = RandomPointBetween(wizard.kamikazeSpawnBottomLeft.Position, wizard.kamikazeSpawnTopRight.Position);
        SpawnZombie(position, KamikazeZombieScript.State.Burried);
    }

    public void SpawnZombie(Vector3 position, KamikazeZombieScript.State state)
    {
        var kamikaze = SpawnAt(zombieTemplate, position).Get<KamikazeZombieScript>();
        kamikaze.Init(state);
        allKamikazes.Add(kamikaze);
        DropDestroyed();
    }

    public List<KamikazeZombieScript.SaveData> GetKmikazesSaveData()
    {
        DropDestroyed();
        // One that is already exploding is left out, so that loading does not bring it back.
        return [.. Kamikazes.Where(kamikaze => kamikaze.state != KamikazeZombieScript.State.Exploading).Select(Save)];

        static KamikazeZombieScript.SaveData Save(KamikazeZombieScript kamikaze) => new(kamikaze);
    }

    public void ExplodeAllKimikazes()
    {
        // Kamikazes reads the list while the loop runs, so Explode must not add to or remove from
        // allKamikazes.
        foreach (var kamikaze in Kamikazes)
            Utils.SafeCall(kamikaze.Explode);
        allKamikazes.Clear();
    }

    protected override void OnDestroyed() => siege?.mageLvl.onChange -= OnMageLevelChanged;

    private void DropDestroyed() => allKamikazes.RemoveAll(kamikaze => !kamikaze.Exists());

    private void OnMageLevelChanged(int newLevel, int oldLevel)
    {
        // StartConquerCity sets the level back to 1, which must not set off a wave.
        if (newLevel <= oldLevel)
            return;

        StartRoutine(FireWave());
        SpawnZombies((int)Buffs.ModifyLong(db.dataHolder.mainGDData.baseKamikazeCount, BuffTarget.KamikazeCount));
    }

    private IEnumerator FireWave()
    {
        yield return Wait.Seconds(missileDelay);
        FireSpell();
    }
}
