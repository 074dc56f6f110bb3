/*
 * Rebuilds text from bytes, two per character with the low byte first: 0x41, 0x00 gives "A". An
 * odd length throws.
 */
namespace Tamrel.Extensions;

public static class BytesExtensions
{
    /// <summary>The inverse of <see cref="StringExtensions.GetBytes"/>.</summary>
    public static string GetString(this byte[] bytes) => bytes.Length % 2 == 0
        ? string.Concat(bytes.Chunk(2).Select(pair => (char)(pair[0] | pair[1] << 8)))
        : throw new ArgumentException("Text takes an even number of bytes.", nameof(bytes));
}
