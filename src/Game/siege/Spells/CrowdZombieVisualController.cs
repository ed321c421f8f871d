namespace Graveshift.Siege;

/// <summary>Sends zombies on foot: along a side road, across the field and up to the wall.</summary>
public sealed class CrowdZombieVisualController : BaseVisualSpellController
{
    private static readonly Vector3 FieldMargin = new(0.5f, 0.5f, 0);

    public int zombiesOnInitMin = 7;
    public int zombiesOnInitMax = 12;

    public override Vector3 GetLaunchPosition() => Game.battlefieldBase.GetRandomSpawnPoint();

    public override Vector3 GetMissileTargetPosition() => Game.cityInstance.GetRandomTargetPointForCrowd();

    public override CrowdZombieMissileScript FireSpell()
    {
        var start = GetLaunchPosition();
        var roadEnd = start.WithX(start.X - Math.Sign(start.X) * Game.battlefieldBase.roadFromSpawnLength);
        var detour = RandomPointBetween(
            Vector3.Min(roadEnd, Game.cityInstance.crowdTargetMin.Position) + FieldMargin,
            Vector3.Max(roadEnd, Game.cityInstance.crowdTargetMax.Position) - FieldMargin);

        var zombie = Launch(start).Get<CrowdZombieMissileScript>();
        zombie.SetupPath([start, roadEnd, detour, GetMissileTargetPosition()]);
        return zombie;
    }

    /// <summary>Spreads zombies along their way, so that a player never arrives at an empty field.</summary>
    public void CreateCrowdOnInit()
    {
        var count = Rng.Range(zombiesOnInitMin, zombiesOnInitMax);
        for (var i = 0; i < count; i++)
            FireSpell().FastForward(Maths.Clamp01((Rng.Range(-1f, 1f) + i) / count));
    }
}
