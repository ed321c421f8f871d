/*
 * Compares both values as 64-bit patterns; null on either side gives false.
 */
namespace Graveshift.Foundation;

/// <summary>A flags test that works across enumeration types.</summary>
public static class EnumExtensions
{
    public static bool HasFlags(this Enum? variable, Enum? flags) =>
        variable != null && flags != null && (Bits(variable) & Bits(flags)) == Bits(flags);

    /// <summary>
    /// ToInt64 overflows above long.MaxValue and ToUInt64 on negatives, so the underlying type
    /// decides.
    /// </summary>
    private static ulong Bits(Enum value) =>
        value.GetTypeCode() == TypeCode.UInt64 ? Convert.ToUInt64(value) : unchecked((ulong)Convert.ToInt64(value));
}
