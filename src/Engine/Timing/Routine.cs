/*
 * Plays a stack of iterators, so a yielded iterator runs to its end before the one that yielded it
 * goes on. Start runs the body at once up to its first wait; from then on ResumeAll takes it
 * further in the phase its wait belongs to. An error ends the routine and is logged.
 */
using System.Collections;

namespace Graveshift.Engine.Timing;

/// <summary>An iterator that a component plays across frames. It yields null (a frame), a <see cref="Wait"/> or an iterator.</summary>
[ResetEachRun, NotCopied]
public sealed class Routine : Wait
{
    private static readonly List<Routine> Running = [];

    private readonly Stack<IEnumerator> steps = new();
    private Wait? wait;
    private int yieldFrame;
    private bool ended;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        steps.Push(body);
    }

    public override bool IsDone => ended;

    internal Component Owner { get; }

    internal static void ResumeAll(FramePhase phase)
    {
        // Routines started by these have already run to their first wait.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (!Running[i].ended && (Running[i].wait?.Phase ?? FramePhase.Frame) == phase)
                Running[i].TryResume(phase);
        }

        // Ended routines stay listed until the loop is over, because a body may stop routines
        // while the loop still counts on its indices.
        Running.RemoveAll(static routine => routine.ended);
    }

    internal void Start()
    {
        Running.Add(this);
        Advance();
    }

    internal void Stop()
    {
        ended = true;
        Owner.Forget(this);
    }

    private void TryResume(FramePhase phase)
    {
        // One that has already yielded in this frame waits for the next. Fixed steps are exempt,
        // since several can fall into one frame.
        if (phase == FramePhase.Frame && yieldFrame == Clock.FrameCount)
            return;

        // Advance handles its own errors; this catches those of IsDone, such as a throwing
        // Wait.Until condition.
        try
        {
            if (wait is null or { IsDone: true })
                Advance();
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    private void Advance()
    {
        try
        {
            while (!ended && steps.TryPeek(out var step))
            {
                if (!step.MoveNext())
                    steps.Pop();
                else if (step.Current is IEnumerator nested)
                    steps.Push(nested);
                else
                {
                    // Whatever is not a Wait becomes null here and waits one frame.
                    WaitFor(step.Current as Wait);
                    return;
                }
            }

            Stop();
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    private void WaitFor(Wait? next)
    {
        wait = next;
        wait?.Begin();
        yieldFrame = Clock.FrameCount;
    }

    private void Fail(Exception error)
    {
        Stop();
        Log.Exception(error);
    }
}
