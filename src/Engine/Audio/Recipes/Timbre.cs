namespace Graveshift.Engine.Audio;

/// <summary>One layer of an instrument: an oscillator, a filter and an envelope. Times are in seconds.</summary>
public sealed record Timbre
{
    public Waveform Wave { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>The layer's frequency as a multiple of the note's.</summary>
    public float Ratio { get; init; } = 1;

    /// <summary>A frequency that ignores the note, as a drum's does.</summary>
    public float? Hertz { get; init; }

    public float Attack { get; init; } = 0.003f;

    /// <summary>The time in which the level falls to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.3f;

    /// <summary>0 is a struck sound, which rings for its whole decay however short the note.</summary>
    public float Sustain { get; init; }

    public float Release { get; init; } = 0.08f;

    /// <summary>Begins this far off the note and glides onto it.</summary>
    public (float Semitones, float Seconds) Slide { get; init; }

    /// <summary>Semitones by which the pitch has drifted when the sound ends.</summary>
    public float Bend { get; init; }

    public (float Hertz, float Semitones) Vibrato { get; init; }

    public (float Hertz, float Depth) Tremolo { get; init; }

    /// <summary>Frequency modulation, whose depth follows the envelope: bells, tines and metal.</summary>
    public (float Ratio, float Depth) Modulation { get; init; }

    public FilterKind Filter { get; init; }

    /// <summary>The filter's frequency at the start of the sound and at its end.</summary>
    public (float From, float To) Cutoff { get; init; }

    public float Resonance { get; init; } = 0.7f;

    public float LengthOf(float heldSeconds) => Sustain > 0 ? heldSeconds + Release : Attack + Decay;
}
