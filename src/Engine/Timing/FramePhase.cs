namespace Graveshift.Engine.Timing;

/// <summary>The moments of a frame at which routines resume.</summary>
internal enum FramePhase
{
    FixedStep,
    Frame,
}
