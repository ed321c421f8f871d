/*
 * Pins down how ILumoTask ends and how the tasks built on it follow. The tests usually attach
 * handlers or continuations to Pending, end it through source, and look at the status, error or
 * result of what they got back. Handlers run inside the call that ends the task, so only the tests
 * about timeouts and waits need to step frames. The list seen records which handlers ran and in
 * what order, and failure is one shared instance, so that Assert.Same can prove an error was
 * passed on unwrapped.
 */
using static Graveshift.Foundation.LumoTasksUtilities;

namespace Graveshift.Tests;

/// <summary>Tasks and their continuations.</summary>
public sealed class TaskTests : EngineTest
{
    private readonly LumoTaskCompletionSource<int> source = new();
    private readonly Exception failure = new InvalidDataException("boom");
    private readonly List<object> seen = [];

    private ILumoTask<int> Pending => source.ResultTask;

    [Fact]
    public void A_task_finishes_once_and_runs_handlers_in_order_or_at_once()
    {
        Pending.Done(value => seen.Add(value)).Done(() => seen.Add("second")).Fail(seen.Add);
        Assert.Throws<InvalidOperationException>(() => Pending.Result);

        source.SetValue(5);
        // The task has already ended, so this handler runs during the call itself.
        Pending.Done(() => seen.Add("late"));

        Assert.Equal([5, "second", "late"], seen);
        Assert.Equal("Expect Task state: Pending but was: Resolved", Assert.Throws<InvalidOperationException>(source.CancelTask).Message);
        Assert.Equal(5, Pending.Result);
    }

    [Fact]
    public void An_error_in_a_handler_leaves_the_call_that_resolves()
    {
        Pending.Done(() => throw failure).Done(() => seen.Add("skipped"));

        Assert.Same(failure, Record.Exception(() => source.SetValue(1)));
        // The status is set before the handlers run, so the task stays resolved although its first
        // handler threw and the second was skipped.
        Assert.Equal(LumoTaskStatus.Resolved, Pending.Status);
        Assert.Empty(seen);
    }

    [Fact]
    public void A_success_passes_through_catches_and_on_to_the_next_task()
    {
        // The catch has nothing to handle and hands on the value 3, which both later steps
        // receive; seen holds it once, so the catch callback did not run.
        var chain = Pending.CatchResult(seen.Add).ThenResult(value => seen.Add(value)).Then(value => GetCompletedTask($"got {value}"));
        source.SetValue(3);

        Assert.Equal("got 3", chain.Result);
        Assert.Equal([3], seen);
    }

    [Fact]
    public void A_failure_skips_thens_and_only_a_catch_that_returns_a_task_recovers()
    {
        var observed = Pending.ThenResult(value => seen.Add(value)).CatchResult(seen.Add);
        // CatchResult only observes: its own task is still rejected with the same error, which is
        // why this Catch runs too. The task that Catch returns decides the outcome, here 4.
        var recovered = observed.Catch(_ => GetCompletedTask(4));
        source.SetError(failure);

        Assert.Same(failure, observed.Error);
        Assert.Equal(4, recovered.Result);
        Assert.Equal([failure], seen);
    }

    [Fact]
    public void A_bad_callback_rejects_its_continuation()
    {
        // The explicit Action picks the overload, since a lambda that only throws would fit
        // delegates with a return value as well.
        Assert.Same(failure, CompletedTask.Then(new Action(() => throw failure)).Error);
        Assert.Equal("Continuation callback returns null task!", CompletedTask.Then(ILumoTask () => null!).Error?.Message);
    }

    [Fact]
    public void A_disposed_continuation_refuses_its_parents_end()
    {
        var continuation = Pending.ThenResult(value => seen.Add(value));
        continuation.Dispose();

        Assert.IsType<ObjectDisposedException>(continuation.Error);
        // Disposing has already rejected the continuation, so when the parent resolves and tries
        // to end it, the refusal surfaces from SetValue.
        Assert.Equal("Cannot perform operation in Rejected status", Record.Exception(() => source.SetValue(1))?.Message);
    }

    [Fact]
    public void An_unsafe_source_must_be_created_and_its_copies_share_one_task()
    {
        // A default value has no task behind it, so it refuses to be used before Create.
        Assert.Throws<InvalidOperationException>(() => default(UnsafeCompletionSource).SetError(null!));

        var created = UnsafeCompletionSource.Create();
        // Copying the struct copies the reference to its task, so rejecting the copy rejects the
        // original, and equality compares that shared task.
        var copy = created;
        copy.SetError();

        Assert.IsType<TaskRejectedException>(created.Task.Error);
        Assert.True(created == copy && created != UnsafeCompletionSource.Create());
    }

    [Fact]
    public void Wait_all_waits_for_every_task_and_lists_the_second_error_first()
    {
        Exception[] errors = [new IOException("1"), new IOException("2"), new IOException("3")];
        var all = WaitAll([.. errors.Select(GetTaskWithError), Pending]);
        Assert.Equal(LumoTaskStatus.Pending, all.Status);

        source.SetValue(0);

        // The order is part of the check: the second error comes first, then the first and the
        // third. The pending task adds nothing, as it succeeded.
        Assert.Equal([errors[1], errors[0], errors[2]], Assert.IsType<AggregateException>(all.Error).InnerExceptions);
    }

    /// <summary>
    /// With Aggregate, even cancellations alone end in an AggregateException. PartCancel needs just
    /// one cancelled task to end as cancelled, while FullCancel needs all of them to be.
    /// </summary>
    [Theory]
    [InlineData(CancellationStrategy.Aggregate, false, typeof(AggregateException))]
    [InlineData(CancellationStrategy.PartCancel, true, typeof(TaskCanceledException))]
    [InlineData(CancellationStrategy.FullCancel, true, typeof(AggregateException))]
    [InlineData(CancellationStrategy.FullCancel, false, typeof(TaskCanceledException))]
    public void Wait_all_collapses_cancellations_by_its_strategy(CancellationStrategy strategy, bool otherSucceeds, Type expected) =>
        Assert.IsType(expected, WaitAll(strategy, CanceledTask, otherSucceeds ? CompletedTask : CanceledTask).Error);

    [Fact]
    public void Wait_any_takes_the_first_end_and_a_sequence_the_first_error_in_its_order()
    {
        var rejected = GetTaskWithError(failure);
        // The second task has already failed, but the sequence reports it only once the first has
        // ended.
        var sequence = Sequence(Pending, rejected);

        Assert.Same(failure, WaitAny(rejected, CompletedTask).Error);
        // Without any tasks there is no first end, so WaitAny stays pending.
        Assert.Equal([LumoTaskStatus.Pending, LumoTaskStatus.Pending], [WaitAny().Status, sequence.Status]);
        source.SetValue(0);
        Assert.Same(failure, sequence.Error);
    }

    [Fact]
    public void A_timeout_rejects_only_what_is_still_pending()
    {
        // At 2 seconds the limit of 1.5 has passed and the limit of 3 has not, so the value set
        // then reaches only patient. The next 2 seconds run past the second limit, which must
        // change nothing.
        var (hasty, patient) = (Pending.OrTimeout(1500), Pending.OrTimeout(3000));
        StepSeconds(2);
        source.SetValue(9);
        StepSeconds(2);

        Assert.Equal("Task timeout 1.5 s", Assert.IsType<TimeoutException>(hasty.Error).Message);
        Assert.Equal(9, patient.Result);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_wait_ends_with_its_condition_its_error_or_its_token()
    {
        using var cancel = new CancellationTokenSource();
        var waits = new[] { WaitWhile(() => Clock.FrameCount < 3), WaitWhile(() => throw failure), Delay(5000, cancel.Token) };
        cancel.Cancel();
        // Four frames take FrameCount past 3, far short of the 5 seconds of the delay, so only the
        // token can have ended the third wait.
        Step(4);

        Assert.Equal(LumoTaskStatus.Resolved, waits[0].Status);
        Assert.Same(failure, waits[1].Error);
        Assert.IsType<TaskCanceledException>(waits[2].Error);
    }

    [Fact]
    public void Progress_is_averaged_and_announced_only_when_it_changes()
    {
        ProgressTracker<float> first = new(), second = new(1);
        _ = new CompositeProgressTracker([first, second], progress => seen.Add(progress));
        first.ReportProgress(0);
        first.ReportProgress(0.5f);
        first.ReportProgress(7);

        // The average of 0 and 1 is announced once as 0.5, although a report of 0 follows the
        // creation. Then (0.5 + 1) / 2 gives 0.75, and the report of 7 takes the total no higher
        // than 1.
        Assert.Equal([0.5f, 0.75f, 1f], seen);
    }
}
