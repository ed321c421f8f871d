using System.CommandLine.Parsing;

namespace Graveshift.Desktop;

/// <summary>The size of the window's inside, in the desktop's own units.</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    public const int SmallestSide = 200;

    private const int LargestSide = 16384;

    public static WindowSize? Parse(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h)
            return new WindowSize(w, h);

        argument.AddError($"'{text}' is not a window size such as 540x960, with sides from {SmallestSide} to {LargestSide}.");
        return null;
    }

    private static int? Side(string text) => int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
}
