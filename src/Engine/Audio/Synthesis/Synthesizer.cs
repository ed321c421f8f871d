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
        var stereo = new float[Frames(Math.Max(recipe.RingingLength, recipe.LoopSeconds)) * 2];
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
        if (recipe.LoopSeconds > 0)
            stereo = FoldIntoLoop(stereo, Frames(recipe.LoopSeconds) * 2);
        else
            FadeOut(stereo);

        Normalize(stereo, recipe.Loudness);
        return stereo;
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

    private static void Place(ReadOnlySpan<float> mono, Note note, float[] stereo)
    {
        var (right, left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
        var target = stereo.AsSpan(Math.Min(Frames(note.Start) * 2, stereo.Length));
        for (var i = 0; i < Math.Min(mono.Length, target.Length / 2); i++)
        {
            target[i * 2] += mono[i] * note.Gain * left;
            target[i * 2 + 1] += mono[i] * note.Gain * right;
        }
    }

    /// <summary>What rings on past the loop's end is heard over its beginning, so the seam cannot be found.</summary>
    private static float[] FoldIntoLoop(float[] stereo, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < stereo.Length; i++)
            loop[i % length] += stereo[i];
        return loop;
    }

    private static void FadeOut(float[] stereo)
    {
        var count = Math.Min(Frames(FadeOutSeconds) * 2, stereo.Length);
        for (var i = 0; i < count; i++)
            stereo[^(i + 1)] *= (float)i / count;
    }

    private static void Normalize(float[] stereo, float loudness)
    {
        var peak = 0f;
        foreach (var sample in stereo)
            peak = Math.Max(peak, Math.Abs(sample));
        if (peak == 0)
            return;

        var gain = Math.Min(MathF.Pow(10, (loudness - LoudnessOf(stereo)) / 20), MaxPeak / peak);
        foreach (ref var sample in stereo.AsSpan())
            sample *= gain;
    }
}
