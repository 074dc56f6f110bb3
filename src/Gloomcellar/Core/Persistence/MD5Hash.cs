using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace KOB;

/// <summary>MD5 digests of texts, as names and numbers.</summary>
public static class MD5Hash
{
    /// <summary>The digest as 32 lower-case hexadecimal digits.</summary>
    public static string GenerateString(string input) => Convert.ToHexStringLower(Digest(input));

    /// <summary>The absolute value of the digest's first four bytes. The smallest integer has none and stays negative.</summary>
    public static int GenerateInt(string input)
    {
        var number = BinaryPrimitives.ReadInt32LittleEndian(Digest(input));
        return number < 0 ? unchecked(-number) : number;
    }

    [SuppressMessage("Security", "CA5351", Justification = "Derives ids; nothing is protected by it.")]
    private static byte[] Digest(string input) => MD5.HashData(Encoding.UTF8.GetBytes(input));
}
