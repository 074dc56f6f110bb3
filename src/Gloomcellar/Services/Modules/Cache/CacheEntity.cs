using System.Globalization;

namespace Tamrel.Cache;

/// <summary>One file of a cache, as its index remembers it.</summary>
public sealed class CacheEntity
{
    /// <summary>A date and time, with or without an offset from UTC; empty for one that never expires.</summary>
    public string ExpireDate { get; set; } = "";

    /// <summary>The SHA-256 digest of the file's bytes, in lower-case hexadecimal.</summary>
    public string Hash { get; set; } = "";

    /// <summary>The full path of the file, which must lie in the cache's folder.</summary>
    public string PathToFile { get; set; } = "";

    public string Url { get; set; } = "";

    /// <summary>A date and time in a form that the cache reads back, offset included.</summary>
    public static string ExpireDateOf(DateTimeOffset at) => at.ToString("o", CultureInfo.InvariantCulture);
}
