/*
 * Assembles the first scene and the template of the state machine. The managers are marked to
 * outlive the scene; the canvas and the starter are not. When the starter is created it spawns the
 * machine from the template, whose shape matters: States looks for a RootState, takes the states
 * below it, and finds the popups by the child name PopupStates.
 */
namespace Graveshift.App;

/// <summary>The first scene: the managers that live for the whole run, and the starter of the state machine.</summary>
public static class StartScene
{
    private const string StatesTemplate = "States";

    [Scene("StartScene")]
    private static IEnumerable<SceneObject> Build()
    {
        var console = new DebugLogManager();
        SceneObject[] managers =
        [
            Holding(console),
            Holding(new RemoteLogHelper { debugLogManager = console }),
            Holding(new TimeHelper()),
            Holding(new GDManager()),
            Holding(new GUIManager()),
            Holding(new TutorialManager()),
            Holding(new TimeManager()),
            Holding(new RemoteConfigManager()),
            SoundManager.Build(),
            Holding(new AttributionManager()),
            Holding(new StatManager()),
            Holding(new AdsManager()),
            Holding(new InAppUpdater()),
            Holding(new GameServicesManager()),
        ];
        Array.ForEach(managers, manager => manager.KeepAcrossScenes());

        // The start state goes by its type name, which ChangeState later matches against the types
        // of the assembly.
        var starter = new StatesStarter { template = Templates.Load(StatesTemplate)?.Get<States>(), m_startStateType = nameof(StartState) };
        return [.. managers, StartCanvas.Build(), Holding(starter)];
    }

    // The main and siege states load their own scenes, so none is named on them.
    [Template(StatesTemplate)]
    private static SceneObject BuildStates() => Holding(new States(),
        Holding(new RootState(), Holding(new StartState()), Holding(new MainState()), Holding(new SiegeState())),
        new SceneObject("PopupStates") { Holding(new LoadSceneState()), Holding(new WaitGOState()) });

    /// <summary>
    /// Names the object after its component's type, so the machine's object is called States.
    /// </summary>
    private static SceneObject Holding(Component component, params SceneObject[] children)
    {
        var holder = new SceneObject(component.GetType().Name) { component };
        foreach (var child in children)
            holder.Add(child);
        return holder;
    }
}
