namespace Graveshift.Engine.Drawing;

/// <summary>Chance for looks alone, apart from the game's, so that a new effect never changes how a seed plays.</summary>
[ResetEachRun]
internal static class CosmeticRandom
{
    private static Random? stream;

    public static float Value => (stream ??= new Random(1)).NextSingle();

    public static T Pick<T>(T[] choices) => choices[(int)(Value * choices.Length)];
}
