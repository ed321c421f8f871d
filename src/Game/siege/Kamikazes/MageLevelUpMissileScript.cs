namespace Graveshift.Siege;

/// <summary>The wave of a level-up: the one missile that does real damage.</summary>
public sealed class MageLevelUpMissileScript : BaseMissileScript
{
    private const float ShakeSeconds = 1;
    private const float ShakeStrength = 0.2f;

    protected override void OnReachTarget()
    {
        if (SiegeGameController.instance is not { } game)
        {
            Log.Error("MageLevelUpMissileScript.OnReachTarget SiegeGameController.instance should not be null!");
            Object.Destroy();
            return;
        }

        base.OnReachTarget();
        game.MakeLevelUpWaveDamage();
    }

    protected override void CreateExplosion(SceneObject template, int sortingOrder)
    {
        base.CreateExplosion(template, sortingOrder);
        VibroHelper.Vibro(VibroType.WizardLevelUpWaveBoom);
        if (Camera.Main?.Object is not { } camera)
            return;

        // A shake that began in the middle of another would leave the camera off centre.
        camera.CompleteTweens();
        camera.ShakePosition(ShakeSeconds, ShakeStrength);
    }
}
