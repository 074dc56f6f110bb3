using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace Tamrel.Modules.ChecksumChecker;

/// <summary>
/// One instance of each common hash algorithm, made on first use. A hash algorithm keeps state while it works, so each
/// thread has instances of its own: games that run side by side never share one.
/// </summary>
[SuppressMessage("Security", "CA5350", Justification = "Checksums tell damage from the intact, not friend from foe.")]
[SuppressMessage("Security", "CA5351", Justification = "Checksums tell damage from the intact, not friend from foe.")]
public static class HashAlgorithms
{
    private static readonly ThreadLocal<MD5> md5 = new(System.Security.Cryptography.MD5.Create);
    private static readonly ThreadLocal<SHA1> sha1 = new(System.Security.Cryptography.SHA1.Create);
    private static readonly ThreadLocal<SHA256> sha256 = new(System.Security.Cryptography.SHA256.Create);
    private static readonly ThreadLocal<SHA384> sha384 = new(System.Security.Cryptography.SHA384.Create);
    private static readonly ThreadLocal<SHA512> sha512 = new(System.Security.Cryptography.SHA512.Create);

    public static MD5 MD5 => md5.Value!;
    public static SHA1 SHA1 => sha1.Value!;
    public static SHA256 SHA256 => sha256.Value!;
    public static SHA384 SHA384 => sha384.Value!;
    public static SHA512 SHA512 => sha512.Value!;
}
