/*
 * Holds the names of the pig's rig and animations, and plays its jump.
 */
namespace Graveshift.LiveOps;

/// <summary>The pig's moves, wherever it is shown.</summary>
public static class Piggy
{
    public const string Rig = "Rigs/Piggy";
    public const string Idle = "piggy_idle";
    public const string Crying = "piggy_cry";

    public static void Jump(RigFigure pig)
    {
        // The action plays once, so idle is queued behind it to keep the pig moving.
        pig.Set("piggy_action", loop: false);
        pig.Queue(Idle, loop: true);
    }
}
