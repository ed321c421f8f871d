/*
 * Plays tweens and sequences on one staged object and checks its pose together with the callbacks
 * noted in calls. Tweens advance only with Step or StepSeconds, so a test sets up its motion,
 * steps past a chosen moment and then compares. The cases cover start values, ordering, loops,
 * completion, killing and the destruction of a target. Where an end value is compared exactly, the
 * motion must land on it without rounding error.
 */
namespace Graveshift.Engine.Tests;

/// <summary>Tweens and their sequences.</summary>
public sealed class TweenTests : EngineTest
{
    private readonly SceneObject thing;
    private readonly List<string> calls = [];

    public TweenTests() => thing = Stage.Add(new SceneObject());

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_shares_its_target_with_others()
    {
        thing.TweenLocalMoveX(20, 1).Eased(Ease.Linear).Delayed(0.5f).OnComplete(() => calls.Add("moved"));
        // Even a tween without length, like the empty sequence below, completes in the next step
        // and not inside the call that makes it.
        thing.TweenLocalMoveY(8, 0).OnComplete(() => calls.Add("jumped"));
        new Sequence().OnComplete(() => calls.Add("empty"));
        Assert.Empty(calls);

        Step();
        // Moves the object during the delay. The tween must start from this 10, not from the 0 at
        // its creation.
        thing.LocalPosition = thing.LocalPosition.WithX(10);
        Step(59);
        // After 60 frames, half of the one-second move is done: halfway from 10 to 20.
        Assert.Equal(15, thing.LocalPosition.X, 2);

        Step(31);
        Assert.Equal(new Vector3(20, 8, 0), thing.LocalPosition);
        Assert.Equal(["jumped", "empty", "moved"], calls);
    }

    [Fact]
    public void Completing_a_sequence_runs_its_callbacks_in_order_and_killing_runs_none()
    {
        // Binding the sequence to the object lets KillTweens find it.
        Script().For(thing);
        StepSeconds(0.2);
        thing.KillTweens();
        StepSeconds(3);
        Assert.Empty(calls);

        var sequence = Script();
        StepSeconds(0.2);
        sequence.Complete();
        // A second Complete must not repeat the callbacks.
        sequence.Complete();
        // Completion follows the timeline: the joined scale ends at 0.5 seconds, the callback
        // comes at 1.3 and the second move ends at 2.3.
        Assert.Equal(["joined", "callback", "second", "all"], calls);
        Assert.Equal(new Vector3(1, 2, 0), thing.LocalPosition);

        Sequence Script() => new Sequence()
            .Append(thing.TweenLocalMoveX(1, 1))
            .Join(thing.TweenScale(2, 0.5f).OnComplete(() => calls.Add("joined")))
            .AppendInterval(0.3f)
            .AppendCallback(() => calls.Add("callback"))
            .Append(thing.TweenLocalMoveY(2, 1).OnComplete(() => calls.Add("second")))
            .OnComplete(() => calls.Add("all"));
    }

    [Fact]
    public void Loops_repeat_their_callbacks_and_a_yoyo_comes_back()
    {
        // The callback stands at the start of each round, so three rounds call it three times.
        new Sequence().AppendCallback(() => calls.Add("round")).AppendInterval(0.5f).Looped(3);
        thing.TweenScale(3, 0.5f).Looped(2, LoopMode.Yoyo);
        StepSeconds(0.5);
        Assert.Equal(3, thing.LocalScale.X, 1);

        StepSeconds(2);
        // The second yoyo round runs backwards, so the scale ends at 1 again.
        Assert.Equal((3, Vector3.One), (calls.Count, thing.LocalScale));
    }

    [Fact]
    public void Turns_take_the_short_way_and_wobbles_end_exactly_where_they_began()
    {
        // From 350 to 20 the short way is 30 degrees forward. Halfway is 365, which reads as 5.
        thing.At(3.3f, 7.7f).Turned(350).TweenLocalRotate(new Vector3(0, 0, 20), 1).Eased(Ease.Linear);
        thing.ShakePosition(1, 30);
        thing.PunchScale(new Vector3(0.4f), 1);
        Step(30);
        Assert.Equal(5, thing.LocalAngles.Z, 1);
        Assert.NotEqual(new Vector3(3.3f, 7.7f, 0), thing.LocalPosition);

        Step(31);
        // Adding and removing offsets could leave a rounding error in 3.3 and 7.7, so the exact
        // comparison requires the starting values themselves to be restored.
        Assert.Equal((new Vector3(3.3f, 7.7f, 0), Vector3.One), (thing.LocalPosition, thing.LocalScale));
    }

    [Fact]
    public void A_destroyed_target_ends_its_tweens_quietly_and_an_authored_one_outlives_a_kill()
    {
        var doomed = Stage.Add(new SceneObject());
        doomed.TweenScale(2, 1).OnComplete(() => calls.Add("alone"));
        new Sequence().Append(doomed.TweenMoveX(2, 1)).OnComplete(() => calls.Add("nested"));
        // Neither the single tween nor the sequence around one may complete or report an error
        // once the target is gone.
        doomed.Destroy();
        var authored = thing.Add(new TweenAnimation { Build = target => target.TweenScale(2, 1), PlaysWhenEnabled = true });
        StepSeconds(0.5);
        thing.KillTweens();
        Step();

        // KillTweens stopped the running tween, but the component can still play it again, and
        // Restart puts the scale back to 1 at once.
        authored.Restart();
        Assert.Equal(Vector3.One, thing.LocalScale);
        StepSeconds(1.1);
        Assert.Equal(new Vector3(2), thing.LocalScale);
        Assert.Empty(calls.Concat(Errors));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_yoyo_sequence_brings_all_its_parts_back(bool atOnce)
    {
        // 0.21 seconds are 12.6 frames, so the border between the two parts falls inside a step
        // and must be crossed correctly in both directions.
        var sequence = new Sequence().Append(thing.TweenLocalMoveX(1, 0.21f)).Append(thing.TweenLocalMoveY(1, 0.2f));
        sequence.Looped(2, LoopMode.Yoyo);
        if (atOnce)
            sequence.Complete();
        StepSeconds(1);

        Assert.Equal(Vector3.Zero, thing.LocalPosition);
    }

    [Fact]
    public void A_sequence_ends_quietly_with_a_target_deep_inside_it()
    {
        // The target is destroyed during the opening interval, so even the callback that comes
        // before its tween must not run.
        new Sequence()
            .AppendInterval(0.5f)
            .AppendCallback(() => calls.Add("before"))
            .Append(new Sequence().Append(thing.TweenScale(2, 1)))
            .OnComplete(() => calls.Add("after"));

        new Sequence().Append(new Sequence().Append(thing.TweenScale(2, 1))).OnComplete(() => calls.Add("nested"));
        thing.Destroy();
        StepSeconds(2);

        Assert.Empty(calls);
    }

    [Fact]
    public void A_sequence_can_be_rewound_by_its_own_callback()
    {
        var sequence = new Sequence().Append(thing.TweenLocalMoveX(1, 0.1f));
        // The sequence must exist before its own Rewind can be appended. Rewinding puts X back to
        // 0, and the rest of the pass is abandoned, so the Y move and the completion are not
        // reached.
        sequence.AppendCallback(sequence.Rewind).Append(thing.TweenLocalMoveY(1, 0)).OnComplete(() => calls.Add("all"));
        StepSeconds(1);

        Assert.Equal(Vector3.Zero, thing.LocalPosition);
        Assert.True(sequence.IsAlive);
        Assert.Empty(calls);
    }
}
