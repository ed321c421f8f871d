/*
 * Registers the states found in its object tree and drives the current one. On creation the
 * machine builds the loading screens, indexes the states under RootState by type, gathers the
 * popups in an array and makes the root current; on its first frame it changes to the start state.
 * Frame and fixed-step calls go to the top state alone. The static methods are the way in for
 * other code: commands throw when there is no machine, while queries such as isInited and current
 * answer without one.
 */
namespace Graveshift.App;

/// <summary>The machine that decides which mode the app is in. It is made in the first scene and lives for the whole run.</summary>
public sealed partial class States : Component
{
    private const string PopupRootName = "PopupStates";

    /// <summary>
    /// Static, so that StatesStarter can fill it before the machine is spawned and then destroy its
    /// own object.
    /// </summary>
    public static string? m_autoStartState;

    public bool m_debugLog;
    /// <summary>
    /// When off, the machine sends neither frame nor fixed-step updates; UpdateCurrentState does
    /// not look at it and still calls OnUpdate.
    /// </summary>
    public bool m_callOnUpdate = true;

    private readonly Dictionary<Type, BaseState> m_states = [];
    private BaseState[] m_popupStates = [];
    private SceneObject m_popupRoot;
    private RootState m_root;
    private BaseState? m_current;
    private bool m_inited;

    public static event Action<BaseState>? onEnterToNewState;

    public static States? instance { get => field.OrNull(); private set; }

    /// <summary>The top of the stack; null only before the machine exists.</summary>
    public static BaseState current => instance?.m_current!;

    public IEnumerable<BaseState> allStates => m_states.Values;

    private static States Machine => instance ?? throw new InvalidOperationException("States not found in scene!");

    public static bool isInited() => instance is not null;

    public static bool isLogEnabled() => instance is { m_debugLog: true };

    public static void Change<T>() where T : BaseState => Change(typeof(T));

    public static void Change(BaseState state) => Change(state.GetType());

    public static void Change(Type stateType) => Machine.ChangeState(stateType);

    public static void ChangeOrRestart<T>() where T : BaseState => Machine.ChangeOrRestart(typeof(T));

    public static bool TryRestart<T>() where T : BaseState => Machine.TryRestartState(typeof(T));

    public static void Push<T>() where T : BaseState => Machine.PushState(typeof(T));

    public static void Pop() => Machine.PopState();

    /// <summary>
    /// Looks among the tree states first, then the popups; a type found in neither throws instead
    /// of giving null.
    /// </summary>
    public static T State<T>() where T : BaseState =>
        (T)(Machine.m_states.GetValueOrDefault(typeof(T)) ?? Machine.FindPopupState(typeof(T)));

    public static void PrepareAutoStartState(string name) => m_autoStartState = name;

    public static void UpdateCurrentState() => current?.OnUpdate();

    public static void Spawn(States template)
    {
        if (isInited())
            return;

        var machine = template.Copy().Object;
        // Cuts the name at the first bracket, so that States(1) becomes States.
        machine.Name = machine.Name.Split('(')[0];
    }

    protected override void OnCreated()
    {
        Object.KeepAcrossScenes();
        // The screens come before Init, because IsLoadingScreenUp reads them without a null check
        // as soon as instance is set.
        CreateLoadingScreens();
        Init();
    }

    protected override void OnEnabled() => instance = this;

    protected override void OnFirstFrame() => SetStartState();

    protected override void OnFrame()
    {
        if (m_callOnUpdate)
            m_current?.OnUpdate();
    }

    protected override void OnFixedStep()
    {
        if (m_callOnUpdate)
            m_current?.OnFixedUpdate();
    }

    private void Init()
    {
        if (isInited())
            throw new InvalidOperationException("States allready inited!");

        instance = Stage.Find<States>();
        Machine.InitStates();
    }

    private void InitStates()
    {
        if (m_inited)
            return;

        m_inited = true;
        RegisterStates();
        RegisterPopupStates();
        SetCurrent(m_root);
        EnterToState(m_root);
    }

    private void RegisterStates()
    {
        m_root = FindBelow<RootState>() ?? throw new InvalidOperationException("Root not found in " + Name);
        foreach (var state in m_root.FindAllBelow<BaseState>(includeInactive: true))
        {
            // Each type can be registered once, as the type is the key by which a change finds its
            // state.
            if (!m_states.TryAdd(state.GetType(), state))
            {
                throw new InvalidOperationException(
                    "Dublicates states with Type: " + state.GetType().Name + ". Use State with parameters or Popup state.");
            }

            SetStateActive(state, active: false, enabled: false);
            state.OnInit();
        }
    }

    private void RegisterPopupStates()
    {
        m_popupRoot = Object.FindChild(PopupRootName) ?? throw new InvalidOperationException("PopupStates child not found");
        m_popupStates = [.. m_popupRoot.FindAllBelow<BaseState>(includeInactive: true)];
        // Popups rest under an inactive object and leave it only while stacked, when Push hangs
        // them under the current state.
        m_popupRoot.SetActive(false);
        foreach (var state in m_popupStates)
        {
            state.isPopupState = true;
            SetStateActive(state, active: false, enabled: false);
            state.OnInit();
        }
    }

    private void SetStartState()
    {
        // A name set beforehand wins; only without one is a starter looked up in the scene.
        if (string.IsNullOrEmpty(m_autoStartState))
        {
            var starter = Stage.Find<StatesStarter>() ?? throw new InvalidOperationException("Use StatesStarter for set Start state");
            m_autoStartState = starter.startStateType;
        }

        if (string.IsNullOrEmpty(m_autoStartState))
            return;

        AutoStartState(m_autoStartState);
        m_autoStartState = null;
    }

    private void AutoStartState(string stateType)
    {
        // Acts only while the root is still current, so a state entered before the first frame is
        // not replaced.
        if (m_current != m_root)
            return;

        if (isLogEnabled())
            Log.Info($"[States] Start state: {stateType}");
        ChangeState(stateType);
    }

    private BaseState FindPopupState(Type stateType) =>
        Array.Find(m_popupStates, state => state.GetType() == stateType)
        ?? throw new InvalidOperationException("Popup State < " + stateType.Name + " > not found");

    private BaseState FindState(Type stateType)
    {
        // Holds tree states only, so asking to change to a popup type, or to restart one, ends in
        // the exception.
        if (m_states.TryGetValue(stateType, out var state))
            return state;

        state_changing = false;
        throw new InvalidOperationException("State < " + stateType.Name + " > not found");
    }
}
