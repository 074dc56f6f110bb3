namespace KOB;

/// <summary>The save file.</summary>
public sealed class SaveDataRepository(string fileName = "save.dat", bool useEncryption = true)
    : FileRepository<SaveData>(fileName, useEncryption)
{
    protected override bool needsRecord => true;
}
