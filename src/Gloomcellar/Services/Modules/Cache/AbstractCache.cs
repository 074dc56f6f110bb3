using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using KOB.Http;
using Newtonsoft.Json;

namespace Tamrel.Cache;

/// <summary>
/// Downloaded files kept on disk by address, in a folder of their own under the data folder, with an index that gives
/// each its expiry and its SHA-256 digest. Only that folder is ever read or written: a name or an indexed path that
/// leads out of it, or a link in its place, is refused.
/// </summary>
public abstract class AbstractCache<T> : Component where T : class
{
    public const string DefaultName = "Default";
    public const string IndexFileName = "cache.json";

    /// <summary>Plain JSON: the index's members by name, and no type tags, whatever the file brings.</summary>
    private static readonly JsonSerializerSettings indexJson = new()
    {
        Formatting = Formatting.Indented,
        TypeNameHandling = TypeNameHandling.None,
        MissingMemberHandling = MissingMemberHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
    };

    public abstract event Action<string, T>? EventFileDownloaded;

#if DEBUG
    public bool ShowLogs { get; set; } = true;
#else
    public bool ShowLogs { get; set; }
#endif

    /// <summary>The index held in memory, which <see cref="SaveCache"/> writes.</summary>
    public CacheWrapper CacheWrapperClass { get; private set; } = new();

    /// <summary>The cache's folder, one level down: a plain folder name, never a path.</summary>
    /// <exception cref="ArgumentException">On a name that is empty, "." or "..", or holds a separator.</exception>
    public string CacheName { get; set => field = CheckedName(value); } = DefaultName;

    /// <summary>How files are fetched; it takes https addresses, and http ones only on this machine.</summary>
    public IHttpTransport Transport { get; set; } = new WebTransport();

    public virtual string PathToCacheConfig => PathToCache() + IndexFileName;

    protected string DataFolder => Scene.Platform.DataFolder;

    /// <summary>The cache's folder, with a separator at its end.</summary>
    /// <remarks>Always a full path, so that the indexed paths, which are full, can be checked against it.</remarks>
    public virtual string PathToCache() => Path.Combine(Path.GetFullPath(DataFolder), "Cache", CacheName) + Path.DirectorySeparatorChar;

    /// <summary>
    /// The name of an address's file: a 32-bit FNV-1a hash of its UTF-8 bytes in upper-case hexadecimal, the same in every
    /// run and on every machine.
    /// </summary>
    public virtual string GetUrlHash(string url)
    {
        var hash = 2166136261u;
        foreach (var letter in Encoding.UTF8.GetBytes(url))
        {
            hash = (hash ^ letter) * 16777619u;
        }

        return hash.ToString("X", CultureInfo.InvariantCulture);
    }

    /// <summary>Opens the cache of that name, making its folder if need be, and reads its index if it has one.</summary>
    /// <exception cref="IOException">The folder is a link.</exception>
    public virtual void LoadCache(string cacheName)
    {
        CacheName = cacheName;
        CacheWrapperClass = new();
        CheckFolder();
        Directory.CreateDirectory(PathToCache());
        var index = PathToCacheConfig;
        if (File.Exists(index) && !IsLink(index))
        {
            CacheWrapperClass = ReadIndex(File.ReadAllText(index));
        }
    }

    public virtual void SaveCache()
    {
        CheckFolder();
        WriteBeside(PathToCacheConfig, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(CacheWrapperClass, indexJson)));
    }

    /// <summary>Deletes the files whose expiry has come, and forgets them; the index file is left as it is.</summary>
    /// <exception cref="FormatException">An expiry is no date and time.</exception>
    public virtual void CleanUpCache()
    {
        Say("[Cache] - Cleaning up cache");
        var files = CacheWrapperClass.CachedFiles;
        for (var i = files.Count - 1; i >= 0; i--)
        {
            var entity = files[i].Obj!;
            if (entity.ExpireDate.Length == 0 || !HasExpired(entity.ExpireDate))
            {
                continue;
            }

            Say($"[Cache] - Deleting file {entity.Url} because file was expired!");
            if (Confined(entity.PathToFile) is { } path)
            {
                File.Delete(path);
            }
            else
            {
                Log.Warning("[Cache] - An expired entry names a file outside the cache; that file is left alone.");
            }

            files.RemoveAt(i);
        }
    }

    /// <summary>Deletes the file of every entry and the index, and forgets them all.</summary>
    public virtual void ClearCache()
    {
        var files = CacheWrapperClass.CachedFiles;
        if (files.Count == 0 && !File.Exists(PathToCacheConfig))
        {
            return;
        }

        Say($"[Cache] - Clearing Cache | Deleting {files.Count} entries");
        foreach (var pair in files)
        {
            if (Confined(PathToCache() + GetUrlHash(pair.Key!)) is { } path)
            {
                File.Delete(path);
            }
        }

        if (!FolderIsLink())
        {
            File.Delete(PathToCacheConfig);
        }

        files.Clear();
    }

    public virtual Routine DownloadToCache(string url, string expireDate) => StartRoutine(DownloadAndCache(url, expireDate));

    /// <summary>Stores the bytes as the address's file, unless it is cached already. A failed write caches nothing.</summary>
    public virtual void AddToCache(string url, byte[] bytes, string expireDate)
    {
        if (HasCached(url))
        {
            if (ShowLogs)
            {
                Log.Warning("[Cache] - File already cached! Not caching again!");
            }

            return;
        }

        var path = PathToCache() + GetUrlHash(url);
        try
        {
            CheckFolder();
            WriteBeside(path, bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Cache] - The file cannot be written, so nothing is cached: {error}");
            return;
        }

        // An entry whose file had gone gives way, so that an address has one entry at most.
        CacheWrapperClass.CachedFiles.RemoveAll(pair => pair.Key == url);
        CacheWrapperClass.CachedFiles.Add(new UrlEntityPair
        {
            Key = url,
            Obj = new CacheEntity { Hash = HashData(bytes), ExpireDate = expireDate, PathToFile = path, Url = url },
        });
        SaveCache();
    }

    public abstract void AddToCache(string url, T instance, string expireDate);

    /// <summary>Fetches the address, stores what came and announces it; a failure is logged and stores nothing.</summary>
    public abstract IEnumerator<Wait> DownloadAndCache(string url, string expireDate);

    /// <summary>Whether the address has an entry, its file is there and its bytes still have the digest given.</summary>
    public virtual bool HasCached(string url, string hash)
    {
        var entity = EntityOf(url);
        if (entity is null || Confined(entity.PathToFile) is not { } path || !File.Exists(path) || entity.Hash != hash)
        {
            return false;
        }

        Say("[Cache] - File is cached: " + url);
        return hash == HashData(File.ReadAllBytes(path));
    }

    public virtual bool HasCached(string url)
    {
        var isCached = EntityOf(url) is not null && Confined(PathToCache() + GetUrlHash(url)) is { } path && File.Exists(path);
        if (isCached)
        {
            Say("[Cache] - File is cached: " + url);
        }

        return isCached;
    }

    /// <summary>The SHA-256 digest in lower-case hexadecimal.</summary>
    public virtual string HashData(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>The digest of the text's ASCII bytes.</summary>
    public virtual string HashData(string text) => HashData(Encoding.ASCII.GetBytes(text));

    public virtual bool TryGetCachedEntity(string url, [NotNullWhen(true)] out T? instance)
    {
        instance = null;
        var path = CacheWrapperClass.CachedFiles
            .Where(pair => pair.Key == url)
            .Select(pair => Confined(pair.Obj!.PathToFile))
            .FirstOrDefault(File.Exists);
        if (path is null)
        {
            return false;
        }

        try
        {
            instance = ObjectFromBytes(File.ReadAllBytes(path));
            return true;
        }
        catch (InvalidDataException error)
        {
            // A damaged file is forgotten, or the address could never be stored again.
            Log.Error($"[Cache] - The file of {url} is damaged and is dropped: {error.Message}");
            File.Delete(path);
            CacheWrapperClass.CachedFiles.RemoveAll(pair => pair.Key == url);
            SaveCache();
            return false;
        }
    }

    public abstract T ObjectFromBytes(byte[] bytes);

    /// <summary>
    /// The path as a full one if it names a file right in the cache's folder, other than the index, and neither a link nor a
    /// folder.
    /// </summary>
    protected string? Confined(string? path)
    {
        if (string.IsNullOrEmpty(path) || path.Contains('\0', StringComparison.Ordinal) || !Path.IsPathFullyQualified(path)
            || FolderIsLink())
        {
            return null;
        }

        var full = Path.GetFullPath(path);
        var isInFolder = Path.GetDirectoryName(full) + Path.DirectorySeparatorChar == Path.GetFullPath(PathToCache());
        return isInFolder && Path.GetFileName(full) != IndexFileName && !IsLink(full) && !Directory.Exists(full) ? full : null;
    }

    private static string CheckedName(string name)
    {
        char[] separators = ['/', '\\', ':', '\0'];
        if (string.IsNullOrWhiteSpace(name) || name is "." or ".." || name.IndexOfAny(separators) >= 0
            || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0)
        {
            throw new ArgumentException($"A cache is named by a plain folder name, and \"{name}\" is none.", nameof(name));
        }

        return name;
    }

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>Written beside its place under a name that nobody can have prepared, then moved over it.</summary>
    private static void WriteBeside(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = $"{path}.{Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(8))}.tmp";
        try
        {
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Whether the folder, or one between it and the data folder, is a link, which might lead anywhere.</summary>
    private bool FolderIsLink()
    {
        var data = Path.TrimEndingDirectorySeparator(Path.GetFullPath(DataFolder));
        for (var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(PathToCache()));
             folder.Length > data.Length && folder.StartsWith(data, StringComparison.Ordinal);
             folder = Path.GetDirectoryName(folder)!)
        {
            if (IsLink(folder))
            {
                return true;
            }
        }

        return false;
    }

    private void CheckFolder()
    {
        if (FolderIsLink())
        {
            throw new IOException("The cache's folder is a link; a cache keeps to a folder of its own.");
        }
    }

    private bool HasExpired(string expireDate)
    {
        var at = DateTime.Parse(
            expireDate, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind | DateTimeStyles.AllowWhiteSpaces);
        var clock = Scene.Platform.Clock;
        var utc = at.Kind == DateTimeKind.Unspecified ? TimeZoneInfo.ConvertTimeToUtc(at, clock.LocalTimeZone) : at.ToUniversalTime();
        return utc <= clock.GetUtcNow().UtcDateTime;
    }

    private CacheEntity? EntityOf(string url) => CacheWrapperClass.CachedFiles.FirstOrDefault(pair => pair.Key == url)?.Obj;

    private CacheWrapper ReadIndex(string text)
    {
        CacheWrapper? read;
        try
        {
            read = JsonConvert.DeserializeObject<CacheWrapper>(text, indexJson);
        }
        catch (JsonException)
        {
            Log.Warning("[Cache] - The index cannot be read; the cache starts empty.");
            return new();
        }

        var pairs = (read?.CachedFiles ?? []).Where(pair => pair is { Key: not null, Obj: not null }).ToList();
        foreach (var entity in pairs.Select(pair => pair.Obj!))
        {
            // A key that the file leaves out, or sets to null, is an empty text.
            (entity.ExpireDate, entity.Hash, entity.PathToFile, entity.Url) =
                (entity.ExpireDate ?? "", entity.Hash ?? "", entity.PathToFile ?? "", entity.Url ?? "");
        }

        var kept = pairs.Where(pair => Confined(pair.Obj!.PathToFile) is not null).ToList();
        if (kept.Count < pairs.Count)
        {
            Log.Warning($"[Cache] - {pairs.Count - kept.Count} entries of the index name files outside the cache; they are dropped.");
        }

        return new CacheWrapper { CachedFiles = kept };
    }

    private void Say(string line)
    {
        if (ShowLogs)
        {
            Log.Info(line);
        }
    }
}
