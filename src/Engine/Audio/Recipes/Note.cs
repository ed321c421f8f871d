namespace Graveshift.Engine.Audio;

/// <summary>One sounding of a timbre. The pitch is in semitones, 69 being the A of 440 Hz; the pan runs from -1 to 1.</summary>
public readonly record struct Note(Timbre Timbre, float Pitch, float Start, float Held, float Gain, float Pan)
{
    public const int ConcertPitch = 69;
    public const float ConcertHertz = 440;
    public const int SemitonesPerOctave = 12;

    public float End => Start + Timbre.LengthOf(Held);
}
