/*
 * Names the keys under which a preset's animations dictionary holds its sequences.
 * BaseAnimationController looks a state up by these strings, so a changed value has to change in
 * the presets too, or the lookup fails and the idle sequence is played in its place.
 */
namespace Graveshift.MapObjects;

/// <summary>The states that map objects play. Each animations preset maps those that its object needs.</summary>
public static class AnimationStates
{
    /// <summary>
    /// The fallback for a state without a sequence, so a preset needs an entry for it.
    /// </summary>
    public const string Idle = "idle";
    /// <summary>
    /// Optional: LoadVisual plays it once before idle if the preset has the key, otherwise it
    /// starts idle at once.
    /// </summary>
    public const string Spawn = "on_spawn";
    public const string Hit = "on_hit";

    public const string SecondIdle = "idle_2";
    public const string Joy = "joy";
    public const string Dragged = "dragging_by_user";
    public const string Working = "working";
    public const string WorkingUp = "working_up";
    public const string WorkingDown = "working_down";
    public const string WorkingRight = "working_right";
    public const string WorkingRightUp = "working_right_up";
    public const string WorkingRightDown = "working_right_down";

    public const string Grounded = "on_grounded";
    public const string BlinkOnMerge = "blink_on_merge";
    public const string AfterGateDestruction = "after_gate_destruction";

    public const string BecomingReady = "ready_to_be_activated_transition";
    public const string Ready = "ready_to_be_activated";
    public const string Activation = "activation";
    public const string Activated = "activated";
    public const string Upgrade = "on_production_upgrade";

    public const string CartEmpty = "work_empty_idle";
    public const string CartComes = "work_comes";
    public const string CartFull = "work_done_idle";
    public const string CartCollected = "work_collected";

    public const string StartAutomated = "start_automated";
    public const string IdleAutomated = "idle_automated";
    public const string CollectAutomated = "collect_automated";
    public const string StartNonAutomated = "start_non_automated";
    public const string IdleNonAutomated = "idle_non_automated";

    public const string WalkUp = "walk_up";
    public const string WalkDown = "walk_down";
    /// <summary>
    /// There is no left-hand state; the mirror flag of SetAnimationState can turn this one round.
    /// </summary>
    public const string WalkRight = "walk_right";

    public const string Merge = "on_merge";
    public const string Destroy = "on_destroy";
}
