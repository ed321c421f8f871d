/*
 * Covers the scheduler that runs delayed, repeating and pooled calls from the frame loop. The
 * constructor puts one TimeHelper on the stage, and the tests register work through its static
 * methods, advance frames and compare the calls list or the logged errors. xUnit creates the class
 * anew for each test, so the list and the scheduler start fresh.
 */
using System.Collections;

namespace Graveshift.Tests;

/// <summary>Delayed and repeating calls.</summary>
public sealed class SchedulerTests : EngineTest
{
    private readonly List<string> calls = [];
    private readonly TimeHelper scheduler = new();

    public SchedulerTests() => Stage.Add(new SceneObject { scheduler });

    [Fact]
    public void Due_calls_run_in_the_order_added_and_those_they_add_wait_a_frame()
    {
        TimeHelper.AddCallback(0.01f, () =>
        {
            A();
            TimeHelper.AddCallback(0, () => calls.Add("later"));
        });
        TimeHelper.CallFromMainThread(calls.Add, "queued");
        TimeHelper.AddCallback(-5, B);

        Step();
        // The delayed calls run in the order they were added, not by their delay, and -5 simply
        // counts as due. The queued call was added before B but runs after the delayed ones.
        Assert.Equal(["a", "b", "queued"], calls);
        Step();
        Assert.Equal("later", calls[^1]);
    }

    [Fact]
    public void Cancelling_by_callback_drops_every_one_shot_but_only_the_oldest_repeat()
    {
        for (var i = 0; i < 2; i++)
        {
            TimeHelper.AddCallback(0, A);
            TimeHelper.CallFromMainThreadRepeat(B, 0, 10);
        }

        TimeHelper.RemoveCallback(A);
        TimeHelper.RemoveRepeatCallback(B);
        Step();

        // Both one-shots of A are gone, while one of the two repeats of B is left and runs once,
        // as its next turn is 10 seconds away.
        Assert.Equal(["b"], calls);
    }

    [Fact]
    public void A_call_cancelled_earlier_in_the_same_pass_does_not_run()
    {
        // Both calls of a pair are due in the same frame, so the scheduler must notice a removal
        // made while it is going through them.
        TimeHelper.AddCallback(0, () => TimeHelper.RemoveCallback(A));
        TimeHelper.AddCallback(0, A);
        TimeHelper.CallFromMainThreadRepeat(() => TimeHelper.RemoveRepeatCallback(B), 0, 1);
        TimeHelper.CallFromMainThreadRepeat(B, 0, 1);
        Step();

        Assert.Empty(calls);
    }

    [Fact]
    public void A_stalled_repeat_catches_up_one_run_a_frame_even_if_it_fails()
    {
        TimeHelper.CallFromMainThreadRepeat(() => throw new InvalidOperationException("boom"), 1, 1);
        // After 3.5 seconds the runs of seconds 1, 2 and 3 are owed. Two frames make up two of
        // them and a later frame the third, and each failure is logged without ending the repeat.
        Time.Advance(3.5);

        Step(2);
        Assert.Equal(2, Errors.Count);
        Step(10);
        Assert.Equal(3, Errors.Count);
        Assert.StartsWith("Exception in delayed callback: System.InvalidOperationException: boom", Errors[0]);
    }

    [Theory]
    [InlineData(0.5, "a")]
    [InlineData(1.5, "b")]
    public void A_call_with_a_timeout_ends_one_way_only(double answerAfter, string expected)
    {
        Action? done = null;
        TimeHelper.CallWithTimeout(callback => done = callback, 1, A, B);
        StepSeconds(answerAfter);
        done!();
        // Takes the early answer past the 1 second limit too, so a timeout that still fired would
        // add "b".
        StepSeconds(1);

        Assert.Equal([expected], calls);
    }

    [Fact]
    public void A_pool_job_answers_on_the_main_thread_and_a_failing_one_is_only_logged()
    {
        TimeHelper.RunInThreadPool<string>(() => throw new InvalidOperationException("boom"), calls.Add);
        TimeHelper.RunInThreadPool(() => MainThread.IsCurrent, onMain => calls.Add($"{onMain} then {MainThread.IsCurrent}"));

        // The two jobs may end in either order, so frames are stepped until both the answer and
        // the error have arrived. The failing job must not reach its callback, or calls would hold
        // a second entry.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            Step();
            return calls.Count > 0 && Errors.Count > 0;
        }, TimeSpan.FromSeconds(20)));
        Assert.Equal(["False then True"], calls);
    }

    [Fact]
    public void A_routine_runs_until_it_is_removed()
    {
        var routine = TimeHelper.RunRoutine(Forever());
        Step(3);
        TimeHelper.RemoveRoutine(routine);
        Step(5);

        Assert.Equal(3, calls.Count);

        IEnumerator Forever()
        {
            while (true)
            {
                A();
                yield return null;
            }
        }
    }

    [Fact]
    public void A_sixth_slot_is_refused_and_one_stop_empties_all_slots_of_a_callback()
    {
        for (var i = 0; i < 5; i++)
            TimeHelper.CallRepeating(A, 0.5f, 1);
        TimeHelper.CallRepeating(B, 0, 1);
        StepSeconds(2);
        TimeHelper.StopCallRepeating(A);
        StepSeconds(2);

        // Each of the five slots runs at 0.5 and 1.5 seconds, which makes ten calls; after the
        // stop the next two seconds add none.
        Assert.Equal(Enumerable.Repeat("a", 10), calls);
        Assert.Single(Errors);
    }

    [Fact]
    public void Quitting_is_announced()
    {
        TimeHelper.onApplicationQuit += A;
        Run.Quit();

        Assert.Equal(["a"], calls);
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        TimeHelper.AddCallback(0, A);
        // Lets the one-shot run and any first-use allocations happen before the measuring starts.
        // The counter covers this thread alone, so work elsewhere does not disturb it.
        Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(100);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Delegates made from the same method on the same object are equal, which lets the tests
    /// cancel by naming A or B again; a fresh lambda would not match.
    /// </summary>
    private void A() => calls.Add("a");

    private void B() => calls.Add("b");
}
