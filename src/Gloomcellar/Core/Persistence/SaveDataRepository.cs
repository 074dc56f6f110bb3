namespace KOB;

/// <summary>The save file.</summary>
public sealed class SaveDataRepository(string fileName = "save.dat", bool useEncryption = true)
    : FileRepository<SaveData>(fileName, useEncryption)
{
    protected override bool needsRecord => true;

    /// <summary>Moves the file, if there is one, to a free name. With its old name back it is a save again.</summary>
    public void SetAside()
    {
        if (IsAvailable)
        {
            var free = Enumerable.InfiniteSequence(1, 1).Select(number => $"{FilePath}.unreadable-{number}")
                .First(path => !Path.Exists(path));
            File.Move(FilePath, free);
            Log.Info($"The save was set aside as {free}");
        }
    }
}
