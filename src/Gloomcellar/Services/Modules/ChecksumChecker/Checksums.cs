using Newtonsoft.Json;

namespace Tamrel.Modules.ChecksumChecker;

/// <summary>The registry of a <see cref="ChecksumCheckerModule"/>, in the order that its entries were added.</summary>
public sealed class Checksums
{
    public List<ChecksumEntry> entries { get; set; } = [];

    public Checksums()
    {
    }

    /// <summary>From the JSON form that <see cref="ChecksumCheckerModule.JsonRepresentation"/> writes.</summary>
    /// <exception cref="JsonException">The text is not that form.</exception>
    public Checksums(string json)
    {
        var read = JsonConvert.DeserializeObject<Checksums>(json, ChecksumCheckerModule.JsonSettings);
        entries = [.. read?.entries?.Where(entry => entry is { Identifier: not null }) ?? []];
        foreach (var entry in entries)
        {
            // A key that the text leaves out is an empty field, never a missing one.
            entry.Checksum ??= "";
            entry.FileUrl ??= "";
            entry.Algorithm ??= "";
        }
    }

    public bool Contains(string identifier) => entries.Any(entry => entry.Identifier == identifier);

    public bool Contains(ChecksumEntry entry) => entries.Contains(entry);

    public void Add(ChecksumEntry entry) => entries.Add(entry);

    public void Remove(ChecksumEntry entry) => entries.Remove(entry);

    public void Clear() => entries.Clear();

    public ChecksumEntry? GetById(string id) => entries.FirstOrDefault(entry => entry.Identifier == id);

    public ChecksumEntry? GetByUrl(string url) => entries.FirstOrDefault(entry => entry.FileUrl == url);

    /// <summary>Kept for callers that catch it; the registry itself reports nothing.</summary>
    public sealed class ChecksumsException(string message) : Exception(message);
}
