/*
 * Turns a chest's look and a motion into an animation name and plays it on track 0 of the
 * skeleton. GetAnimationTypeByVisual gives the look's part of the name, and Play puts it into one
 * of the patterns: Monday with ClosedState becomes "mondayevent_idle". The landing and the crack
 * also queue a looping idle after their first motion.
 */
namespace Graveshift.Store;

/// <summary>The chest of the interface: plays each of its motions in any of its looks.</summary>
public sealed partial class ChestsRewardsGUIAnimationController : SkeletonAnimationControllerBase
{
    public const string ClosedState = "{0}_idle";
    public const string ClosedStaticState = "{0}_idle_static";
    public const string OpenedState = "{0}_idle_open";
    public const string OpeningState = "{0}_open";
    public const string TopPanelState = "{0}_window";
    public const string PullCardState = "{0}_pull";
    /// <summary>
    /// The crack and stones names have no place for a look, so they are the same for all chests and
    /// go to SetAnimationState without Play.
    /// </summary>
    public const string CrackAnimationStart = "crack_anim_start";
    public const string CrackAnimationIdle = "crack_anim_idle";
    public const string StonesAnimation = "fragments";

    public static string GetAnimationTypeByVisual(LevelChestVisualType chestVisual)
    {
        // A number outside the enum would turn into its digits and name an animation such as
        // "99_idle"; it is logged and drawn as a wooden chest instead.
        if (!Enum.IsDefined(chestVisual))
        {
            Log.Error($"GetAnimationTypeByVisual Cant find animation string for chestVisual={chestVisual}");
            return "wooden";
        }

        // Only looks whose animation name differs from their lower-case name are listed.
        // WoodenSiege would otherwise give "woodensiege", without the underscore. A new look with
        // a name of several words may need an arm here.
        return chestVisual switch
        {
            LevelChestVisualType.Monday => "mondayevent",
            LevelChestVisualType.WoodenSiege => "wooden_siege",
            LevelChestVisualType.GoldenSiege => "golden_siege",
            LevelChestVisualType.KingSiege => "king_siege",
            LevelChestVisualType.MythicSiege => "mythic_siege",
            _ => chestVisual.ToString().ToLowerInvariant(),
        };
    }

    public void SetClosedAnimation(LevelChestVisualType chestVisual) => Play(ClosedState, chestVisual, loop: true);

    public void SetClosedStaticAnimation(LevelChestVisualType chestVisual) => Play(ClosedStaticState, chestVisual, loop: true);

    public void SetOpenedAnimation(LevelChestVisualType chestVisual) => Play(OpenedState, chestVisual, loop: false);

    public void SetOpeningAnimation(LevelChestVisualType chestVisual) => Play(OpeningState, chestVisual, loop: false);

    public void SetPullCardAnimation(LevelChestVisualType chestVisual) => Play(PullCardState, chestVisual, loop: false);

    public void SetTopPanelAnimation(LevelChestVisualType chestVisual)
    {
        // Play has to come first, as it sets the current motion; the closed idle is then added
        // behind it and loops.
        Play(TopPanelState, chestVisual, loop: false);
        AddAnimationState(0, ClosedState.TryFormat(GetAnimationTypeByVisual(chestVisual)), true, 0);
    }

    public void SetCrackAnimation()
    {
        SetAnimationState(0, CrackAnimationStart, false);
        AddAnimationState(0, CrackAnimationIdle, true, 0);
    }

    public void SetStonesAnimation() => SetAnimationState(0, StonesAnimation, false);

    private void Play(string pattern, LevelChestVisualType chestVisual, bool loop) =>
        SetAnimationState(0, pattern.TryFormat(GetAnimationTypeByVisual(chestVisual)), loop);
}
