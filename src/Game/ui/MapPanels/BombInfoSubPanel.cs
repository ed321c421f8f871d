/*
 * Previews a bomb's damage: both bars start at the target's present durability, then the green one
 * sinks to what would be left, over and over, while the red one stays.
 */
namespace Graveshift.Ui;

/// <summary>Shows how much of its target the bomb in the player's hand would take.</summary>
public sealed partial class BombInfoSubPanel : BaseMapObjectInfoSubPanel
{
    private const float PreviewSeconds = 1f;

    private Label targetLvlNum;
    private Image greenProgress;
    private Image redProgress;
    private CommonMapObjectScript? lastTarget;
    private CommonMapObjectScript? lastBomb;
    private Tween? progressAnimation;

    public void SetupData(CommonMapObjectScript target, CommonMapObjectScript bomb)
    {
        // Repeated calls for the same pair stop here, so the running preview doesn't start over
        // each time.
        if (IsActive && target == lastTarget && bomb == lastBomb)
            return;
        if (target.GetMinableBehaviour() is not { } minable || bomb.mainBehaviour is not BombBehaviour charge)
            return;

        (lastTarget, lastBomb) = (target, bomb);
        SetActive(true);
        Object.MoveToFront();
        Object.Position = Camera.Main!.WorldToScreen(target.GetCenterPositionV3()).WithZ();
        targetLvlNum.Text = target.mapObjectData.lvl.ToString();

        // The tween starts from the fill set here. With 60 of 100 left and a charge of 80, green
        // runs from 0.6 to 0, as PartOf raises -20 to 0.
        greenProgress.FillAmount = redProgress.FillAmount = PartOf(minable, minable.CurrentDurability);
        progressAnimation?.Kill();
        progressAnimation = greenProgress
            .TweenFill(PartOf(minable, minable.CurrentDurability - charge.TotalDMG), PreviewSeconds)
            .Looped(-1, LoopMode.Restart);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        progressAnimation?.Kill();
    }

    private static float PartOf(IMinableBehaviour minable, BigInteger durability) =>
        (float)BigIntExtensions.DoubleDivision(BigInteger.Max(0, durability), minable.GetMaxDurability());
}
