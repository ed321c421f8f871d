namespace Graveshift.Engine.Audio;

/// <summary>One sounding of a tone. The pitch is in semitones, 69 being the A of 440 Hz; the pan runs from -1 to 1.</summary>
public readonly record struct Note(Tone Tone, float Pitch, float Start, float Held, float Gain, float Pan)
{
    public float End => Start + Tone.LengthOf(Held);
}
