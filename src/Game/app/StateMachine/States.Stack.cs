/*
 * Moves the machine between states. A change shows a loading screen, waits out the delay, then
 * unwinds the stack to the nearest state that is the target or directly holds it; popups are
 * pushed and popped at once. The stack has no list of its own: it is the chain of parent objects
 * above m_current, so moving a popup in the tree is what stacks it. Pushes, pops and changes run
 * inside Unnested, so a state's hooks cannot push or pop while one is under way.
 */
namespace Graveshift.App;

public sealed partial class States
{
    /// <summary>The time that a loading screen gets to cover the old state.</summary>
    private const float ChangeDelaySec = 1;

    private bool state_changing;

    public void ChangeState(string? stateType)
    {
        if (string.IsNullOrEmpty(stateType))
            return;

        if (Array.Find(typeof(States).Assembly.GetTypes(), type => type.Name == stateType || type.FullName == stateType) is { } found)
            ChangeState(found);
        else
            Log.Error($"[States] Type for state \"{stateType}\" not found!");
    }

    public void ChangeState(Type stateType)
    {
        ShowLoadingScreen(stateType);
        // The start state is entered without the delay, since RootState is current until then and
        // throws if it is updated.
        if (stateType == typeof(StartState))
            ChangeStateInner(stateType);
        else
            TimeHelper.AddCallback(ChangeDelaySec, () => ChangeStateInner(stateType));
    }

    public void ChangeOrRestart(Type stateType)
    {
        if (m_current?.GetType() == stateType)
            TryRestartState(stateType);
        else
            ChangeState(stateType);
    }

    public bool TryRestartState(Type stateType)
    {
        var state = FindState(stateType);
        if (state != m_current)
            return false;

        // A restart leaves the stack as it is: the state exits now, stays current through the
        // delay, and is then entered again.
        state.OnExit();
        ShowLoadingScreen(stateType);
        TimeHelper.AddCallback(ChangeDelaySec, () => EnterToState(state));
        return true;
    }

    public void PushState(Type stateType) => Unnested(() =>
    {
        var state = FindPopupState(stateType);
        if (state == m_current)
            return;
        if (!state.isPopupState)
            throw new InvalidOperationException(state + " is not popup");

        Push(state, pause_current: true);
    });

    public void PopState() => Unnested(() =>
    {
        FlushTopState();
        Resume(current);
    });

    private void ChangeStateInner(Type stateType)
    {
        var state = FindState(stateType);
        // Stays outside Unnested, because a needed load pushes LoadSceneState, and PushState takes
        // the guard itself and would throw.
        if (LoadStateScene(state))
            return;

        Unnested(() =>
        {
            if (state == m_current)
                return;
            if (state.isPopupState)
                throw new InvalidOperationException(state + " is popup");
            if (!ChangeStackToState(state))
                throw new InvalidOperationException("Cannot Change to " + state);
        });
    }

    private void Unnested(Action change)
    {
        // Called before the try, so a refused nested call does not clear the flag of the outer
        // change, which is still running.
        VerifyNestedCall();
        try
        {
            change();
        }
        finally
        {
            state_changing = false;
        }
    }

    private void VerifyNestedCall()
    {
        if (state_changing)
            throw new InvalidOperationException("Nested call in state changing!");
        state_changing = true;
    }

    private bool ChangeStackToState(BaseState state)
    {
        if (m_current?.FindParentStateInStack(state) is not { } anchor)
            return false;

        // Must be read before the loop moves m_current. From the start state to the main state the
        // anchor is the root, which was paused when the start state went on top and is not paused
        // again.
        var pause_current = anchor == m_current;
        while (m_current != anchor)
            FlushTopState();

        if (anchor == state)
            Resume(anchor);
        else
            Push(state, pause_current);
        return true;
    }

    private void Push(BaseState state, bool pause_current)
    {
        if (m_current is not null && pause_current)
        {
            m_current.OnPaused();
            m_current.Object.Name = m_current.UnmarkedName;
            SetStateActive(m_current, active: true, enabled: false);
        }

        if (state.isPopupState)
            state.Object.SetParent(m_current);
        SetCurrent(state);
        EnterToState(state);
    }

    private void FlushTopState()
    {
        var top = current;
        top.OnExit();
        top.Object.Name = top.UnmarkedName;
        SetStateActive(top, active: false, enabled: false);
        // The parent has to be read before the popup goes back to the popup root, or the link to
        // the state below is lost.
        m_current = top.parent;
        if (top.isPopupState)
            top.Object.SetParent(m_popupRoot);
    }

    private void Resume(BaseState state)
    {
        SetCurrent(state);
        state.OnResume();
    }

    private void SetCurrent(BaseState state)
    {
        m_current = state;
        SetStateActive(state, active: true, enabled: true);
        state.Object.Name = state.UnmarkedName + BaseState.CURRENT_TAGNAME;
    }

    private static void EnterToState(BaseState state)
    {
        state.OnEnter();
        onEnterToNewState?.Invoke(state);
    }

    private static void SetStateActive(BaseState state, bool active, bool enabled)
    {
        state.SetActive(active);
        state.Enabled = enabled;
    }
}
