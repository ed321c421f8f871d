/*
 * Plays the wall's animations, on a figure that is loaded on the first frame. SiegeCityScript
 * calls it for hits and for the conquest.
 */
namespace Graveshift.Siege;

/// <summary>The city's wall: it shudders at every hit and comes down at the conquest.</summary>
public class SiegeCityFenceScript : SiegeActor
{
    public string fenceAnimationPresetId;

    /// <summary>
    /// Cleared by the conquest and not set again, so a late hit can't interrupt the fall.
    /// </summary>
    private bool canGetDamage = true;

    /// <summary>
    /// Null until the first frame; calls before that animate nothing.
    /// </summary>
    protected BaseAnimationController? Figure { get; private set; }

    public void PlayFenceHit()
    {
        if (canGetDamage)
            Figure?.SetAnimationState("idle", "on_hit");
    }

    public void PlayConquering()
    {
        canGetDamage = false;
        Figure?.SetAnimationStateIfNew("ready_to_be_conquered", null, false);
    }

    protected override void OnFirstFrame() => Figure = LoadFence();

    /// <summary>
    /// Overridden by walls that load another kind of figure.
    /// </summary>
    protected virtual BaseAnimationController LoadFence() =>
        LoadFigure(fenceAnimationPresetId, SortingOrderConsts.SiegeCityFenceSortingOrder);
}
