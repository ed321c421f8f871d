/*
 * Carries a state change through a scene load. LoadSceneAndSetState records the wanted state,
 * pushes this popup and starts one of two routines, at once or in the background; either ends in
 * Finish, which asks States to change to the loaded state. As the scene's name now matches, that
 * second request goes through, and the change takes this popup off the stack. Only one load runs
 * at a time.
 */
using System.Collections;

namespace Graveshift.App;

/// <summary>The popup state that loads the scene which another state needs, and then changes to that state.</summary>
public class LoadSceneState : BaseState
{
    public bool m_asyncLoad;
    public LoadingProgressBar? m_progressBar;

    private BaseState? m_currentlyLoadingSceneForState;

    public void LoadSceneAndSetState(BaseState state)
    {
        var loading = m_currentlyLoadingSceneForState;
        // A request during a load only replaces the wanted state; the running load goes on to its
        // end, and Finish then deals with the difference. With A loading, asking for B and then
        // for A again leaves A wanted, so no second load follows.
        m_currentlyLoadingSceneForState = state;
        if (States.isLogEnabled())
            LogRequest(state, loading);
        if (loading is not null)
            return;

        States.Push<LoadSceneState>();
        StartRoutine(m_asyncLoad ? LoadInBackground(state) : LoadAtOnce(state));
    }

    protected virtual void BeforeLoadStart()
    {
    }

    protected virtual void AfterLoadFinished()
    {
    }

    /// <summary>Only lets a frame pass: the screens are hidden by <see cref="States.HideLoadingScreen"/>.</summary>
    protected virtual IEnumerator HideLoadingScreen()
    {
        yield return null;
    }

    private IEnumerator LoadAtOnce(BaseState state)
    {
        States.InitiateLevelLoading(state.stateScene);
        yield return null;
        Finish(state);
    }

    private IEnumerator LoadInBackground(BaseState state)
    {
        yield return Wait.FixedStep;
        m_progressBar?.Show();
        var load = States.InitiateLevelLoadingAsync(state.stateScene);
        while (!load.IsDone)
        {
            m_progressBar?.UpdateProgressStep(load.Progress);
            yield return null;
        }

        m_progressBar?.UpdateProgressStep(1);
        yield return null;
        m_progressBar?.Done();
        Finish(state);
    }

    private void Finish(BaseState state)
    {
        if (!RestartLevelLoadingIfNeeded(state))
            States.Change(state);
    }

    private bool RestartLevelLoadingIfNeeded(BaseState theOneJustLoaded)
    {
        var wanted = m_currentlyLoadingSceneForState;
        // Has to be cleared before the next LoadSceneAndSetState, which would otherwise take the
        // load for one still running and return without starting.
        m_currentlyLoadingSceneForState = null;
        if (wanted is null || wanted == theOneJustLoaded)
            return false;

        LoadSceneAndSetState(wanted);
        return true;
    }

    private void LogRequest(BaseState state, BaseState? loading)
    {
        var mode = m_asyncLoad ? "async mode" : "sync mode";
        var request = $"[LoadSceneState] Loading scene \"{state.stateScene}\" for state {state} ({mode})";
        if (loading is null)
        {
            Log.Info(request);
            return;
        }

        var outcome = loading == state ? "Ignoring." : "Stopping previous loading.";
        Log.Warning($"{request} request while already being loading scene for state {loading.Name}. {outcome}");
    }
}
