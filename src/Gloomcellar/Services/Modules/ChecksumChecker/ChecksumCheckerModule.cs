using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Tamrel.Modules.ChecksumChecker;

/// <summary>
/// Keeps named checksums in upper-case hexadecimal, by the names "MD5", "SHA1", "SHA256", "SHA384" and "SHA512", in any
/// case and with or without a hyphen. Every failure is a <see cref="ChecksumCheckerException"/>.
/// </summary>
public class ChecksumCheckerModule : IChecksumCheckerModule
{
    /// <summary>Files are read a buffer at a time, so that a large one needs no more memory than a small one.</summary>
    public const int FileBufferSize = 100000;

    /// <summary>Plain JSON: the registry's fields by name, and no type tags, whatever the text brings.</summary>
    internal static readonly JsonSerializerSettings JsonSettings = new()
    {
        Formatting = Formatting.Indented,
        TypeNameHandling = TypeNameHandling.None,
        MissingMemberHandling = MissingMemberHandling.Ignore,
    };

    private readonly Dictionary<string, HashAlgorithm> algorithms = [];

    protected Checksums checksums { get; set; } = new();

    public virtual string JsonRepresentation => JsonConvert.SerializeObject(checksums, JsonSettings);

    /// <summary>Replaces the registry with the one in the text; an empty text changes nothing.</summary>
    public virtual void InitializeFromJson(string json)
    {
        if (string.IsNullOrEmpty(json))
        {
            return;
        }

        try
        {
            checksums = new Checksums(json);
        }
        catch (JsonException error)
        {
            throw new ChecksumCheckerException("The checksums cannot be read: " + error.Message, error);
        }
    }

    public virtual string GetChecksumById(string id) => FindById(id).Checksum;

    public virtual string GetChecksumByFile(string url) => FindByUrl(url).Checksum;

    public virtual void AddHashForFile(string identifier, string fileUrl, string algorithm)
    {
        CheckIsNew(identifier);
        checksums.Add(new ChecksumEntry(identifier, fileUrl, CreateHashFromFile(fileUrl, algorithm), algorithm));
    }

    public virtual void AddHashForString(string identifier, string content, string algorithm)
    {
        CheckIsNew(identifier);
        checksums.Add(new ChecksumEntry(identifier, CreateHashFromString(content, algorithm), algorithm));
    }

    public virtual void RemoveHash(string identifier)
    {
        var entry = checksums.GetById(identifier) ?? throw new ChecksumCheckerException($"Entry '{identifier}' doesn't exists!");
        checksums.Remove(entry);
    }

    public virtual void ClearHashes() => checksums.Clear();

    public virtual bool CheckString(string identifier, string contentToHash)
    {
        var entry = FindById(identifier);
        return string.Equals(entry.Checksum, CreateHashFromString(contentToHash, entry.Algorithm), StringComparison.Ordinal);
    }

    /// <summary>Compares the checksum registered for the file with that of the text given.</summary>
    public virtual bool CheckFile(string fileUrl, string contentToHash)
    {
        var entry = FindByUrl(fileUrl);
        return string.Equals(entry.Checksum, CreateHashFromString(contentToHash, entry.Algorithm), StringComparison.Ordinal);
    }

    public virtual string CreateHashFromFile(string filePath, string algorithm)
    {
        var hasher = AlgorithmOf(algorithm);
        try
        {
            using var file = new FileStream(filePath, FileMode.Open, FileAccess.Read, FileShare.Read, FileBufferSize);
            return Convert.ToHexString(hasher.ComputeHash(file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ChecksumCheckerException($"The file '{filePath}' cannot be read: {error.Message}", error);
        }
    }

    public virtual string CreateHashFromString(string strData, string algorithm) =>
        Convert.ToHexString(AlgorithmOf(algorithm).ComputeHash(Encoding.UTF8.GetBytes(strData)));

    public virtual void OnRegister()
    {
    }

    public virtual void OnGameInitialized()
    {
    }

    /// <summary>Lets go of the algorithms; they are made again when they are needed.</summary>
    public virtual void Dispose()
    {
        foreach (var hasher in algorithms.Values)
        {
            hasher.Dispose();
        }

        algorithms.Clear();
    }

    private HashAlgorithm AlgorithmOf(string name)
    {
        if (!algorithms.TryGetValue(name, out var hasher))
        {
            // Only the standard digests by their names: a general factory would make any type that a registry names.
            hasher = name.ToUpperInvariant().Replace("-", "", StringComparison.Ordinal) switch
            {
                "MD5" => CreateMD5(),
                "SHA1" => CreateSHA1(),
                "SHA256" => SHA256.Create(),
                "SHA384" => SHA384.Create(),
                "SHA512" => SHA512.Create(),
                _ => throw new ChecksumCheckerException($"There is no hash algorithm called '{name}'."),
            };
            algorithms[name] = hasher;
        }

        return hasher;
    }

    [SuppressMessage("Security", "CA5351", Justification = "Checksums tell damage from the intact, not friend from foe.")]
    private static MD5 CreateMD5() => MD5.Create();

    [SuppressMessage("Security", "CA5350", Justification = "Checksums tell damage from the intact, not friend from foe.")]
    private static SHA1 CreateSHA1() => SHA1.Create();

    private ChecksumEntry FindById(string id) =>
        checksums.GetById(id) ?? throw new ChecksumCheckerException("Unable to find a entry for identifier = " + id);

    private ChecksumEntry FindByUrl(string url) =>
        checksums.GetByUrl(url) ?? throw new ChecksumCheckerException("Unable to find a entry for url = " + url);

    private void CheckIsNew(string identifier)
    {
        if (checksums.Contains(identifier))
        {
            throw new ChecksumCheckerException($"Entry '{identifier}' already exists!");
        }
    }

    public sealed class ChecksumCheckerException(string message, Exception? innerException = null)
        : Exception(message, innerException);
}
