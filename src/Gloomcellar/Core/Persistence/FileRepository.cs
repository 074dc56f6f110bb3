namespace KOB;

/// <summary>Records held in memory and kept in one file of the data folder. Only <see cref="Save"/> writes.</summary>
/// <remarks>
/// Needs a <see cref="Serializer"/> on its object, and an <see cref="Encryption"/> unless it is plain.
/// The file's name is also its pass phrase: a renamed file cannot be read.
/// </remarks>
public class FileRepository<T>(string fileName = "file.json", bool useEncryption = true) : Component, IRepository<T>
    where T : class
{
    private List<T> data = [];

    // A file is often read back at once, and deciphering it again would be most of that work. Held weakly, as the two
    // texts of a large file are megabytes: a full collection hands them back once the read-back has had its chance.
    private readonly WeakReference<Written?> lastWritten = new(null);

    public virtual string FileName => fileName;

    public virtual string FilePath => Path.Combine(Scene.Platform.DataFolder, FileName);

    public bool IsAvailable => File.Exists(FilePath);

    public bool HasData => data.Count > 0;

    /// <summary>Whether a file without any record counts as damaged.</summary>
    protected virtual bool needsRecord => false;

    private Serializer Serializer => field ??= Object.Require<Serializer>();

    private Encryption Encryption => field ??= Object.Require<Encryption>();

    public T? First(Func<T, bool> filter) => data.FirstOrDefault(filter);

    /// <summary>A lazy view of the records held now; a later <see cref="Load"/> or <see cref="Clear"/> leaves it alone.</summary>
    public IEnumerable<T> All(Func<T, bool> filter) => data.Where(filter);

    public void Add(T record) => data.Add(record);

    // The sequences are copied first because they may be views of this very list.
    public void Add(IEnumerable<T> records) => records.ToList().ForEach(Add);

    public void Remove(T record) => data.Remove(record);

    public void Remove(IEnumerable<T> records) => records.ToList().ForEach(Remove);

    public void Clear() => data = [];

    /// <summary>Replaces the records with those of the file. When that fails, records and file stay as they were.</summary>
    /// <exception cref="FileNotFoundException">There is no file.</exception>
    /// <exception cref="InvalidDataException">The file is damaged or holds something else.</exception>
    public virtual void Load()
    {
        if (!IsAvailable)
        {
            throw new FileNotFoundException($"[{GetType().Name}] Load => No File At {FilePath}", FilePath);
        }

        var text = File.ReadAllText(FilePath);
        try
        {
            var records = Serializer.Deserialize<List<T>>(PlainTextOf(text));
            data = records.Contains(null!) || (records.Count == 0 && needsRecord)
                ? throw new InvalidDataException("A record is missing.")
                : records;
        }
        catch (InvalidDataException error)
        {
            throw new InvalidDataException($"[{GetType().Name}] Load => Unreadable File At {FilePath}: {error.Message}", error);
        }
    }

    /// <summary>Replaces the file in one step: a crash leaves the old file or the new one, never a part of either.</summary>
    public virtual void Save()
    {
        if (needsRecord && !HasData)
        {
            throw new InvalidOperationException($"[{GetType().Name}] Save => Nothing is loaded, so the file is left alone.");
        }

        var plain = Serializer.Serialize(data);
        var stored = useEncryption ? Encryption.Encrypt(plain, FileName) : plain;
        AtomicFile.WriteAllText(FilePath, stored);
        lastWritten.SetTarget(new Written(stored, plain));
    }

    private string PlainTextOf(string stored) =>
        lastWritten.TryGetTarget(out var written) && stored == written.Stored ? written.Plain
        : useEncryption ? Encryption.Decrypt(stored, FileName) : stored;

    private sealed record Written(string Stored, string Plain);
}
