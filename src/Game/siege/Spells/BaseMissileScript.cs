/*
 * Carries a missile to a fixed point and ends it there with an explosion, a reaction of the wall
 * and its own removal. The launcher calls the setup methods right after spawning, and OnFrame then
 * steps toward targetPoint until OnReachTarget takes over. Subclasses reshape the ending by
 * overriding that method or the two it calls, and clear movingToTarget if they outlive the
 * arrival.
 */
namespace Graveshift.Siege;

/// <summary>Flies straight at the city and bursts there.</summary>
public class BaseMissileScript : SiegeActor
{
    public const int BaseExplosionSortingOrder = 5000;
    public const int BaloonZombieStartSortingOrder = 4000;
    public const int CrowdZombieEndSortingOrder = 2000;
    public const int CrowdZombieStartSortingOrder = 1000;
    /// <summary>
    /// Zombies on foot take this order as well, when they start to claw at the wall.
    /// </summary>
    public const int BaloonZombieEndSortingOrder = 15;

    public float velocity;
    public SceneObject? explosionTemplate;
    public SceneObject? additionalExplosionTemplate;

    /// <summary>The hit makes every tower flinch, not only a near one.</summary>
    public bool bigFenceHit;

    protected bool movingToTarget = true;
    protected float explosionSizeMultiplyer = 1;
    private bool additionalExplosion;

    public Vector3 targetPoint { get; private set; }

    /// <summary>
    /// Has to be called before the first frame, when PointsAtTarget reads the point once to turn
    /// the picture.
    /// </summary>
    public void SetupTarget(Vector3 position) => targetPoint = position;

    public void SetupExplosionMult(float factor) => explosionSizeMultiplyer = factor;

    public void SetAdditionalExplosion(bool flag) => additionalExplosion = flag;

    protected override void OnFrame()
    {
        if (movingToTarget && StepToward(targetPoint, velocity))
            OnReachTarget();
    }

    protected virtual void OnReachTarget()
    {
        // The flag swaps one explosion for the other, so at most one is shown. If the chosen
        // template is null there is no burst, but the wall still reacts and the missile is still
        // removed.
        if ((additionalExplosion ? additionalExplosionTemplate : explosionTemplate) is { } template)
            CreateExplosion(template, BaseExplosionSortingOrder);
        PlayFenceHit();
        Object.Destroy();
    }

    protected virtual void PlayFenceHit() => Game.cityInstance.PlayFenceHit(Object.Position, bigFenceHit);

    protected virtual void CreateExplosion(SceneObject template, int sortingOrder) =>
        SpawnEffect(template, Object.Position, sortingOrder, explosionSizeMultiplyer);
}
