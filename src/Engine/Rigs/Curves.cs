namespace Graveshift.Engine.Rigs;

/// <summary>Reads the values of a track, keys or a wave, into a function of the sequence's progress.</summary>
internal static class Curves
{
    // Progress is a quotient of frames, which rounding may leave just short of a step key.
    private const float Tolerance = 1e-5f;

    private static readonly Dictionary<string, Func<float, float>> Eases = new()
    {
        ["smooth"] = t => t * t * (3 - 2 * t),
        ["lin"] = t => t,
        ["in"] = t => t * t,
        ["out"] = t => t * (2 - t),
        ["back"] = t => 1 + (t - 1) * (t - 1) * (2.9f * (t - 1) + 1.9f),
        ["spring"] = t => 1 - (1 - t) * (1 - t) * MathF.Cos(3.5f * MathF.PI * t),
        ["bounce"] = t => 1 - (1 - t) * MathF.Abs(MathF.Cos(2.5f * MathF.PI * t * t)),
        ["step"] = _ => 0,
    };

    /// <summary>"wave height [cycles] [phase]" swings around <paramref name="rest"/>; anything else is keys.</summary>
    public static Func<float, float> Read(string[] words, int frames, float rest)
    {
        if (words[0] == "wave")
            return Wave(rest, Number(words, 1, 0), Number(words, 2, 1), Number(words, 3, 0));

        return Eases.ContainsKey(words[^1])
            ? Keys(words[..^1], frames, words[^1], SvgSyntax.Number)
            : Keys(words, frames, "smooth", SvgSyntax.Number);
    }

    /// <summary>Keys are "frame:value", with ":ease" for the way there, or bare values spread evenly over the sequence.</summary>
    public static Func<float, float> Keys(string[] words, int frames, string ease, Func<string, float> value)
    {
        var keys = words.Select((word, index) => word.Split(':') switch
        {
            [var bare] => new Key((float)index / Math.Max(1, words.Length - 1), value(bare), Eases[ease]),
            [var frame, var text] => new Key(SvgSyntax.Number(frame) / frames, value(text), Eases[ease]),
            [var frame, var text, var own] when Eases.ContainsKey(own) =>
                new Key(SvgSyntax.Number(frame) / frames, value(text), Eases[own]),
            _ => throw new FormatException($"\"{word}\" is not a key."),
        }).ToArray();
        return progress => Sample(keys, progress);
    }

    private static float Sample(Key[] keys, float progress)
    {
        if (progress < keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (progress < to.Time - Tolerance)
                return float.Lerp(from.Value, to.Value, to.Ease((progress - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }

    private static Func<float, float> Wave(float rest, float height, float cycles, float phase) =>
        progress => rest + height * MathF.Sin(MathF.Tau * (progress * cycles + phase));

    private static float Number(string[] words, int index, float otherwise) =>
        index < words.Length ? SvgSyntax.Number(words[index]) : otherwise;

    private readonly record struct Key(float Time, float Value, Func<float, float> Ease);
}
