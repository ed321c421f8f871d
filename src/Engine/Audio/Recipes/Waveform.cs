namespace Graveshift.Engine.Audio;

/// <summary>What a <see cref="Timbre"/> starts from.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}
