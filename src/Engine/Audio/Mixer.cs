namespace Graveshift.Engine.Audio;

/// <summary>Mixes what the run's sources play. An audio thread pulls from it; while none does, no sample is ever made.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    private const int MaxVoices = 32;
    private const float LongClipSeconds = 20;
    private const float MasterGain = 1.6f;
    private const float LimiterKnee = 0.7f;

    private readonly List<Voice> voices = [];
    private readonly float[] levels = new float[Enum.GetValues<AudioGroup>().Length];
    private readonly Lock gate = new();

    public float GetLevel(AudioGroup group) => levels[(int)group];

    public void SetLevel(AudioGroup group, float decibels) => levels[(int)group] = decibels;

    /// <summary>Fills the buffer with the next interleaved left and right samples. Any one thread may call it.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                var voice = voices[i];
                if (voice.MixInto(stereo, GainOf(voice.Group)))
                    continue;

                voices.RemoveAt(i);
                if (voice.Clip.Length > LongClipSeconds)
                    voice.Clip.DropSamples();
            }
        }

        foreach (ref var sample in stereo)
            sample = Limit(sample * MasterGain);
    }

    internal void Add(Voice voice)
    {
        lock (gate)
        {
            // With nobody pulling, this is the only place where voices end. The second's grace is for a late start.
            voices.RemoveAll(static old => old.IsEffect && old.EndTime + 1 < Clock.RealTime);
            if (voices.Count == MaxVoices)
                voices.RemoveAt(Math.Max(0, voices.FindIndex(static old => old.IsStopped || old.IsEffect)));
            voices.Add(voice);
        }
    }

    private float GainOf(AudioGroup group) => GetLevel(group) <= AudioMixer.Silence ? 0 : MathF.Pow(10, GetLevel(group) / 20);

    /// <summary>Bends loud peaks towards full scale, so that many sounds at once do not crackle.</summary>
    private static float Limit(float sample)
    {
        const float headroom = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
