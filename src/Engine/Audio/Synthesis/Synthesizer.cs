using System.Runtime.InteropServices;

namespace Graveshift.Engine.Audio;

/// <summary>Makes the samples of a recipe. It touches nothing but its argument, so any thread may run it.</summary>
public static class Synthesizer
{
    public const int SampleRate = Mixer.SampleRate;

    private const float MaxPeak = 0.95f;
    private const float LoudnessWindowSeconds = 0.1f;
    private const float FadeOutSeconds = 0.02f;

    /// <summary>Interleaved left and right samples; the same recipe always gives the same ones.</summary>
    public static float[] Render(SoundRecipe recipe)
    {
        var stereo = new float[MixLength(recipe)];
        var length = Mix(recipe, stereo);
        return length == stereo.Length ? stereo : stereo[..length];
    }

    /// <summary>
    /// The same samples in 16 bits, which is how a clip keeps them: half the room, and nobody can hear the difference. The
    /// floats they are mixed in go back to the system at once, where the collector would keep a tune's worth of them.
    /// </summary>
    public static unsafe short[] RenderPcm(SoundRecipe recipe)
    {
        var count = MixLength(recipe);
        var floats = (float*)NativeMemory.AllocZeroed((nuint)Math.Max(count, 1), sizeof(float));
        try
        {
            var stereo = new Span<float>(floats, count);
            var pcm = new short[Mix(recipe, stereo)];
            for (var i = 0; i < pcm.Length; i++)
                pcm[i] = (short)MathF.Round(stereo[i] * short.MaxValue);
            return pcm;
        }
        finally
        {
            NativeMemory.Free(floats);
        }
    }

    private static int MixLength(SoundRecipe recipe) => Frames(Math.Max(recipe.RingingLength, recipe.LoopSeconds)) * 2;

    /// <summary>Mixes the sound into the cleared buffer; the first so many samples returned are the ones heard.</summary>
    private static int Mix(SoundRecipe recipe, Span<float> stereo)
    {
        var scratch = new float[recipe.Notes.Select(FramesOf).DefaultIfEmpty().Max()];
        foreach (var alike in recipe.Notes.GroupBy(note => (note.Timbre, note.Pitch, Length: FramesOf(note))))
        {
            var mono = scratch.AsSpan(0, alike.Key.Length);
            TimbreRenderer.Render(alike.Key.Timbre, alike.Key.Pitch, mono);
            foreach (var note in alike)
                Place(mono, note, stereo);
        }

        Reflections.AddEcho(stereo, Frames(recipe.Echo.Seconds), recipe.Echo.Feedback);
        Reflections.AddRoom(stereo, recipe.Room);
        var length = stereo.Length;
        if (recipe.LoopSeconds > 0)
            FoldIntoLoop(stereo, length = Frames(recipe.LoopSeconds) * 2);
        else
            FadeOut(stereo);

        Normalize(stereo[..length], recipe.Loudness);
        return length;
    }

    /// <summary>The level of the loudest tenth of a second, in decibels below full scale.</summary>
    public static float LoudnessOf(ReadOnlySpan<float> stereo)
    {
        var window = Frames(LoudnessWindowSeconds) * 2;
        double energy = 0, highest = 0;
        for (var i = 0; i < stereo.Length; i++)
        {
            energy += stereo[i] * stereo[i] - (i >= window ? stereo[i - window] * stereo[i - window] : 0);
            highest = Math.Max(highest, energy);
        }

        return (float)(10 * Math.Log10(highest / window));
    }

    private static int Frames(float seconds) => (int)MathF.Round(seconds * SampleRate);

    private static int FramesOf(Note note) => Frames(note.Timbre.LengthOf(note.Held));

    private static void Place(ReadOnlySpan<float> mono, Note note, Span<float> stereo)
    {
        var (right, left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
        var target = stereo[Math.Min(Frames(note.Start) * 2, stereo.Length)..];
        for (var i = 0; i < Math.Min(mono.Length, target.Length / 2); i++)
        {
            target[i * 2] += mono[i] * note.Gain * left;
            target[i * 2 + 1] += mono[i] * note.Gain * right;
        }
    }

    /// <summary>What rings on past the loop's end is heard over its beginning, so the seam cannot be found.</summary>
    private static void FoldIntoLoop(Span<float> stereo, int length)
    {
        for (var i = length; i < stereo.Length; i++)
            stereo[i % length] += stereo[i];
    }

    private static void FadeOut(Span<float> stereo)
    {
        var count = Math.Min(Frames(FadeOutSeconds) * 2, stereo.Length);
        for (var i = 0; i < count; i++)
            stereo[^(i + 1)] *= (float)i / count;
    }

    private static void Normalize(Span<float> stereo, float loudness)
    {
        var peak = 0f;
        foreach (var sample in stereo)
            peak = Math.Max(peak, Math.Abs(sample));
        if (peak == 0)
            return;

        var gain = Math.Min(MathF.Pow(10, (loudness - LoudnessOf(stereo)) / 20), MaxPeak / peak);
        foreach (ref var sample in stereo)
            sample *= gain;
    }
}
