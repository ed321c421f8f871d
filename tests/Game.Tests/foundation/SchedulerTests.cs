using System.Collections;

namespace Graveshift.Tests;

public sealed class SchedulerTests : EngineTest
{
    private readonly List<string> calls = [];
    private readonly TimeHelper scheduler = new();

    public SchedulerTests() => Stage.Add(new SceneObject { scheduler });

    [Fact]
    public void DueCallsRunInTheOrderAddedAndThoseTheyAddWaitAFrame()
    {
        TimeHelper.AddCallback(0.01f, () =>
        {
            A();
            TimeHelper.AddCallback(0, () => calls.Add("later"));
        });
        TimeHelper.CallFromMainThread(calls.Add, "queued");
        TimeHelper.AddCallback(-5, B);

        Step();
        Assert.Equal(["a", "b", "queued"], calls);
        Step();
        Assert.Equal("later", calls[^1]);
    }

    [Fact]
    public void CancellingByCallbackDropsEveryOneShotButOnlyTheOldestRepeat()
    {
        for (var i = 0; i < 2; i++)
        {
            TimeHelper.AddCallback(0, A);
            TimeHelper.CallFromMainThreadRepeat(B, 0, 10);
        }

        TimeHelper.RemoveCallback(A);
        TimeHelper.RemoveRepeatCallback(B);
        Step();

        Assert.Equal(["b"], calls);
    }

    [Fact]
    public void ACallCancelledEarlierInTheSamePassDoesNotRun()
    {
        TimeHelper.AddCallback(0, () => TimeHelper.RemoveCallback(A));
        TimeHelper.AddCallback(0, A);
        TimeHelper.CallFromMainThreadRepeat(() => TimeHelper.RemoveRepeatCallback(B), 0, 1);
        TimeHelper.CallFromMainThreadRepeat(B, 0, 1);
        Step();

        Assert.Empty(calls);
    }

    [Fact]
    public void AStalledRepeatCatchesUpOneRunAFrameEvenIfItFails()
    {
        TimeHelper.CallFromMainThreadRepeat(() => throw new InvalidOperationException("boom"), 1, 1);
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
    public void ACallWithATimeoutEndsOneWayOnly(double answerAfter, string expected)
    {
        Action? done = null;
        TimeHelper.CallWithTimeout(callback => done = callback, 1, A, B);
        StepSeconds(answerAfter);
        done!();
        StepSeconds(1);

        Assert.Equal([expected], calls);
    }

    [Fact]
    public void APoolJobAnswersOnTheMainThreadAndAFailingOneIsOnlyLogged()
    {
        TimeHelper.RunInThreadPool<string>(() => throw new InvalidOperationException("boom"), calls.Add);
        TimeHelper.RunInThreadPool(() => MainThread.IsCurrent, onMain => calls.Add($"{onMain} then {MainThread.IsCurrent}"));

        Assert.True(SpinWait.SpinUntil(() =>
        {
            Step();
            return calls.Count > 0 && Errors.Count > 0;
        }, TimeSpan.FromSeconds(20)));
        Assert.Equal(["False then True"], calls);
    }

    [Fact]
    public void ARoutineRunsUntilItIsRemoved()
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
    public void ASixthSlotIsRefusedAndOneStopEmptiesAllSlotsOfACallback()
    {
        for (var i = 0; i < 5; i++)
            TimeHelper.CallRepeating(A, 0.5f, 1);
        TimeHelper.CallRepeating(B, 0, 1);
        StepSeconds(2);
        TimeHelper.StopCallRepeating(A);
        StepSeconds(2);

        Assert.Equal(Enumerable.Repeat("a", 10), calls);
        Assert.Single(Errors);
    }

    [Fact]
    public void QuittingIsAnnounced()
    {
        TimeHelper.onApplicationQuit += A;
        Run.Quit();

        Assert.Equal(["a"], calls);
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        TimeHelper.AddCallback(0, A);
        Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(100);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private void A() => calls.Add("a");

    private void B() => calls.Add("b");
}
