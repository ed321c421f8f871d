namespace Graveshift.Siege;

/// <summary>Sends zombies through the air, from the sides of the battlefield onto the wall.</summary>
public sealed class BaloonZombieVisualController : BaseVisualSpellController
{
    public override Vector3 GetLaunchPosition() => Game.battlefieldBase.GetRandomSpawnPoint() - Vector3.UnitY * 1.5f;

    public override Vector3 GetMissileTargetPosition() => base.GetMissileTargetPosition() + Vector3.UnitY * 0.5f;
}
