namespace Graveshift.Engine.Audio;

/// <summary>One sounding of a clip. The main thread starts and stops it; the audio thread reads it out.</summary>
internal sealed class Voice(AudioClip clip, AudioGroup group, float pitch, bool loop)
{
    // Every change of level, a stop included, is spread over 10 ms so that it does not click.
    private const float MaxGainStep = 100f / Mixer.SampleRate;
    private const float SampleScale = 1f / short.MaxValue;

    private double position;
    private float? gain;

    public volatile float Volume;
    public volatile bool IsStopped;

    public AudioClip Clip => clip;

    public AudioGroup Group => group;

    /// <summary>A passing sound, which is not missed for long when it has to make room.</summary>
    public bool IsEffect => !loop && group != AudioGroup.Music;

    public double EndTime { get; } = loop ? double.PositiveInfinity : Clock.RealTime + clip.Length / pitch;

    /// <summary>Adds the next stretch of the clip to the buffer; false once there is nothing more to add.</summary>
    public bool MixInto(Span<float> stereo, float groupGain)
    {
        if (clip.Samples is not { } samples)
            return !IsStopped;

        var target = IsStopped ? 0 : Volume * groupGain;
        var level = gain ?? target;
        var lastFrame = samples.Length / 2 - 1;
        for (var i = 0; i + 1 < stereo.Length; i += 2, position += pitch)
        {
            if (position >= lastFrame)
            {
                if (!loop || lastFrame < 1)
                    return false;
                position %= lastFrame;
            }

            level += Math.Clamp(target - level, -MaxGainStep, MaxGainStep);
            var at = (int)position * 2;
            var between = (float)(position - (int)position);
            var scale = level * SampleScale;
            stereo[i] += float.Lerp(samples[at], samples[at + 2], between) * scale;
            stereo[i + 1] += float.Lerp(samples[at + 1], samples[at + 3], between) * scale;
        }

        gain = level;
        return !IsStopped || level > 0;
    }
}
