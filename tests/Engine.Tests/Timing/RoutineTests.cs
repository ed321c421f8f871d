/*
 * Runs coroutines on a bare component and records the frame or the number of steps at which they
 * resume. The first test chains the kinds of wait in one routine, and the second interrupts an
 * endless routine in four ways. Both rely on Step advancing the clock by a sixtieth of a second.
 */
using System.Collections;

namespace Graveshift.Engine.Tests;

/// <summary>When routines run, wait and end.</summary>
public sealed class RoutineTests : EngineTest
{
    private readonly Host host;

    public RoutineTests() => host = Stage.Add(new SceneObject()).Add<Host>();

    [Fact]
    public void A_routine_starts_at_once_nests_and_resumes_when_each_wait_is_over()
    {
        List<int> frames = [];
        var loading = default(Loading<string>);
        host.StartRoutine(Outer());
        // The routine has already run to its first wait inside StartRoutine.
        Assert.Equal([0], frames);

        Step(60);
        // The inner routine resumes in frame 1 and the outer goes on in that same frame. 0.495
        // seconds need 30 frames, so the wait ends in 31. The load takes one more, and the
        // condition holds at 40.
        Assert.Equal([0, 1, 31, 32, 40], frames);
        Assert.Equal("text", loading?.Result);

        IEnumerator Outer()
        {
            frames.Add(Clock.FrameCount);
            yield return Inner();
            yield return Wait.Seconds(0.495);
            frames.Add(Clock.FrameCount);
            yield return loading = Content.LoadAsync(() => "text");
            frames.Add(Clock.FrameCount);
            yield return Wait.Until(() => Clock.FrameCount == 40);
            frames.Add(Clock.FrameCount);
        }

        IEnumerator Inner()
        {
            yield return null;
            frames.Add(Clock.FrameCount);
        }
    }

    [Theory]
    [InlineData("disable", 5)]
    [InlineData("deactivate", 2)]
    [InlineData("stop", 2)]
    [InlineData("fail", 2)]
    public void Only_disabling_the_component_lets_a_routine_go_on(string interruption, int expectedSteps)
    {
        var (steps, fails) = (0, false);
        var routine = host.StartRoutine(Count());
        Step();

        // Each line acts only for its own case. Reactivating the object afterwards shows that a
        // deactivated routine does not come back.
        host.Enabled = interruption != "disable";
        host.SetActive(interruption != "deactivate");
        host.SetActive(true);
        host.StopRoutine(interruption == "stop" ? routine : null);
        fails = interruption == "fail";
        Step(3);

        // Two steps are counted before the interruption, and three more only if the routine lives
        // on: 2 + 3 = 5.
        Assert.Equal((expectedSteps, fails ? 1 : 0), (steps, Errors.Count));

        IEnumerator Count()
        {
            while (true)
            {
                // The exception leaves steps unchanged, ends the routine and is reported once.
                steps += fails ? throw new InvalidOperationException() : 1;
                yield return null;
            }
        }
    }

    private sealed class Host : Component;
}
