/*
 * Pins down how a repository treats its file and its records, how the encrypted text is laid out,
 * and how installed files are copied to the data folder. The file tests drive a StoreScene through
 * load and save and then look at the disk, since the old content has to survive any failure. The
 * record test uses a bare repository without a file, and the cipher test takes the encrypted bytes
 * apart by hand.
 */
using System.Security.Cryptography;
using System.Text;
using KOB;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Parameters;

namespace Gloomcellar.Tests.Core.Persistence;

public class FileRepositoryTests
{
    [Fact]
    public void LoadingWithoutAFileSaysWhereItLooked()
    {
        using var stores = new StoreScene();

        var error = Assert.Throws<FileNotFoundException>(stores.Data.Load);

        Assert.False(stores.Data.IsAvailable);
        Assert.Equal($"[SaveDataRepository] Load => No File At {stores.Data.Repository.FilePath}", error.Message);
    }

    [Fact]
    public void AWriteThatFailsLeavesTheOldFileAndOneThatWorksLeavesNothingElse()
    {
        using var stores = new StoreScene();
        stores.Data.LoadDefault();
        var (before, path) = (stores.SaveText, stores.Data.Repository.FilePath);
        // A save goes to the .tmp path first, so a directory of that name makes it fail before the
        // real file is touched.
        var obstacle = Directory.CreateDirectory(path + ".tmp");

        Assert.Throws<UnauthorizedAccessException>(stores.Data.Repository.Save);
        Assert.Equal(before, stores.SaveText);

        obstacle.Delete();
        // A stale temporary file must be overwritten completely: any x left over would end up in
        // the save and make the load below fail.
        File.WriteAllText(path + ".tmp", new string('x', 1_000_000));
        stores.Data.Save();
        stores.Data.Load();
        Assert.NotEqual(before, stores.SaveText);
        Assert.Equal([path], Directory.GetFileSystemEntries(stores.Test.Platform.DataFolder));
    }

    [Fact]
    public void SavingAfterAFailedLoadDoesNotWipeTheFile()
    {
        using var stores = new StoreScene { SaveText = "damaged, but perhaps not beyond rescue" };
        Assert.Throws<InvalidDataException>(stores.Data.Load);

        Assert.Throws<InvalidOperationException>(stores.Data.Save);
        Assert.Equal("damaged, but perhaps not beyond rescue", stores.SaveText);
    }

    [Fact]
    public void AViewOfTheRecordsIsLazyAndOutlivesAClear()
    {
        var repository = new FileRepository<Data>();
        // Asked for before any record exists and first enumerated after the Clear, so it has to
        // read the records late, and Clear may not empty the collection it reads.
        var spells = repository.All(record => record.ConfigID == "spell");
        repository.Add([new Data("a", "spell"), new Data("b", "chest"), new Data("c", "spell"), new Data("d", "chest")]);
        repository.Remove(repository.All(record => record.ConfigID == "chest"));
        // Only the ID matches the stored record, and that is enough to remove it.
        repository.Remove(new Data("a", "same id"));
        Assert.Equal("c", Assert.Single(repository.All(_ => true)).ID);

        repository.Clear();

        Assert.False(repository.HasData);
        Assert.Equal("c", Assert.Single(spells).ID);
    }

    [Fact]
    public void TheCipherTextIsSaltVectorAndChainedBlocksOf32Bytes()
    {
        var bytes = Convert.FromBase64String(new RFCEncryption().Encrypt("Schlüssel", "save.dat"));
        var key = Rfc2898DeriveBytes.Pbkdf2("save.dat", bytes[..32], iterations: 1000, HashAlgorithmName.SHA1, outputLength: 32);
        var cipher = new RijndaelEngine(256);
        cipher.Init(forEncryption: false, new KeyParameter(key));
        // The engine decrypts one block without chaining, so the XOR with the vector is done by
        // hand below. The text takes 10 bytes, as ü needs two, and is padded with 22 bytes of
        // value 22 to fill 32; with 64 bytes of salt and vector that makes 96.
        var block = new byte[32];

        cipher.ProcessBlock(bytes, 64, block, 0);

        Assert.Equal(96, bytes.Length);
        Assert.Equal(
            [.. Encoding.UTF8.GetBytes("Schlüssel"), .. Enumerable.Repeat((byte)22, 22)],
            block.Zip(bytes[32..64], (mixed, vector) => (byte)(mixed ^ vector)));
    }

    [Fact]
    public void AnInstalledFileIsCopiedAndAMissingOneOnlyWarns()
    {
        using var test = new TestScene();
        var content = Directory.CreateDirectory(Path.Combine(test.Platform.DataFolder, "installed")).FullName;
        File.WriteAllText(Path.Combine(content, "gift.txt"), "a torch");
        var platform = new HeadlessPlatform(test.Platform.DataFolder) { ContentFolder = content };
        using var scene = new Scene(platform, test.Scene.Log, test.Scene.Random);

        scene.Add(Node(new CopyFromAssets("gift.txt")).With(new CopyFromAssets("missing.txt")));

        // GetFiles does not look into subfolders, so the source in "installed" is not counted and
        // the single file is the copy.
        Assert.Equal("a torch", File.ReadAllText(Assert.Single(Directory.GetFiles(platform.DataFolder))));
        Assert.Single(test.Logged, line => line.Level == LogLevel.Warning);
        Assert.Single(test.Logged, line => line.Message.StartsWith("Copied", StringComparison.Ordinal));
    }
}
