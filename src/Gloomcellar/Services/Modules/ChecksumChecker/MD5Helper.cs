using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Tamrel.Modules.ChecksumChecker;

public static class MD5Helper
{
    /// <summary>The MD5 digest of the text's ASCII bytes, as 32 lower-case hexadecimal digits.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "A checksum, not a signature.")]
    public static string CalculateHash(string input) => Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(input)));
}
