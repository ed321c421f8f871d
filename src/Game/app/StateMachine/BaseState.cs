namespace Graveshift.App;

/// <summary>One mode of the app. States form a tree; the chain from the current one up to the root is the stack.</summary>
public class BaseState : Component
{
    public const string CURRENT_TAGNAME = " <Current>";

    /// <summary>The scene that must be loaded before the state can be entered; empty for none.</summary>
    public string m_stateScene = "";

    private bool m_isPopupState;

    /// <summary>Cleared on every entry, and set by whoever finishes the state's content.</summary>
    public bool IsFullyLoaded { get; set; }

    public bool isPopupState
    {
        get => m_isPopupState;
        set => m_isPopupState = value;
    }

    public string stateScene => m_stateScene;

    public BaseState? parent => Object.Parent?.Find<BaseState>();

    public bool isCurrent => States.current == this;

    internal string UnmarkedName => Name.Replace(CURRENT_TAGNAME, "");

    public override string ToString() => $"{UnmarkedName} ({GetType().Name})";

    public virtual void OnEnter()
    {
        IsFullyLoaded = false;
        LogState(this, "ENTER");
    }

    public virtual void OnExit() => LogState(this, "EXIT");

    public virtual void OnPaused() => LogState(this, "PAUSED");

    public virtual void OnResume() => LogState(this, "RESUME");

    public virtual void OnInit()
    {
    }

    public virtual void OnUpdate()
    {
    }

    public virtual void OnFixedUpdate()
    {
    }

    /// <summary>The nearest state from here upwards that is <paramref name="state"/> or holds it as a direct child.</summary>
    public BaseState? FindParentStateInStack(BaseState state) =>
        this == state || IsConnectedState(state) ? this : parent?.FindParentStateInStack(state);

    public bool IsConnectedState(BaseState state) => state.Object.Parent == Object;

    public static BaseState? FindChildState(SceneObject root, string name) => root.FindChild(name)?.Find<BaseState>();

    protected override void OnEnabled() => this.MakeDependenciesInjected();

    protected static void LogState(BaseState state, string message)
    {
        if (States.isLogEnabled())
            Log.Info($"[States] \t{message}: {state}");
    }
}
