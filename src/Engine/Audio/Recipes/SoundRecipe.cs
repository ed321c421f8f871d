namespace Graveshift.Engine.Audio;

/// <summary>Everything from which the <see cref="Synthesizer"/> makes a sound.</summary>
public sealed class SoundRecipe
{
    private const float RoomTailSeconds = 1.2f;
    private const int AudibleEchoes = 4;

    public List<Note> Notes { get; } = [];

    public (float Seconds, float Feedback) Echo { get; set; }

    /// <summary>How much reverberation is mixed in, 0 to 1.</summary>
    public float Room { get; set; }

    /// <summary>The level of the sound's loudest moment, in decibels below full scale.</summary>
    public float Loudness { get; set; } = -19;

    /// <summary>Above 0 the sound is a seamless loop of this many seconds.</summary>
    public float LoopSeconds { get; set; }

    public float Length => LoopSeconds > 0 ? LoopSeconds : RingingLength;

    /// <summary>The time until the last note and its echoes have died away.</summary>
    public float RingingLength =>
        Notes.Select(note => note.End).DefaultIfEmpty().Max() + Math.Max(Echo.Seconds * AudibleEchoes, Room > 0 ? RoomTailSeconds : 0);
}
