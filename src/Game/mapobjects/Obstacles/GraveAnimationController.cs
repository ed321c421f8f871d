namespace Graveshift.MapObjects;

/// <summary>Gives a grave the look of its level, or the grandest there is.</summary>
public sealed class GraveAnimationController : BaseCommonMapObjectAnimationController
{
    /// <summary>Degrees by which graves lean, by their cell, so that a field of equal graves does not look stamped.</summary>
    private static readonly float[] Leans = [0, 4, -2, -5, 2];

    protected override void OnVisualLoaded()
    {
        if (cmoOwner?.position is not { } cell || clip is null)
            return;

        clip.Object.LocalAngles = new Vector3(0, 0, Leans[Math.Abs(cell.X * 2 + cell.Y * cell.Y) % Leans.Length]);
        ProcessHorizontalMirroring((cell.X * cell.X + cell.Y * 2) % 3 == 0);
    }

    protected override object GetSequenceVariant() => Math.Min(animationsPreset.maxAvailableAnimationsLvl, OwnerLevel);
}
