namespace Graveshift.Engine.Drawing;

/// <summary>The borders of a picture that keep their size when it is stretched, in art units.</summary>
public readonly record struct Slice(float Top, float Right, float Bottom, float Left)
{
    public bool IsEmpty => this == default;

    /// <summary>Reads one to four numbers in the order of a style sheet's margins.</summary>
    internal static Slice Parse(string? text) => SvgSyntax.Numbers(text) switch
    {
        [] => default,
        [var all] => new(all, all, all, all),
        [var vertical, var sides] => new(vertical, sides, vertical, sides),
        [var top, var sides, var bottom] => new(top, sides, bottom, sides),
        [var top, var right, var bottom, var left, ..] => new(top, right, bottom, left),
    };
}
