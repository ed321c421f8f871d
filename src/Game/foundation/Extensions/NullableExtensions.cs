namespace Mirelock.Basalt.Utils;

/// <summary>Argument guards.</summary>
public static class NullableExtensions
{
    public static void ThrowArgumentNullExceptionIfNull(this object? value, string memberName) =>
        ArgumentNullException.ThrowIfNull(value, memberName);

    /// <summary>An empty text counts as missing.</summary>
    public static void ThrowArgumentNullExceptionIfNull(this string? value, string memberName) =>
        ArgumentNullException.ThrowIfNull(value == "" ? null : value, memberName);
}
