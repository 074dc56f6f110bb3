/*
 * Checks that claiming a data folder creates it, keeps a second claim out until the first is
 * disposed, and tells a folder in use from one that cannot be used.
 */
namespace Gloomcellar.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder temp = new();

    [Fact]
    public void OneCopyAtATimeHoldsAFolder()
    {
        var path = temp.PathOf("not/yet/there");
        using (DataFolder.Claim(path))
        {
            // The path leads to the same folder by a detour, so claims must not be told apart by
            // spelling.
            var refusal = Assert.Throws<StartupException>(() => DataFolder.Claim(Path.Combine(path, "..", "there")));
            Assert.Contains("already running", refusal.Message);
            DataFolder.Claim(temp.PathOf("another")).Dispose();
        }

        // The lock's file is still there, as it would be after a crash.
        Assert.NotEmpty(Directory.GetFiles(path));
        // The file's presence alone must not count as a claim.
        DataFolder.Claim(path).Dispose();
    }

    [Fact]
    public void AnUnusableFolderIsNotBlamedOnAnotherCopy()
    {
        File.WriteAllText(temp.PathOf("file"), "");

        var refusal = Assert.Throws<StartupException>(() => DataFolder.Claim(temp.PathOf("file")));
        Assert.StartsWith("Cannot keep data", refusal.Message);
    }

    public void Dispose() => temp.Dispose();
}
