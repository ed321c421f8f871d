/*
 * Queues requests to start and stop repeating calls, which the frame pass then carries out, stops
 * first. Each started call occupies one slot with its own RepeatingHost routine. A slot counts as
 * free while its Host is null, and a stop request is matched against its Action.
 */
using System.Collections;

namespace Graveshift.Foundation;

// Five repeating calls that, unlike the rest of the scheduler, follow the game's time scale.
public sealed partial class TimeHelper
{
    private const int SlotCount = 5;

    private static readonly List<CallRepeatingHolder> slotsToStart = [];
    private static readonly List<Action?> slotsToStop = [];

    private readonly (Action? Action, Routine? Host)[] slots = new (Action?, Routine?)[SlotCount];

    public static void CallRepeating(Action? callback, float startDelay, float repeatDelay) =>
        slotsToStart.Add(new CallRepeatingHolder(startDelay, repeatDelay, callback));

    public static void StopCallRepeating(Action? callback) => slotsToStop.Add(callback);

    private static IEnumerator RepeatingHost(CallRepeatingHolder call)
    {
        // Due times add up from the first: started at 10 with delays 1 and 0.5, they are 11, 11.5
        // and 12, however late a frame comes.
        for (double due = Clock.GameTime + call.startDelay; ; due += call.repeatDelay)
        {
            // Yields before testing, so there is at most one call per frame, even with a zero
            // delay.
            do
                yield return null;
            while (Clock.GameTime < due);

            Utils.SafeCall(call.action);
        }
    }

    private void StopQueuedSlots()
    {
        foreach (var callback in slotsToStop)
        {
            // No exit on a match: each slot running this callback is stopped.
            for (var slot = 0; slot < SlotCount; slot++)
            {
                if (slots[slot].Host == null || slots[slot].Action != callback)
                    continue;

                Log.Info("Stopping RepeatingHost" + slot);
                StopRoutine(slots[slot].Host);
                slots[slot] = default;
            }
        }

        slotsToStop.Clear();
    }

    private void StartQueuedSlots()
    {
        foreach (var call in slotsToStart)
        {
            var free = Array.FindIndex(slots, slot => slot.Host == null);
            if (free < 0)
            {
                Log.Error("A repeating call was asked to start, but there is no free slot for it");
                // No slot frees up during this loop, so the remaining requests could not start
                // either; Clear drops them.
                break;
            }

            Log.Info("Starting RepeatingHost" + free);
            slots[free] = (call.action, StartRoutine(RepeatingHost(call)));
        }

        slotsToStart.Clear();
    }
}
