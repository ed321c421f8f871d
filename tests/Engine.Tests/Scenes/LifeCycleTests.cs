/*
 * Records the callbacks of probe components as text and compares their exact order across scene
 * loads, activation, failure and destruction. Each Probe writes "name.callback" into the one list
 * in calls, and Take returns that list as a line and empties it. A test therefore calls Take after
 * its setup, so that the next comparison sees only what followed. The later tests use the same
 * stage and step helpers for poses, for work posted to the main thread and for content paths.
 */
namespace Graveshift.Engine.Tests;

/// <summary>The order in which callbacks come.</summary>
public sealed class LifeCycleTests : EngineTest
{
    /// <summary>
    /// Shared by the probes a test creates, so the order between objects is kept as well as the
    /// order within one.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_load_ends_the_old_scene_and_then_takes_the_new_one_through_each_stage_together()
    {
        Templates.RegisterScene("Scene", () => [Probed("a", Probed("child")), Probed("b")]);
        Stage.Add(Probed("old"));
        Stage.Add(Probed("kept")).KeepAcrossScenes();
        Step();
        Stage.SceneLoaded += name => calls.Add($"loaded {name}");
        // Load only requests the change. The old scene ends during the next step.
        Stage.Load("Scene");
        Take();

        Step();
        // Only the end is compared, because the old scene still gets its frame callbacks before
        // the load. Creation finishes for the whole new scene before the first Enabled, and
        // SceneLoaded comes before any first frame.
        Assert.EndsWith(
            "old.Disabled old.Destroyed a.Created child.Created b.Created a.Enabled child.Enabled b.Enabled loaded Scene", Take());
        Step();
        // "kept" had its first frame before the load and does not get a second one.
        Assert.Equal(
            "a.First child.First b.First kept.Frame a.Frame child.Frame b.Frame kept.Late a.Late child.Late b.Late", Take());

        var first = Stage.FindByName("a");
        var reload = Stage.LoadAsync("Scene");
        Step(2);
        Assert.True(reload.IsDone);
        // The old reference stays dead although an object of the same name is back.
        Assert.False(first.Exists());
        Assert.True(Stage.FindByName("a").Exists());
    }

    [Fact]
    public void Activation_runs_its_callbacks_inside_the_call_and_the_first_frame_only_once()
    {
        var parent = Stage.Add(Probed("p", Probed("c")).Hidden());
        Assert.Equal("", Take());

        parent.SetActive(true);
        // Repeating the current state must add no callbacks.
        parent.SetActive(true);
        Assert.Equal("p.Created c.Created p.Enabled c.Enabled", Take());

        Step();
        Take();
        parent.SetActive(false);
        // Hiding a parent leaves the child's own flag alone and changes only its state in the
        // hierarchy.
        Assert.True(parent.Children[0] is { IsActive: true, IsActiveInHierarchy: false });
        // The probe is switched off while its object is already inactive, so it notes no second
        // Disabled and stays silent when the parent returns. The child resumes without another
        // First.
        parent.Get<Probe>().Enabled = false;
        parent.SetActive(true);
        Step();
        Assert.Equal("p.Disabled c.Disabled c.Enabled c.Frame c.Late", Take());
    }

    [Fact]
    public void A_callback_may_deactivate_others_or_fail_without_harming_the_rest()
    {
        // Declared before "first" because the callback below captures it.
        var second = Probed("second");
        var first = Probed("first");
        first.Get<Probe>().WhenCreated = () =>
        {
            second.SetActive(false);
            throw new InvalidOperationException("broken");
        };

        Stage.Add(new SceneObject { first, second, Probed("third") });

        // "second" was switched off before its turn, so it gets neither Created nor Enabled. The
        // exception ends only that callback: "first" is still enabled.
        Assert.Equal("first.Created third.Created first.Enabled third.Enabled", Take());
        Assert.Equal(["InvalidOperationException: broken"], Errors);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_or_its_delay_and_is_harmless_twice()
    {
        var root = Stage.Add(new SceneObject { Probed("now", Probed("child")), Probed("later") });
        var (now, later) = (root.Children[0], root.Children[1]);
        var probe = now.Children[0].Get<Probe>();
        now.Destroy();
        now.Destroy();
        later.Destroy(0.5f);
        // Destroy only marks the object, which remains a child until the frame ends.
        Assert.True(now.Exists() && root.Children.Count == 2);

        Step();
        // The subtree is disabled as a whole before its first Destroyed.
        Assert.EndsWith("later.Late now.Disabled child.Disabled now.Destroyed child.Destroyed", Take());
        // The name can still be read from a destroyed component.
        Assert.Equal((false, "child", true), (probe.Exists(), probe.Name, later.Exists()));

        now.DestroyNow();
        StepSeconds(0.5);
        Assert.Empty(root.Children);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_delay_that_is_no_number_holds_up_no_destruction_and_what_is_destroyed_stays_off_the_stage()
    {
        var (first, second) = (Stage.Add(new SceneObject()), Stage.Add(new SceneObject()));
        // Comparisons with NaN are false, so a countdown that waits for "time reached" would never
        // end. The delay has to count as over.
        first.Destroy(float.NaN);
        second.Destroy();
        Step();

        Assert.False(first.Exists() || second.Exists());
        Assert.Throws<InvalidOperationException>(() => Stage.Add(first));
    }

    [Fact]
    public void Poses_compose_mirror_and_survive_a_change_of_parent()
    {
        var parent = Stage.Add(new SceneObject().At(10, 0).Turned(90).Scaled(2));
        var child = parent.Add(new SceneObject().At(1, 0).Turned(-120));
        // The child's (1, 0) is scaled to (2, 0), turned by 90 degrees to (0, 2) and moved by (10,
        // 0), which gives (10, 2).
        Assert.True(Vector3.Distance(new(10, 2, 0), child.Position) < 1e-4);
        // Angles are brought into the range from 0: -120 reads as 240, and 90 + 240 = 330 in the
        // world.
        Assert.Equal(240, child.LocalAngles.Z);
        Assert.Equal(330, child.Angles.Z, 2);

        child.SetParent(Stage.Add(new SceneObject().At(4, 0).Mirrored()));
        // The world position is kept: 10 - 4 = 6, and mirroring makes it -6.
        Assert.True(Vector3.Distance(new(-6, 2, 0), child.LocalPosition) < 1e-4);
        Assert.Equal(new Vector3(2), child.WorldScale);
    }

    [Fact]
    public void Work_posted_during_the_drain_waits_for_the_next_frame_and_a_listener_may_log()
    {
        Log.Logged += (message, _, _) =>
        {
            calls.Add(message);
            // Logging inside a listener must not call that listener again, or this would recurse
            // without end. "echo" therefore does not appear in the list.
            Log.Info("echo");
        };
        // The outer action runs in the first step and posts the inner one, which has to wait for
        // the second.
        MainThread.Post(() => MainThread.Post(() => calls.Add("second")));
        var thread = new Thread(() => Log.Info("afar"));
        thread.Start();
        // Joining makes sure the message was logged before the check below, which shows that it
        // reaches listeners only with the next step.
        thread.Join();
        Assert.Equal("", Take());

        Step();
        Assert.Equal("afar", Take());
        Step();
        Assert.Equal("second", Take());
    }

    /// <summary>
    /// Covers a path that climbs at once, one that climbs after entering a folder, and an absolute
    /// one. Each gives null instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("../Graveshift.slnx")]
    [InlineData("Art/../../Graveshift.slnx")]
    [InlineData("/etc/passwd")]
    public void A_path_never_leads_out_of_the_content_folder(string path) => Assert.Null(Content.ReadFile(path));

    private string Take()
    {
        var text = string.Join(' ', calls);
        calls.Clear();
        return text;
    }

    /// <summary>
    /// The probe is added before the children, so a parent is noted ahead of them.
    /// </summary>
    private SceneObject Probed(string name, params ReadOnlySpan<SceneItem> children) =>
        new SceneObject(name) { new Probe { Calls = calls } }.With(children);

    private sealed class Probe : Component
    {
        public List<string> Calls { get; init; } = [];
        public Action? WhenCreated { get; set; }

        protected override void OnCreated()
        {
            Note("Created");
            // Runs after the note, so a callback that throws has still been recorded.
            WhenCreated?.Invoke();
        }

        protected override void OnEnabled() => Note("Enabled");
        protected override void OnFirstFrame() => Note("First");
        protected override void OnFrame() => Note("Frame");
        protected override void OnLateFrame() => Note("Late");
        protected override void OnDisabled() => Note("Disabled");
        protected override void OnDestroyed() => Note("Destroyed");

        private void Note(string callback) => Calls.Add($"{Name}.{callback}");
    }
}
