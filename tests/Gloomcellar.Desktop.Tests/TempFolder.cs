/*
 * Gives a test a uniquely named folder of its own, which Dispose deletes with everything in it.
 */
namespace Gloomcellar.Desktop.Tests;

internal sealed class TempFolder : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gloomcellar-test-");

    public string PathOf(string name) => Path.Combine(folder.FullName, name);

    public void Dispose() => folder.Delete(recursive: true);
}
