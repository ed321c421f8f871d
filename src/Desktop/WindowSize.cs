/*
 * Turns text such as 540x960 into a window size: Read takes any two positive whole numbers, and
 * Parse, for the command line, also holds both sides to the allowed range.
 */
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
        // A null from Read fails this pattern too, so malformed text and a side out of range, as
        // in 100x960, end in the same error.
        if (Read(text) is var (width, height) && IsSide(width) && IsSide(height))
            return new WindowSize(width, height);

        argument.AddError($"'{text}' is not a window size such as 540x960, with sides from {SmallestSide} to {LargestSide}.");
        return null;
    }

    /// <summary>Any size such as 540x960, however small or large.</summary>
    public static WindowSize? Read(string text) =>
        text.Split('x', 'X') is [var across, var down] && int.TryParse(across, out var width) && int.TryParse(down, out var height) &&
        width > 0 && height > 0
            ? new WindowSize(width, height)
            : null;

    private static bool IsSide(int side) => side is >= SmallestSide and <= LargestSide;
}
