/*
 * Builds a small tree of recording states and checks the order of their enter, exit, pause and
 * resume calls. The constructor starts the machine, moves it to Menu and empties the shared list,
 * so a test sees just the calls that it causes itself. States.Change takes a second of game time,
 * which the Change helper steps through, whereas Push and Pop act at once.
 */
namespace Graveshift.Tests;

/// <summary>The machine that changes states and scenes.</summary>
public sealed class StatesTests : AppTest
{
    private readonly List<string> calls = [];

    public StatesTests()
    {
        // The shape decides the calls: Submenu lies below Menu, so entering it pauses Menu, while
        // Level lies beside Menu, so entering it makes Menu exit.
        var root = Node(new RootState(), Node(new Menu(), Node(new Submenu())), Node(new Level()));
        var popups = new SceneObject("PopupStates") { Node(new Popup()), Node(new LoadSceneState()), Node(new WaitGOState()) };
        // Set before the machine joins the stage, because that is where it starts from.
        States.m_autoStartState = nameof(RootState);
        Stage.Add(Node(new States { m_callOnUpdate = false }, root, popups));
        StepSeconds(1.1);
        Change<Menu>();
        calls.Clear();
    }

    [Fact]
    public void A_change_shows_the_screen_at_once_and_takes_a_second()
    {
        States.HideLoadingScreen();
        States.Change<Level>();
        Assert.True(States.instance!.loadingScreenBase.IsActive);
        // At 0.9 seconds Menu must still be current; the further 0.2 carry the change over the
        // one-second mark.
        StepSeconds(0.9);
        Assert.IsType<Menu>(States.current);
        StepSeconds(0.2);
        Assert.Equal(["Menu exit", "Level enter"], calls);
    }

    [Fact]
    public void A_child_pauses_its_parent_and_the_way_back_resumes_it()
    {
        Change<Submenu>();
        States.Push<Popup>();
        States.Pop();
        Change<Menu>();
        // A change to the state that is already current adds no call to the list.
        Change<Menu>();

        Assert.Equal(
            ["Menu pause", "Submenu enter", "Submenu pause", "Popup enter", "Popup exit", "Submenu resume", "Submenu exit", "Menu resume"],
            calls);
        Assert.Equal("PopupStates", States.State<Popup>().Object.Parent!.Name);
    }

    [Fact]
    public void A_restart_leaves_at_once_and_enters_a_second_later()
    {
        // Raised by hand so the last assertion can show that the restart lowers it.
        States.current.IsFullyLoaded = true;
        States.ChangeOrRestart<Menu>();
        Assert.Equal(["Menu exit"], calls);
        StepSeconds(1.1);
        Assert.Equal(["Menu exit", "Menu enter"], calls);
        Assert.False(States.current.IsFullyLoaded);
    }

    [Fact]
    public void Misuse_is_refused_and_leaves_the_machine_usable()
    {
        Change<Level>();
        // Submenu's parent is Menu, which is not active under Level, so the change is refused with
        // an error and Level stays.
        Change<Submenu>();
        Assert.Contains("Cannot Change to Submenu (Submenu)", Assert.Single(Errors));

        // The handler pops while Push is still running, which throws. The plain Pop afterwards
        // must still lead back to Level.
        States.onEnterToNewState += PopAtOnce;
        Assert.Equal("Nested call in state changing!", Assert.Throws<InvalidOperationException>(States.Push<Popup>).Message);
        States.Pop();
        Assert.IsType<Level>(States.current);

        static void PopAtOnce(BaseState state) => States.Pop();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_states_scene_is_loaded_first_and_the_latest_request_wins(bool inBackground)
    {
        List<string> loaded = [];
        Stage.SceneLoaded += loaded.Add;
        // Names the scene on the state and registers it under the same name in one expression;
        // without the registration there would be no template to load.
        Templates.RegisterScene(States.State<Level>().m_stateScene = "Cave", () => []);
        Templates.RegisterScene(States.State<Submenu>().m_stateScene = "Cellar", () => []);
        States.State<LoadSceneState>().m_asyncLoad = inBackground;

        States.Change<Level>();
        // Asked for while the change to Level is still pending. Both scenes get loaded, but Level
        // is never entered.
        States.Change<Submenu>();
        StepSeconds(2.5);

        Assert.Equal(["Cave", "Cellar"], loaded);
        Assert.Equal(["Menu pause", "Submenu enter"], calls);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// A report barely ahead still moves the bar by 0.01, from 0.5 to 0.51, and a larger one is
    /// taken as it is. From 0.995 such a step would pass 1, so the bar takes the reported 0.99 even
    /// though that is lower.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.505f, 0.51f)]
    [InlineData(0.5f, 0.8f, 0.8f)]
    [InlineData(0.995f, 0.99f, 0.99f)]
    public void The_progress_bar_never_stands_still(float shown, float reported, float expected)
    {
        var bar = new LoadingProgressBar { progress = shown };
        bar.UpdateProgressStep(reported);
        Assert.Equal(expected, bar.progress, 4);
    }

    private void Change<T>() where T : BaseState
    {
        States.Change<T>();
        StepSeconds(1.1);
    }

    /// <summary>
    /// Hands the test's own list to each recording state, so calls of different states line up in
    /// one order. Other components have no list and are passed over.
    /// </summary>
    private SceneObject Node(Component component, params ReadOnlySpan<SceneItem> children)
    {
        (component as Recording)?.Calls = calls;
        return new SceneObject(component.GetType().Name) { component }.With(children);
    }

    private class Recording : BaseState
    {
        public List<string> Calls = [];

        public override void OnEnter()
        {
            base.OnEnter();
            Record("enter");
        }

        public override void OnExit() => Record("exit");

        public override void OnPaused() => Record("pause");

        public override void OnResume() => Record("resume");

        /// <summary>
        /// Uses the runtime type, so the empty subclasses below record under their own names.
        /// </summary>
        private void Record(string call) => Calls.Add($"{GetType().Name} {call}");
    }

    private sealed class Menu : Recording;

    private sealed class Submenu : Recording;

    private sealed class Level : Recording;

    private sealed class Popup : Recording;
}
