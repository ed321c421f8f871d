/*
 * Removes its object durationSecs after the first frame and does nothing else.
 */
namespace Graveshift.Siege;

/// <summary>One stroke of lightning.</summary>
public sealed class FlashMissileScript : Component
{
    public float durationSecs = 2;

    protected override void OnFirstFrame() => Object.Destroy(durationSecs);
}
