/*
 * Exercises helpers and components that work on scene objects: searching, sorting, sibling order,
 * tweens, scrolling, image loading and access by reflection. Trees are built with nested
 * initialisers. Tests that depend on time add theirs to Stage and advance it with Step or
 * StepSeconds, while the others call the helper directly on a loose object. Probe supplies private
 * members and a throwing frame method for the reflection test.
 */
using Mirelock.Basalt.Utils;

namespace Graveshift.Tests;

/// <summary>Helpers and small components for scenes.</summary>
public sealed class SceneToolTests : EngineTest
{
    [Fact]
    public void Searches_and_sorting_skip_inactive_objects()
    {
        Sprite shown = new(), hidden = new();
        var root = new SceneObject("x") { new SceneObject("branch") { new SceneObject("x") { shown } }, new SceneObject("off") { hidden } };
        hidden.SetActive(false);

        root.SetSortingOrder(7);

        Assert.Equal((7, 0), (shown.SortingOrder, hidden.SortingOrder));
        Assert.Null(UtilsCommon.FindChild(root, "off"));
        // The root is named x as well, yet the search returns the x below it.
        Assert.Same(shown.Object, UtilsCommon.FindChild(root, "x"));
        Assert.Equal("x/branch/x (Sprite)", shown.EngineName());
    }

    /// <summary>
    /// Taking the object out shifts the siblings behind it: moving A after C first leaves BCD, so A
    /// lands at index 2 and gives BCAD. The third case is already in place and must stay unchanged.
    /// </summary>
    [Theory]
    [InlineData("D", "B", true, "ADBC")]
    [InlineData("A", "C", false, "BCAD")]
    [InlineData("A", "B", true, "ABCD")]
    [InlineData("D", "A", false, "ADBC")]
    public void An_object_is_placed_beside_a_sibling(string moved, string target, bool before, string expected)
    {
        var row = new SceneObject { new SceneObject("A"), new SceneObject("B"), new SceneObject("C"), new SceneObject("D") };

        row.FindChild(moved)!.SetTransformAfterOrBefore(row.FindChild(target)!, before);

        // Relies on a scene object's text being its name.
        Assert.Equal(expected, string.Concat(row.Children));
    }

    [Fact]
    public void Named_tweens_play_in_two_stages_at_each_enabling()
    {
        var thing = new SceneObject
        {
            new TweenAnimation { Id = "slide", Build = target => target.TweenMoveX(4, 1) },
            new TweenAnimation { Id = "grow", Build = target => target.TweenScale(2, 1) },
            new NamedTweenRegistry { initAnimations = ["slide"], onEnableAnimations = ["grow"] },
        };
        Stage.Add(thing);

        for (var showing = 0; showing < 2; showing++)
        {
            thing.SetActive(true);
            StepSeconds(0.9);
            Assert.InRange(thing.Position.X, 1, 3.99f);
            // After 0.9 seconds the slide of one second is still running and the scale is
            // untouched, which shows that the enabling stage waits for the initial one. By 2.2
            // seconds both have ended.
            Assert.Equal(1, thing.LocalScale.X);
            StepSeconds(1.3);
            Assert.Equal((4, 2), (thing.Position.X, thing.LocalScale.X));
            thing.SetActive(false);
            // Disabling puts the starting values back, so the second round of the loop can expect
            // the same numbers as the first.
            Assert.Equal((0, 1), (thing.Position.X, thing.LocalScale.X));
        }
    }

    [Fact]
    public void Rotators_and_scrollers_follow_game_time()
    {
        var sprite = new Sprite { Materials = [new Material(new Shader("Tinted"))] };
        var rotator = new Rotator { rotationVector = Vector3.UnitZ, rotationSpeed = 30 };
        Stage.Add(new SceneObject { sprite, rotator, new UVscroll(), new ReApplyShaders() });

        StepSeconds(4);

        Assert.Equal(2, sprite.TextureOffset.X, 0.02f);
        // 30 degrees a second for 4 seconds make 120; the tolerance allows for whole frames.
        Assert.Equal(120, sprite.Object.Angles.Z, 1f);
        // The material began with its own shader object named Tinted, and it must now hold the
        // shared one.
        Assert.Same(Shader.Tinted, sprite.Materials[0].Shader);
    }

    [Fact]
    public void A_texture_arrives_some_frames_later_and_a_missing_one_leaves_the_image_hidden()
    {
        RawImage good = new(), bad = new();
        Stage.Add(new SceneObject { new TimeHelper(), new UiBox { good }, new UiBox { bad } });

        good.LoadAsync("FX/Particles/sparkle");
        bad.LoadAsync("FX/Particles/no_such_picture");
        // Nothing is drawn until the picture is there, so a missing one simply stays clear.
        Assert.Equal(Color.Clear, good.Color);
        Step(10);

        Assert.NotNull(good.Texture);
        Assert.Equal((Color.White, Color.Clear), (good.Color, bad.Color));
    }

    [Fact]
    public void Reflection_reaches_private_members_and_does_not_wrap_their_errors()
    {
        var probe = new Probe();
        RuntimeReflection.SetValue("hits", probe, 4);
        RuntimeReflection.CallOnOverlapBegin(probe, new CircleCollider { Radius = 3 });

        Assert.Throws<NullReferenceException>(() => RuntimeReflection.CallOnOverlapEnd(probe, new CircleCollider()));
        // The 4 written by name plus the radius 3 passed to the private call give 7.
        Assert.Equal(7, RuntimeReflection.GetValue<int>("hits", probe));
        Assert.Equal(7, probe.Hits);
        Assert.Throws<InvalidDataException>(() => RuntimeReflection.CallEachFrame(probe));
        // The second type argument sets where the field is looked up, and Component does not
        // declare hits.
        Assert.Throws<NullReferenceException>(() => RuntimeReflection.GetValue<int, Component>("hits", probe));
    }

    private sealed class Probe : Component
    {
        /// <summary>
        /// The test finds this field by its name as text, so renaming it breaks the test without a
        /// compile error.
        /// </summary>
        private int hits;

        public int Hits => hits;

        protected override void OnFrame() => throw new InvalidDataException();

        internal void OnOverlapBegin(Collider other) => hits += (int)((CircleCollider)other).Radius;
    }
}
