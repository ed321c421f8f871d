/*
 * Turns state names into clip sequences by way of the owner's preset. SetMainParameters must come
 * first, then LoadVisual, which copies the visual, finds the clip and starts the first state.
 * State changes end in Play, which sets the clip and then CurrentAnimationState, whose setter
 * raises the event. Transitions get there through a routine on the owner, and its kept handle lets
 * a new request stop the old one. Subclasses can vary the sequence name and the sorting order.
 */
using System.Collections;

namespace Graveshift.MapObjects;

/// <summary>Loads an object's clip, plays named states on it and keeps it in the drawing order of its row.</summary>
public class BaseAnimationController
{
    /// <summary>
    /// Added to orders worked out from the row; a preset with a fixed level ignores it.
    /// </summary>
    protected int permanentSortingDelta;

    /// <summary>
    /// Stays set after the routine has ended, so ReloadCurrentAnimationState asks IsDone and does
    /// not just test for null.
    /// </summary>
    private Routine? transitionRoutine;

    public event Action<string>? onAnimationStateChanged;

    public Component owner { get; private set; }
    public CharAnimationsPreset animationsPreset { get; private set; }

    /// <summary>None when the template is missing: states are then kept, but nothing is drawn.</summary>
    public RigClip? clip { get => field.OrNull(); private set; }

    public RigClip? clipController => clip;
    public string? DefaultAnimationStateToReturn { get; private set; }
    public Vector2 visualDeltaPos => animationsPreset.visualDeltaPos;
    public bool defaultHorizontalMirrored => animationsPreset.defaultHorizontalMirrored;
    public int SortingOrder => clip?.SortingOrder ?? 0;

    public string CurrentAnimationState
    {
        get;
        private set
        {
            // Stored before the event goes out, so listeners read the new state; setting the same
            // state again also raises it.
            field = value;
            OnAnimationStateChanged(value);
        }
    } = "";

    /// <summary>A plain controller with its visual loaded, for owners that are not map objects.</summary>
    public static BaseAnimationController Load(Component owner, CharAnimationsPreset preset)
    {
        var controller = new BaseAnimationController();
        controller.SetMainParameters(owner, preset);
        controller.LoadVisual();
        return controller;
    }

    /// <summary>
    /// Row 3 with no delta gives 10000 - 3 * 100 = 9700 and row 4 gives 9600, so the lower row
    /// covers the upper.
    /// </summary>
    public static int GetBaseSortingOrderByCellPosition(int cellRow, int rowDelta) =>
        SortingOrderConsts.zeroYCellSortingOrder - (cellRow + rowDelta) * SortingOrderConsts.sortingMinusPerCell;

    public static int GetBaseSortingOrderByPosition(Vector3 position, int rowDelta) =>
        GetBaseSortingOrderByCellPosition(RunningLevel.Controller.mapHelper.GetCellFromPosition(position).Y, rowDelta);

    public virtual void SetMainParameters(Component owner, CharAnimationsPreset animationsPreset)
    {
        this.owner = owner;
        this.animationsPreset = animationsPreset;
        OnSetupMainParameters();
    }

    public virtual void LoadVisual()
    {
        if (Templates.Load(animationsPreset.prefabPath)?.Copy(owner) is not { } visual)
        {
            Log.Error($"Cant load animPresetId: {animationsPreset.id} path: {animationsPreset.prefabPath}");
            return;
        }

        visual.LocalPosition = (visualDeltaPos * GameController.CELL_SIZE).WithZ();
        clip = visual.FindBelow<RigClip>(includeInactive: true);

        if (HasState(AnimationStates.Spawn))
            SetAnimationState(AnimationStates.Idle, AnimationStates.Spawn);
        else
            SetAnimationState(AnimationStates.Idle, loop: true);
        ProcessHorizontalMirroring(defaultHorizontalMirrored);
        SetDefaultAnimationStateToReturn(animationsPreset.defaultAnimationStateToReturn);

        // A negative level means sorting by row, which waits for a call to
        // UpdateSpriteSortingOrderByPosition.
        if (animationsPreset.permanentSortingLevel >= 0)
            SetSortingOrder(animationsPreset.permanentSortingLevel);
        OnVisualLoaded();
    }

    /// <summary>Plays a state at once. A mirror flag or loop mode that is left out stays as it is.</summary>
    public void SetAnimationState(string state, bool? mirror = null, bool? loop = null)
    {
        // Without this, a transition still waiting could later put its target over the state set
        // here.
        owner.StopRoutine(transitionRoutine);
        ProcessHorizontalMirroring(mirror);
        Play(state, loop);
    }

    /// <summary>Plays the transition once, then the target in a loop.</summary>
    public void SetAnimationState(string targetState, string transitionState) =>
        StartTransition(Transition(targetState, transitionState));

    /// <summary>Plays each transition once, then the target in a loop.</summary>
    public void SetAnimationState(string targetState, List<string> transitionStates) =>
        StartTransition(Transitions(targetState, transitionStates));

    /// <summary>
    /// Does nothing where the preset lacks the state, while SetAnimationState with a clip would log
    /// an error and play idle.
    /// </summary>
    public void TrySetAnimationState(string state, bool? mirror = null, bool? loop = null)
    {
        if (HasState(state))
            SetAnimationState(state, mirror, loop);
    }

    public void SetAnimationStateIfNew(string state, bool? mirror = null, bool? loop = null)
    {
        // During a transition the current state is the transition's own: asking for idle while
        // on_spawn plays cuts the spawn short.
        if (state != CurrentAnimationState)
            SetAnimationState(state, mirror, loop);
    }

    /// <summary>Plays the present state again in its new variant; a transition under way keeps its frame and its target.</summary>
    public void ReloadCurrentAnimationState()
    {
        if (transitionRoutine is not { IsDone: false })
        {
            SetAnimationState(CurrentAnimationState, loop: true);
            return;
        }

        // Taken before Play changes the sequence and put back after, so the new variant goes on
        // from the same frame.
        var frame = clip?.CurrentFrame ?? 0;
        Play(CurrentAnimationState, loop: false);
        clip?.CurrentFrame = frame;
    }

    /// <summary>Keeps figures that start together from moving in step.</summary>
    public void JumpToRandomFrame() => clip?.CurrentFrame = Rng.Range(0, clip.FrameCount);

    public void SetDefaultAnimationStateToReturn(string? state)
    {
        DefaultAnimationStateToReturn = state;
        if (clip is null)
            return;

        // Removed first, so repeated calls leave one subscription, and a null or empty state
        // leaves none.
        clip.Stopped -= ReturnToDefaultState;
        if (!string.IsNullOrEmpty(state))
            clip.Stopped += ReturnToDefaultState;
    }

    public void ProcessHorizontalMirroring(bool? mirror)
    {
        // The absolute value lets the same flag be applied repeatedly: a scale of -2 becomes 2
        // when not mirrored and stays -2 when mirrored.
        if (mirror is { } mirrored && clip?.Object is { } visual)
            visual.LocalScale = visual.LocalScale.WithX(Math.Abs(visual.LocalScale.X) * (mirrored ? -1 : 1));
    }

    /// <summary>
    /// A fixed level of 50 gives 50 wherever the owner stands. With -1, an owner order of 9700 and
    /// a delta of 5 give 9705, before the two permanent deltas are added.
    /// </summary>
    public void UpdateSpriteSortingOrderByPosition(int delta) =>
        SetSortingOrder(animationsPreset.permanentSortingLevel >= 0
            ? animationsPreset.permanentSortingLevel
            : GetOwnerSortingOrder() + delta + permanentSortingDelta + animationsPreset.permanentSortingLevelDelta);

    public void SetSortingOrder(int order) => clip?.SortingOrder = order;

    public void SetVisualEnabled(bool enabled) => clip?.SetActive(enabled);

    public virtual string GetAnimationSequenceByStateOrDefault(string stateName)
    {
        // An empty sequence counts as missing. The idle result below is returned without a second
        // check.
        if (StateToSequenceName(stateName) is { Length: > 0 } sequence)
            return sequence;

        Log.Error($"Cant find animation state {stateName} for {owner}");
        return StateToSequenceName(AnimationStates.Idle);
    }

    public virtual string StateToSequenceName(string stateName)
    {
        var sequence = animationsPreset.animations?.GetValueOrDefault(stateName) ?? "";
        // With the variant 02, a sequence written as wall_{0} becomes wall_02.
        return GetSequenceVariant() is { } variant ? ExtensionsCommon.TryFormat(sequence, variant) : sequence;
    }

    /// <summary>What this kind of controller puts into the "{0}" of its sequence names.</summary>
    protected virtual object? GetSequenceVariant() => null;

    protected virtual int GetOwnerSortingOrder() =>
        GetBaseSortingOrderByPosition(owner.Object.Position, animationsPreset.YLevelDeltaForSortingLevel);

    protected virtual void OnAnimationStateChanged(string newAnimationState) => Utils.SafeCall(onAnimationStateChanged, newAnimationState);

    protected virtual void OnSetupMainParameters() { }

    protected virtual void OnVisualLoaded() { }

    protected bool HasState(string state) => animationsPreset.animations?.ContainsKey(state) == true;

    private void Play(string state, bool? loop)
    {
        // Without a clip the state is still recorded and announced, so logic that follows states
        // keeps working.
        if (clip is { } playing)
        {
            playing.Loop = loop ?? playing.Loop;
            playing.Play(GetAnimationSequenceByStateOrDefault(state));
            playing.Rate = animationsPreset.animationsSpeeds.GetValueOrDefault(state, 1);
        }

        CurrentAnimationState = state;
    }

    private void StartTransition(IEnumerator transition)
    {
        owner.StopRoutine(transitionRoutine);
        // If the owner is gone or inactive the transition is dropped: the current state stays and
        // the target is not played.
        if (owner.Exists() && owner.IsActiveInHierarchy)
            transitionRoutine = owner.StartRoutine(transition);
    }

    private IEnumerator Transition(string targetState, string transitionState)
    {
        Play(transitionState, loop: false);
        yield return clip?.WaitForStopOrRewind();
        // The target follows only if the transition's state still stands when the wait ends.
        if (CurrentAnimationState == transitionState)
            Play(targetState, loop: true);
    }

    private IEnumerator Transitions(string targetState, List<string> transitionStates)
    {
        // An empty list goes straight to the looping target.
        foreach (var state in transitionStates)
        {
            Play(state, loop: false);
            yield return clip?.WaitForStopOrRewind();
        }

        Play(targetState, loop: true);
    }

    private void ReturnToDefaultState(RigClip stopped)
    {
        // A change made here goes through SetAnimationState and so also stops a transition under
        // way; if the default state is already current, nothing restarts.
        if (DefaultAnimationStateToReturn is { Length: > 0 } state)
            SetAnimationStateIfNew(state, loop: true);
    }
}
