/*
 * Fills a mono buffer with one timbre at one pitch. Render makes a renderer for each call and
 * hands it the buffer in short blocks; Fill works out pitch, level and cutoff for the block, then
 * sends each sample through Oscillate and Filter before applying level and gain. The phases and
 * the filter's two states carry over from block to block, so blocks must be filled in order of
 * time and a renderer serves one sound only.
 */
namespace Graveshift.Engine.Audio;

/// <summary>Makes the samples of one timbre at one pitch.</summary>
internal sealed class TimbreRenderer
{
    private const float SampleSeconds = 1f / Synthesizer.SampleRate;

    /// <summary>Pitch, level and cutoff move slowly, so they are worked out once for this many samples.</summary>
    private const int Block = 16;

    /// <summary>A decay has fallen by about 50 dB when its time is up.</summary>
    private const float DecayRate = 5.5f;
    private const float ShortestRelease = 0.005f;

    /// <summary>Keeps a tone below half the sample rate.</summary>
    private const float MaxPhaseStep = 0.45f;

    private readonly Timbre timbre;
    private readonly float length;
    private readonly float baseHertz;
    private readonly Random noise;
    /// <summary>
    /// Phases count cycles, not radians, and are kept from 0 up to 1.
    /// </summary>
    private float phase;
    private float modulatorPhase;
    private float bandState;
    private float lowState;

    private TimbreRenderer(Timbre timbre, float pitch, float length)
    {
        this.timbre = timbre;
        this.length = length;
        // A fixed frequency bypasses both pitch and ratio. Otherwise 12 semitones above concert
        // pitch with a ratio of 2 gives four times the concert frequency.
        baseHertz = timbre.Hertz ?? Note.ConcertHertz * Interval(pitch - Note.ConcertPitch) * timbre.Ratio;
        // Seeding from the sound's own values makes noise repeat exactly on every render.
        noise = new Random((int)(baseHertz + timbre.Cutoff.From));
    }

    public static void Render(Timbre timbre, float pitch, Span<float> samples)
    {
        var renderer = new TimbreRenderer(timbre, pitch, samples.Length * SampleSeconds);
        // The last block may be short: 40 samples are filled as 16, 16 and 8.
        for (var at = 0; at < samples.Length; at += Block)
            renderer.Fill(samples.Slice(at, Math.Min(Block, samples.Length - at)), at * SampleSeconds);
    }

    private void Fill(Span<float> block, float time)
    {
        var step = Math.Min(HertzAt(time) * SampleSeconds, MaxPhaseStep);
        var level = LevelAt(time);
        // The level moves in a straight line to where the next block begins, so block edges make
        // no steps.
        var levelStep = (LevelAt(time + block.Length * SampleSeconds) - level) / block.Length;
        // The tangent makes up for the way a digital filter squeezes high frequencies. Without a
        // filter CutoffAt is skipped, as its default cutoffs would divide 0 by 0.
        var warpedCutoff = timbre.Filter == FilterKind.None ? 0 : MathF.Tan(MathF.PI * CutoffAt(time) * SampleSeconds);
        foreach (ref var sample in block)
        {
            sample = Filter(Oscillate(step, level), warpedCutoff) * level * timbre.Gain;
            level += levelStep;
        }
    }

    /// <summary>
    /// The sweep is even in octaves: from 4000 to 1000 Hz it passes 2000 halfway.
    /// </summary>
    private float CutoffAt(float time) => timbre.Cutoff.From * MathF.Pow(timbre.Cutoff.To / timbre.Cutoff.From, time / length);

    private float HertzAt(float time)
    {
        var semitones = timbre.Bend * time / length + timbre.Vibrato.Semitones * MathF.Sin(MathF.Tau * timbre.Vibrato.Hertz * time);
        // The offset shrinks as a square, leaving a quarter at half time. A slide of 0 seconds
        // never enters here, so nothing divides by zero.
        if (time < timbre.Slide.Seconds)
            semitones += timbre.Slide.Semitones * MathF.Pow(1 - time / timbre.Slide.Seconds, 2);
        return baseHertz * Interval(semitones);
    }

    private float LevelAt(float time)
    {
        // With no attack the first branch is never taken, and the sound starts at full level.
        var body = time < timbre.Attack
            ? time / timbre.Attack
            : float.Lerp(timbre.Sustain, 1, MathF.Exp(-DecayRate * (time - timbre.Attack) / timbre.Decay));
        // Counted back from the end, so the level reaches 0 exactly there; a struck sound gets
        // just a brief fade against a click.
        var release = Math.Clamp((length - time) / (timbre.Sustain > 0 ? timbre.Release : ShortestRelease), 0, 1);
        return body * release * (1 - timbre.Tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * timbre.Tremolo.Hertz * time)));
    }

    private float Oscillate(float step, float level)
    {
        var at = phase;
        phase = Wrap(phase + step);
        if (timbre.Modulation.Depth != 0)
        {
            // The depth is in radians, hence the division by Tau to get cycles.
            at = Wrap(at + timbre.Modulation.Depth * level * MathF.Sin(MathF.Tau * modulatorPhase) / MathF.Tau);
            modulatorPhase = Wrap(modulatorPhase + step * timbre.Modulation.Ratio);
        }

        // The square is the difference of two saws half a cycle apart, so both of its edges get
        // their rounding.
        return timbre.Wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * at),
            Waveform.Triangle => 1 - 4 * Math.Abs(Wrap(at + 0.25f) - 0.5f),
            Waveform.Saw => Saw(at, step),
            Waveform.Square => Saw(at, step) - Saw(Wrap(at + 0.5f), step),
            _ => noise.NextSingle() * 2 - 1,
        };
    }

    /// <summary>A state-variable filter, which stays stable while its cutoff sweeps.</summary>
    private float Filter(float input, float warpedCutoff)
    {
        if (timbre.Filter == FilterKind.None)
            return input;

        var damping = 1 / timbre.Resonance;
        // Solves the filter's feedback for the present sample out of the two stored states, which
        // may be updated only after band and low have been derived from them.
        var high = (input - (damping + warpedCutoff) * bandState - lowState) / (1 + warpedCutoff * (damping + warpedCutoff));
        var band = warpedCutoff * high + bandState;
        var low = warpedCutoff * band + lowState;
        bandState = band + warpedCutoff * high;
        lowState = low + warpedCutoff * band;
        // Scaling by the damping holds the band's peak at 1 whatever the resonance.
        return timbre.Filter switch { FilterKind.Lowpass => low, FilterKind.Bandpass => band * damping, _ => high };
    }

    /// <summary>The jump is rounded over two samples; a sharp one would alias into a rasp.</summary>
    private static float Saw(float at, float step)
    {
        // With a step of 0.1, a phase of 0 gives -1 + 1 = 0, the middle of the jump.
        var sinceJump = Math.Max(0, 1 - at / step);
        var untilJump = Math.Max(0, 1 - (1 - at) / step);
        return 2 * at - 1 + sinceJump * sinceJump - untilJump * untilJump;
    }

    private static float Interval(float semitones) => MathF.Pow(2, semitones / Note.SemitonesPerOctave);

    /// <summary>
    /// Floor also brings negatives into range, -0.25 to 0.75, which modulation needs.
    /// </summary>
    private static float Wrap(float value) => value - MathF.Floor(value);
}
