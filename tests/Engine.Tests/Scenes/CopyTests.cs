/*
 * Copies small object trees and checks which references are redirected to the copy and which still
 * point at the old objects. Holder offers one member for each way of holding a reference, and Slot
 * is an ordinary object that can carry a reference or an event. Handler tests put only the copy
 * under a canvas, so a tap reaches the copied button, and the counters in Own then show whose
 * handler ran. The template test covers when a copy first gets its OnCreated call.
 */
namespace Graveshift.Engine.Tests;

/// <summary>What follows a copy and what stays shared.</summary>
public sealed class CopyTests : EngineTest
{
    [Fact]
    public void References_into_the_subtree_follow_the_copy_and_others_stay()
    {
        var (inside, outside, row) = (new SceneObject("inside"), new SceneObject("outside"), new Slot());
        // The array's Slot points into the subtree, while the Slot in Shared points nowhere. The
        // first has to be duplicated with the copy, the second may stay common.
        var original = new SceneObject("Thing") { inside }
            .Add(new Holder { Single = inside, Shared = row, Slots = [new() { Target = inside }] });
        original.Many.AddRange([inside, outside]);
        original.ByName["inside"] = inside;
        original.Own.Number = 3;

        var copy = original.Copy();
        var twin = copy.Object.Children[0];

        Assert.StartsWith("Thing(", copy.Name);
        Assert.NotSame(inside, twin);
        Assert.All([copy.Single, copy.Many[0], copy.ByName["inside"], copy.Slots[0].Target], found => Assert.Same(twin, found));
        Assert.Same(outside, copy.Many[1]);
        Assert.Same(row, copy.Shared);
        // Holder creates Own for itself, so the copy needs a separate object with the same value.
        Assert.True(copy.Own != original.Own && copy.Own.Number == 3);
        // Retargeting the array's Slot in place would have redirected the original as well.
        Assert.Same(inside, original.Slots[0].Target);
    }

    [Fact]
    public void The_handlers_of_a_copied_button_act_on_the_copy()
    {
        var (original, outsider) = (new Holder(), new Holder());
        var button = new Button().Boxed().With(original);
        // Three kinds of handler: a method of the copied component, a lambda that captures it, and
        // a method of an object outside the copy. One tap gives the copy 1 + 10 = 11 and the
        // outsider 1.
        button.Clicked += original.Count;
        button.Clicked += () => original.Own.Number += 10;
        button.Clicked += outsider.Count;

        var copy = original.Copy(Stage.Add(Canvas.Create("Canvas", 0)));
        Tap(540, 960);

        Assert.Equal((0, 11, 1), (original.Own.Number, copy.Own.Number, outsider.Own.Number));
    }

    [Fact]
    public void A_template_and_an_inactive_copy_of_it_stay_dormant()
    {
        // The template is hidden, so neither loading, copying nor stepping may create its
        // components.
        Templates.Register("Things/Thing", () => new SceneObject { new Holder() }.Hidden());
        var copy = Templates.Load("Things/Thing")!.Copy().Get<Holder>();
        Step();
        Assert.False(copy.WasCreated);

        copy.SetActive(true);
        // Activation calls OnCreated before SetActive returns, so no step is needed here.
        Assert.True(copy.WasCreated);
        Assert.False(Templates.Load("Things/Thing")!.Get<Holder>().WasCreated);
        Assert.Null(Templates.Load("Things/Other"));
    }

    [Fact]
    public void A_handler_follows_the_copy_through_wrappers_and_captured_records()
    {
        var original = new Holder();
        var button = new Button().Boxed().With(original);
        // The reference to the button's object sits behind two wrapping delegates and a captured
        // Slot, so following only the outer delegate's target would still rename the original.
        button.Clicked += Wrapped(Wrapped(Renaming(new Slot { Target = button.Object })));

        var copy = original.Copy(Stage.Add(Canvas.Create("Canvas", 0)));
        Tap(540, 960);

        Assert.Equal(("", "Clicked"), (original.Name, copy.Name));

        static Action Renaming(Slot slot) => () => slot.Target!.Name = "Clicked";
        static Action Wrapped(Action inner) => () => inner();
    }

    [Fact]
    public void What_the_original_only_listens_to_is_shared()
    {
        var original = new SceneObject().Add(new Holder { Shared = new Slot() });
        // The Slot's event now leads back to the original. That link must not make the Slot count
        // as part of what is copied.
        original.Shared!.Changed += original.Count;

        var copy = original.Copy();
        copy.Shared!.Change();

        Assert.Same(original.Shared, copy.Shared);
        Assert.Equal(1, original.Own.Number);
    }

    [Fact]
    public void A_shared_default_that_the_original_replaced_is_left_alone()
    {
        var chosen = new Slot { Number = 5 };

        var copy = new SceneObject().Add(new Holder { Style = chosen }).Copy();

        Assert.Same(chosen, copy.Style);
        // A copy that filled the object it found in Style, instead of replacing the reference,
        // would write 5 into this common default.
        Assert.Equal(0, Holder.PlainStyle.Number);
    }

    private sealed class Slot
    {
        public event Action? Changed;

        public SceneObject? Target { get; init; }
        public int Number { get; set; }

        public void Change() => Changed?.Invoke();
    }

    /// <summary>
    /// Init-only, get-only, array, list and dictionary members are each present because a copy has
    /// to treat them differently.
    /// </summary>
    private sealed class Holder : Component
    {
        public static readonly Slot PlainStyle = new();

        public Slot Style { get; init; } = PlainStyle;
        public SceneObject? Single { get; init; }
        public Slot? Shared { get; init; }
        public Slot[] Slots { get; init; } = [];
        /// <summary>
        /// There is no setter, so a Holder keeps the Slot made at its construction.
        /// </summary>
        public Slot Own { get; } = new();
        public List<SceneObject> Many { get; } = [];
        public Dictionary<string, SceneObject> ByName { get; } = [];
        public bool WasCreated { get; private set; }

        public void Count() => Own.Number++;

        protected override void OnCreated() => WasCreated = true;
    }
}
