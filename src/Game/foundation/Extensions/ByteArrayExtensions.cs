/*
 * Writes each byte as two lowercase hex digits: 10, 255 becomes 0aff.
 */
namespace Mirelock.Basalt.Utils;

/// <summary>Bytes as text.</summary>
public static class ByteArrayExtensions
{
    public static string ToPrettyString(this byte[] bytes) => Convert.ToHexStringLower(bytes, 0, bytes.Length);
}
