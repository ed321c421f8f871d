/*
 * Drives raw input through Run.Input and checks who reacts. Buttons and tappable scene objects
 * write their names to the shared clicks list, so its content and order tell who was reached.
 * Input is queued first and takes effect when a step runs. Boxes sit in the middle of the canvas
 * unless moved, which is why most taps go to (540, 960).
 */
namespace Graveshift.Engine.Tests;

/// <summary>Who gets a touch or a key, and when.</summary>
public sealed class TouchTests : EngineTest
{
    private readonly Canvas canvas;
    private readonly List<string> clicks = [];

    public TouchTests() => canvas = Stage.Add(Canvas.Create("Canvas", 0));

    [Fact]
    public void A_click_within_one_frame_is_spread_over_two()
    {
        canvas.With(Button("a"));
        // Both events arrive before any step. If one frame took them together, code that polls for
        // a held touch would miss it.
        Run.Input.Press(new(540, 960));
        Run.Input.Release(new(540, 960));

        Step();
        Assert.True(Pointer.WasPressed && Pointer.IsHeld && Pointer.IsOverUi && clicks.Count == 0);
        Step();
        // The frame of the release still counts one touch, in its Ended phase, and this is when
        // the click fires. The touch is gone one step later.
        Assert.Equal((TouchPhase.Ended, 1, false, 1), (Pointer.Touch.Phase, Pointer.TouchCount, Pointer.IsHeld, clicks.Count));
        Step();
        Assert.Equal(0, Pointer.TouchCount);
    }

    /// <summary>
    /// A null expectation means that the front thing swallows the touch without a click, while
    /// "back" means that the touch falls through to the button behind.
    /// </summary>
    [Theory]
    [InlineData("button", "front")]
    [InlineData("picture", "back")]
    [InlineData("clear catcher", null)]
    [InlineData("masked", "back")]
    [InlineData("not interactable", null)]
    [InlineData("not blocking", "back")]
    [InlineData("lower canvas", "back")]
    public void A_touch_goes_to_the_front_most_thing_that_takes_it(string front, string? expected)
    {
        canvas.With(Button("back"), front switch
        {
            "button" => Button("front"),
            "picture" => new Image().Boxed(),
            "clear catcher" => new Image { Color = Color.Clear, CatchesTouches = true }.Boxed(),
            "masked" => new RectMask().Boxed().At(200, 0).With(Button("front").At(-200, 0)),
            "not interactable" => new CanvasGroup { Interactable = false }.Boxed().With(Button("front")),
            "not blocking" => new CanvasGroup { BlocksTouches = false }.Boxed().With(Button("front")),
            _ => Canvas.Create("Lower", -1, Button("front")),
        });

        Tap(540, 960);
        // SingleOrDefault throws on two clicks, so this also proves that no touch reaches both
        // buttons.
        Assert.Equal(expected, clicks.SingleOrDefault());
    }

    [Fact]
    public void Dragging_a_list_cancels_the_button_under_the_finger_and_the_list_coasts_to_its_end()
    {
        // Content of 1000 in a view of 400 can scroll by 600. Position 1 is the top and 0 the end.
        var content = new UiBox().Sized(400, 1000).Docked(Anchor.TopLeft).With(Button("row").Filling());
        var list = new ScrollView { Content = content }.Boxed().Sized(400, 400);
        var announced = 1f;
        list.Changed += position => announced = position.Y;
        canvas.With(list.With(new RectMask(), content));

        Run.Input.Press(new(540, 800));
        // One step for each move lets the list see a drag with a speed, which it needs in order to
        // coast after the release.
        for (var y = 800; y <= 1100; y += 50, Step())
            Run.Input.Move(new(540, y));
        Run.Input.Release(new(540, 1100));
        // The finger moved up by 300 of the 600, so the position is halfway.
        Assert.Equal(0.5f, list.VerticalPosition, 2);

        StepSeconds(2);
        Assert.Equal((0, 0f, 600f), (clicks.Count, announced, content.AnchoredPosition.Y));

        // Scrolling returns the list to its top, and the tap shows that the cancelled button still
        // works.
        Run.Input.Scroll(100);
        Tap(540, 960);
        Assert.Equal((1, 1f), (clicks.Count, list.VerticalPosition));
    }

    [Fact]
    public void Typing_reaches_only_a_focused_field()
    {
        var field = canvas.Object.Add(new InputField().Boxed());
        // Nothing has focus yet, so this text must vanish rather than wait for the field that the
        // tap focuses.
        Run.Input.Type("lost");
        Step();
        Tap(540, 960);
        Run.Input.Type("bonk");
        Run.Input.Erase();
        Step();

        Assert.Equal("bon", field.Text);
    }

    [Fact]
    public void The_nearest_collider_gets_a_tap_unless_the_interface_takes_it()
    {
        Stage.Add(new SceneObject { LocalPosition = new(0, 0, -10) }).Add<Camera>();
        var far = Stage.Add(new SceneObject("far") { new BoxCollider(), new Tappable { Clicks = clicks } });
        far.Layer = Layers.Named("Far");
        // The near object is added last and stands at z = -2, so the tap goes by distance from the
        // camera and not by the order of adding.
        Stage.Add(new SceneObject("near") { new CircleCollider(), new Tappable { Clicks = clicks } }).Position = new(0, 0, -2);

        Tap(540, 960);
        canvas.With(Button("button"));
        Tap(540, 960);

        Assert.Equal(["near", "button"], clicks);
        // The circle is flat and is hit at its centre plane, 10 - 2 = 8. The box is hit on its
        // front face, half a unit before z = 0, at 9.5.
        Assert.Equal([8, 9.5f], Physics.RaycastAll(new(0, 0, -10)).Select(hit => hit.Distance));
        // The mask skips the nearer circle, which is not on the Far layer.
        Assert.True(Physics.Raycast(new(0, 0, -10), out var masked, mask: Layers.Mask("Far")) && masked.Object == far);
        Assert.False(Physics.Raycast(new(0, 0, -10), out _, length: 5));
    }

    private Button Button(string name)
    {
        var button = new Button().Boxed(name);
        button.Clicked += () => clicks.Add(name);
        return button;
    }

    private sealed class Tappable : Component, ITapHandler
    {
        /// <summary>
        /// The test passes its own list here, so taps on objects and clicks on buttons end up in
        /// one order.
        /// </summary>
        public List<string> Clicks { get; init; } = [];

        public void OnTap() => Clicks.Add(Name);
    }
}
