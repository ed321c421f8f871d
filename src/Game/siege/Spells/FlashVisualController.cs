namespace Graveshift.Siege;

/// <summary>Casts lightning, which stands between the staff and the city instead of flying.</summary>
public sealed class FlashVisualController : BaseVisualSpellController
{
    public float maxRotationAngle;

    public override FlashMissileScript FireSpell()
    {
        var flash = Launch(GetLaunchPosition(), bulletSizeMultiplyer);
        flash.Angles = flash.Angles.WithZ(Rng.Range(-maxRotationAngle, maxRotationAngle));
        return flash.Get<FlashMissileScript>();
    }
}
