using Newtonsoft.Json;

namespace Tamrel.Modules.ChecksumChecker;

/// <summary>The checksum of a file or a text under a name of its own. Entries are the same when their names are.</summary>
public sealed class ChecksumEntry
{
    public string Identifier { get; set; }
    public string Checksum { get; set; }
    public string FileUrl { get; set; }
    public string Algorithm { get; set; }

    [JsonConstructor]
    public ChecksumEntry(string identifier, string fileUrl, string checksum, string algorithm) =>
        (Identifier, FileUrl, Checksum, Algorithm) = (identifier, fileUrl, checksum, algorithm);

    public ChecksumEntry(string identifier, string checksum, string algorithm)
        : this(identifier, fileUrl: "", checksum, algorithm)
    {
    }

    /// <summary>Also true for a text that is this entry's <see cref="Identifier"/>, so that a name finds its entry.</summary>
    public override bool Equals(object? obj) => obj switch
    {
        ChecksumEntry entry => entry.Identifier == Identifier,
        string identifier => identifier == Identifier,
        _ => ReferenceEquals(this, obj),
    };

    public override int GetHashCode() => StringComparer.Ordinal.GetHashCode(Identifier);

    public override string ToString() => $"{Identifier}: {Algorithm} {Checksum}";
}
