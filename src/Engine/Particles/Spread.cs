namespace Graveshift.Engine.Particles;

/// <summary>A number drawn anew for each particle; written as one value or as a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    internal float Largest => MathF.Max(MathF.Abs(Min), MathF.Abs(Max));

    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => float.Lerp(Min, Max, CosmeticRandom.Value);
}
