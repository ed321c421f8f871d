/*
 * Builds one small rig from an SVG drawing and a motion script, then checks it at three levels:
 * single frames drawn straight from the rig, a RigClip that steps through one sequence, and a
 * RigFigure that plays a queue. The drawing tests compare single pixels, so the coordinates in the
 * drawing, the keys in the script and the expected points depend on each other. The playback tests
 * put their clip or figure on the stage and advance it with Step or StepSeconds, collecting event
 * calls in local lists.
 */
using SkiaSharp;

namespace Graveshift.Engine.Tests;

/// <summary>Reading rigs, and playing them as clips and as figures.</summary>
public sealed class RigTests : EngineTest
{
    /// <summary>
    /// The hand lies inside the arm and must follow its turn about the pivot. The lamp starts with
    /// opacity 0, so it shows only when a sequence picks it.
    /// </summary>
    private const string Drawing = """
        <svg viewBox="0 -100 100 100" stroke="none">
          <g id="arm" fill="var(--c, #000)" data-pivot="10 -10"><rect id="hand" x="45" y="-15" width="10" height="10"/></g>
          <rect id="lamp" x="80" y="-90" width="10" height="10" fill="#fff" opacity="0"/>
        </svg>
        """;

    /// <summary>
    /// In the ten-frame shine, the pick key 50 takes effect at frame 5, so key positions count as
    /// percentages of the length.
    /// </summary>
    private const string Motion = """
        skin red --c:#f00
        skin blue --c:#00f
        tint sick --c:#0f0
        seq {skin}_lift 10
          arm r 0 -90
          hand x 0:0 10:20:lin
        seq {skin}_shine like {skin}_lift
          hand,lamp pick 0:hand 50:lamp
        seq short 3
        seq long 30
        """;

    private readonly Rig rig = Snapshot.Library(("R.svg", Drawing), ("R.rig", Motion)).FindRig("R")!;

    /// <summary>
    /// In the blue lift, the hand's centre is 40 right of the pivot and slides 20 further. Turning
    /// that 60 by -90 degrees puts it 60 above the pivot, at (10, 70), with y counted upwards.
    /// </summary>
    [Theory]
    [InlineData("red_lift", 0, null, 50, 10, "#f00")]
    [InlineData("blue_lift", 10, null, 10, 70, "#00f")]
    [InlineData("blue_lift", 10, "sick", 10, 70, "#0f0")]
    [InlineData("red_shine", 4, null, 85, 85, "#0000")]
    [InlineData("red_shine", 5, null, 85, 85, "#fff")]
    public void Parts_carry_their_children_and_wear_their_skin(string name, int frame, string? skin, int x, int y, string expected) =>
        Assert.Equal(SKColor.Parse(expected), new Snapshot(p => rig.Draw(p, rig.Find(name), frame, skin, Color.White))[x, y]);

    [Fact]
    public void A_mistake_in_a_rig_names_its_line()
    {
        // The mistake surfaces when FindRig reads the script, not when the library is built.
        var library = Snapshot.Library(("R.svg", Drawing), ("R.rig", "seq a 3\n  arm wobble 1 2"));
        Assert.StartsWith("R.rig, line 2", Assert.Throws<InvalidDataException>(() => library.FindRig("R")).Message);
    }

    [Fact]
    public void A_mistyped_part_is_found_unless_its_track_is_included_or_a_skin_has_it()
    {
        // Only "amr" is reported: "tail" comes from the included motion, "hat" belongs to a skin,
        // and "root" is accepted although the drawing has no such id.
        var library = Snapshot.Library(
            ("R.svg", """<svg viewBox="0 0 9 9"><g id="arm"/><g id="hat" data-skin="smart"/></svg>"""),
            ("Shared.rig", "motion wag 3\n  tail r 9"),
            ("R.rig", "include Shared\ntint smart\nseq a 3\n  with wag\n  root,arm,amr,hat r 9"));
        Assert.Equal(["amr"], library.FindRig("R")!.FindMissingParts());
    }

    [Fact]
    public void A_one_shot_reports_every_frame_then_stops_on_its_last()
    {
        var (clip, frames, stops) = (ShownClip(), new List<int>(), 0);
        clip.FramePassed += c => frames.Add(c.CurrentFrame);
        clip.Stopped += _ => stops++;
        (clip.Loop, clip.Rate) = (false, 9);
        clip.Play("long");
        // Replacing a sequence that is still playing raises no Stopped.
        clip.Play("red_lift");
        var wait = clip.WaitForStopOrRewind();
        Assert.Equal((10, 0, false), (clip.FrameCount, stops, wait.IsDone));

        Step(10);
        // Play already shows frame 0, so reporting starts at 1.
        Assert.Equal(Enumerable.Range(1, 9), frames);
        Assert.Equal((9, 1, true), (clip.CurrentFrame, stops, wait.IsDone));
    }

    [Fact]
    public void A_handler_may_start_another_sequence_which_a_hidden_clip_does_not_advance()
    {
        var clip = ShownClip();
        // Fast enough for one step to run past the three frames of "short" and raise Rewound.
        clip.Rate = 20;
        clip.Rewound += c => c.Play("long");
        clip.Play("short");
        Step();
        clip.SetActive(false);
        Step(5);
        Assert.Equal(("long", 0, true), (clip.Sequence, clip.CurrentFrame, clip.IsPlaying));
    }

    [Fact]
    public void A_figure_plays_its_queue_in_turn()
    {
        var (figure, completed) = (new RigFigure { Rig = rig }, new List<string>());
        Stage.Add(Canvas.Create("canvas", 0, figure.Boxed()).Object);
        figure.Set("short", loop: false).Completed += () => completed.Add("short");
        figure.Queue("long", loop: true, delay: 0.5f).Completed += () => completed.Add("long");
        // The refused name leaves the queue as it was.
        Assert.Throws<ArgumentException>(() => figure.Set("absent", loop: false));

        StepSeconds(0.5);
        // The finished one-shot stays current while the next entry waits out its delay.
        Assert.Equal("short", figure.Current?.Name);
        StepSeconds(2.3);
        // A looping entry completes once per round.
        Assert.Equal(["short", "long", "long"], completed);
    }

    private RigClip ShownClip()
    {
        var clip = new RigClip { Rig = rig };
        Stage.Add(new SceneObject("clip") { clip });
        return clip;
    }
}
