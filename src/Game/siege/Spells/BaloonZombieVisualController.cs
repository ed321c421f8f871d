namespace Graveshift.Siege;

/// <summary>Sends zombies through the air, from the sides of the battlefield onto the wall.</summary>
public sealed class BaloonZombieVisualController : BaseVisualSpellController
{
    private static readonly Vector3 LaunchOffset = new(0, -1.5f, 0);
    private static readonly Vector3 TargetOffset = new(0, 0.5f, 0);

    public override Vector3 GetLaunchPosition() => Game.battlefieldBase.GetRandomSpawnPoint() + LaunchOffset;

    public override Vector3 GetMissileTargetPosition() => base.GetMissileTargetPosition() + TargetOffset;
}
