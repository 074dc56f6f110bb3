/*
 * Drives the texture cache against real files and a real HTTP server on the loopback address, with
 * the test scene supplying clock, log and data folder. Fetch starts a download and runs frames
 * until it ends; other tests call AddToCache directly and need no server. A stored picture lives
 * in two places that must agree: a file named by the hash of its address, and an entry in the JSON
 * index, in memory and on disk. The tests damage one side or the other and check that the cache
 * recovers, and that it touches nothing outside its own folder.
 */
using System.Security.Cryptography;
using Gloomcellar.Tests.Core.Backend;
using KOB.Http;
using Newtonsoft.Json.Linq;
using Tamrel.Cache;

namespace Gloomcellar.Tests.Services.Modules;

/// <summary>Pictures fetched from a server on this machine into the cache, and what becomes of them on disk.</summary>
public sealed class TextureCacheTests : IDisposable
{
    private static readonly Color Moss = Color.Hex(0x6fc043);

    private readonly TestScene test = new();
    private readonly PictureServer server = new();
    private readonly TextureCache cache;
    private readonly List<(string Url, Texture Texture)> downloaded = [];

    public TextureCacheTests()
    {
        // The transport is the real one, so a download passes through a socket and PictureServer
        // can count the requests.
        cache = test.Add(new TextureCache { Transport = new WebTransport() });
        cache.EventFileDownloaded += (url, texture) => downloaded.Add((url, texture));
        // Has to come before any other use, since it picks the folder and reads the index there.
        cache.LoadCache("Portraits");
    }

    /// <summary>
    /// Ends with a separator, which the tests rely on when they append a file name directly.
    /// </summary>
    private string Folder => cache.PathToCache();

    public void Dispose()
    {
        server.Dispose();
        test.Dispose();
    }

    [Fact]
    public void AFirstFetchDownloadsAndStoresAndLaterOnesComeFromTheCacheEvenAfterARelaunch()
    {
        var url = server.Serve("/heroes/elf.png", Picture(Moss));

        Fetch(url);

        var (announced, texture) = Assert.Single(downloaded);
        Assert.Equal(url, announced);
        Assert.Equal((4, 3), (texture.Width, texture.Height));
        var expectedName = cache.GetUrlHash(url);
        var file = Path.Combine(test.Platform.DataFolder, "Cache", "Textures", "Portraits", expectedName);
        // The complete list also shows that no temporary file is left behind.
        Assert.Equal([file, cache.PathToCacheConfig], Directory.GetFiles(Folder).Order(StringComparer.Ordinal));

        var index = JObject.Parse(File.ReadAllText(cache.PathToCacheConfig));
        var entry = Assert.Single((JArray)index["CachedFiles"]!);
        Assert.Equal(["Obj", "Key"], KeysOf(entry));
        Assert.Equal(["ExpireDate", "Hash", "PathToFile", "Url"], KeysOf(entry["Obj"]!));
        // The hash is taken from the file as stored, not from the bytes the server sent, because
        // the cache encodes the picture again.
        Assert.Equal(Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(file))), (string?)entry["Obj"]!["Hash"]);
        Assert.Equal(file, (string?)entry["Obj"]!["PathToFile"]);

        // A second cache on the same folder starts with nothing in memory, so it stands for a
        // relaunch and must live on the index file alone.
        var again = test.Add(new TextureCache { Transport = new WebTransport() });
        again.LoadCache("Portraits");
        Assert.True(again.TryGetCachedEntity(url, out var cached));
        // One step of an eight-bit channel is about 0.0039, so the tolerance allows about half a
        // step.
        Assert.Equal(Moss.G, cached.GetPixel(3, 2).G, tolerance: 0.002f);
        Assert.True(again.HasCached(url, Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(file)))));
        // Still one request, so the second cache read from disk and did not ask the server.
        Assert.Single(server.Asked);
    }

    [Theory]
    [InlineData("/room.jpg", true)]
    [InlineData("/room.JPG", false)]
    [InlineData("/room.png", false)]
    public void OnlyAnAddressEndingInLowerCaseJpgIsStoredAsJpeg(string path, bool isJpeg)
    {
        // The server sends PNG bytes in each case, so a JPEG on disk can only come from the cache
        // encoding again by the address's ending.
        var url = server.Serve(path, Picture(Moss));

        Fetch(url);

        var bytes = File.ReadAllBytes(Folder + cache.GetUrlHash(url));
        // A JPEG file begins with FF D8, a PNG file with 89 and the letter P.
        Assert.Equal(isJpeg ? [0xFF, 0xD8] : [0x89, (byte)'P'], bytes[..2]);
    }

    [Fact]
    public void AnExpiredEntryIsDeletedAndFetchedAgainWhileTheOthersStay()
    {
        var now = test.Clock.GetUtcNow();
        var soon = server.Serve("/soon.png", Picture(Moss));
        var later = server.Serve("/later.png", Picture(Moss));
        var never = server.Serve("/never.png", Picture(Moss));
        Fetch(soon, CacheEntity.ExpireDateOf(now.AddHours(1)));
        Fetch(later, CacheEntity.ExpireDateOf(now.AddDays(2)));
        Fetch(never);

        // The clock now stands exactly at the first expiry, so an entry is already expired at that
        // moment and not only after it.
        test.Clock.Advance(TimeSpan.FromHours(1));
        cache.CleanUpCache();

        Assert.False(cache.HasCached(soon));
        Assert.False(File.Exists(Folder + cache.GetUrlHash(soon)));
        Assert.True(cache.HasCached(later));
        Assert.True(cache.HasCached(never));
        Fetch(soon);
        Assert.True(cache.TryGetCachedEntity(soon, out _));
        // The fourth request shows that the expired picture was fetched anew, while the others
        // were asked for once.
        Assert.Equal(["/soon.png", "/later.png", "/never.png", "/soon.png"], server.Asked);
    }

    [Fact]
    public void AnExpiryWithoutAnOffsetIsTheWallTimeOfThePlayersZoneAndOneThatIsNoDateFails()
    {
        // Three hours from UTC make a mix-up of zones visible.
        test.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Cellar", TimeSpan.FromHours(3), "Cellar", "Cellar"));
        var wallTime = test.Clock.GetLocalNow().DateTime;
        cache.AddToCache("https://example.org/a.png", [1], wallTime.AddMinutes(1).ToString("s", null));
        // The "s" format has whole seconds and no offset. Read as UTC, this time would lie three
        // hours ahead and the entry would survive the clean-up.
        cache.AddToCache("https://example.org/b.png", [2], wallTime.ToString("s", null));

        cache.CleanUpCache();

        Assert.True(cache.HasCached("https://example.org/a.png"));
        Assert.False(cache.HasCached("https://example.org/b.png"));
        // A bad date is accepted when stored and only fails when the clean-up parses it.
        cache.AddToCache("https://example.org/c.png", [3], "the day after tomorrow");
        Assert.Throws<FormatException>(cache.CleanUpCache);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("not a picture")]
    [InlineData("refused")]
    [InlineData("nobody there")]
    public void AFailedDownloadStoresNothing(string failure)
    {
        using var closed = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        // Starting the listener reserves a free port, whose number goes into the address below.
        closed.Start();
        var url = failure switch
        {
            "missing" => server.Url + "/missing.png",
            "not a picture" => server.Serve("/page.png", "<html>nothing here</html>"u8.ToArray()),
            "refused" => server.Serve("/refused.png", Picture(Moss), status: 500),
            _ => $"http://{closed.LocalEndpoint}/nobody.png",
        };
        // Stopped only after the address has been read from it; from here on nobody listens on
        // that port and the connection is refused.
        closed.Stop();

        Fetch(url);

        Assert.False(cache.HasCached(url));
        Assert.Empty(downloaded);
        Assert.Empty(cache.CacheWrapperClass.CachedFiles);
        // Not even an index is written, so a failed download leaves the folder as LoadCache made
        // it.
        Assert.Empty(Directory.GetFileSystemEntries(Folder));
        Assert.Equal(1, test.Logged.Count(line => line.Level == LogLevel.Error));
    }

    [Fact]
    public void AFailedWriteAddsNoEntryAndLeavesNoDraft()
    {
        const string url = "https://example.org/blocked.png";
        // A folder under the file's own name makes the write fail on any platform.
        Directory.CreateDirectory(Folder + cache.GetUrlHash(url));

        cache.AddToCache(url, Picture(Moss), "");

        Assert.Empty(cache.CacheWrapperClass.CachedFiles);
        Assert.False(cache.HasCached(url));
        Assert.False(File.Exists(cache.PathToCacheConfig));
        // Only the blocking folder remains: no half-written file and, as checked above, no index
        // that names a missing picture.
        Assert.Equal([Folder + cache.GetUrlHash(url)], Directory.GetFileSystemEntries(Folder));
        var error = Assert.Single(test.Logged, line => line.Level == LogLevel.Error).Message;
        Assert.Contains(" at ", error, StringComparison.Ordinal);
    }

    /// <summary>
    /// These are 32-bit FNV-1a values: for "a", (811C9DC5 xor 61) × 01000193 keeps the low 32 bits
    /// E40C292C. The built-in string hash is seeded anew in each process, so files named by it
    /// would be lost after a restart.
    /// </summary>
    [Theory]
    [InlineData("", "811C9DC5")]
    [InlineData("a", "E40C292C")]
    [InlineData("foobar", "BF9CF968")]
    public void AnAddressNamesItsFileByItsFnvHashInEveryRun(string url, string name) => Assert.Equal(name, cache.GetUrlHash(url));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSameAddressTwiceIsStoredOnceAndAChangedFileNoLongerMatchesItsHash(bool showsLogs)
    {
        const string url = "https://example.org/boss.png";
        var bytes = Picture(Moss);
        cache.ShowLogs = showsLogs;

        cache.AddToCache(url, bytes, "");
        // A different picture for the same address is ignored; the hash check below still matches
        // the first bytes.
        cache.AddToCache(url, Picture(Color.Black), "");

        Assert.Single(cache.CacheWrapperClass.CachedFiles);
        Assert.Equal(showsLogs, test.Logged.Exists(line => line.Message == "[Cache] - File already cached! Not caching again!"));
        var hash = cache.HashData(bytes);
        Assert.Equal(Convert.ToHexStringLower(SHA256.HashData(bytes)), hash);
        Assert.True(cache.HasCached(url, hash));
        // Hashes are compared with case, and the cache writes them in lower case.
        Assert.False(cache.HasCached(url, hash.ToUpperInvariant()));

        File.AppendAllText(Folder + cache.GetUrlHash(url), "!");

        // The hash is computed again from the file on disk, so a change made behind the cache's
        // back is noticed.
        Assert.False(cache.HasCached(url, hash));
    }

    [Fact]
    public void ADamagedFileIsDroppedSoThatItsAddressCanBeStoredAgain()
    {
        const string url = "https://example.org/torn.png";
        cache.AddToCache(url, Picture(Moss), "");
        File.WriteAllBytes(Folder + cache.GetUrlHash(url), [1, 2, 3]);

        // A file that does not decode counts as a miss, and the lookup itself removes file and
        // entry.
        Assert.False(cache.TryGetCachedEntity(url, out _));

        Assert.False(cache.HasCached(url));
        Assert.Empty(cache.CacheWrapperClass.CachedFiles);
        // If the entry had stayed, this call would be turned away as already cached.
        cache.AddToCache(url, Picture(Moss), "");
        Assert.True(cache.TryGetCachedEntity(url, out _));
    }

    [Fact]
    public void ClearingEmptiesTheFolderAndTheIndexInMemoryAndAnAddressIsThenStoredAnew()
    {
        const string url = "https://example.org/one.png";
        cache.AddToCache(url, Picture(Moss), "");
        cache.AddToCache("https://example.org/two.png", Picture(Moss), "");

        cache.ClearCache();

        Assert.Empty(Directory.GetFileSystemEntries(Folder));
        Assert.Empty(cache.CacheWrapperClass.CachedFiles);
        Assert.False(cache.HasCached(url));
        Assert.False(cache.TryGetCachedEntity(url, out _));

        // Black has no green while Moss has plenty, so a file left from before the clearing would
        // show in the pixel check.
        cache.AddToCache(url, Picture(Color.Black), "");

        Assert.True(cache.TryGetCachedEntity(url, out var stored));
        Assert.Equal(0, stored.GetPixel(0, 0).G);
        Assert.Single(cache.CacheWrapperClass.CachedFiles);
    }

    /// <summary>
    /// On Unix a backslash and a colon are ordinary characters in a file name, so the last case is
    /// refused by the cache's own rule and not by the file system.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(".")]
    [InlineData("..")]
    [InlineData("../../save")]
    [InlineData("a/b")]
    [InlineData("/tmp/elsewhere")]
    [InlineData("c:\\elsewhere")]
    public void ANameThatIsNoPlainFolderNameIsRefused(string name)
    {
        Assert.Throws<ArgumentException>(() => cache.LoadCache(name));
        // The name is checked before it is taken over, so a refused call leaves the cache on its
        // former folder.
        Assert.Equal("Portraits", cache.CacheName);
    }

    [Fact]
    public void AHostileIndexReadsAndDeletesNothingOutsideTheFolder()
    {
        var victims = Victims();
        var expired = CacheEntity.ExpireDateOf(test.Clock.GetUtcNow().AddDays(-1));
        // By its text this path lies inside the folder; only following the link shows that it
        // leads out.
        File.CreateSymbolicLink(Folder + "LINK", victims[0]);
        Directory.CreateDirectory(Folder + "sub");
        // Each path breaks the rule in another way: absolute, climbing out, relative, through a
        // link, the index itself, a file next door and a folder instead of a file.
        string[] paths =
        [
            victims[0],
            Folder + "../../../" + Path.GetFileName(victims[0]),
            "../../" + Path.GetFileName(victims[0]),
            Path.GetFileName(victims[0]),
            Folder + "LINK",
            Folder + TextureCache.IndexFileName,
            victims[1],
            Folder + "sub",
        ];

        // A folder where the last entry's own file would be: clearing deletes by the address's name.
        Directory.CreateDirectory(Folder + cache.GetUrlHash($"u{paths.Length - 1}"));
        // Each entry is already expired, so the clean-up has a reason to delete whatever its path
        // names.
        var pairs = paths.Select((path, i) => new JObject
        {
            ["Obj"] = new JObject { ["ExpireDate"] = expired, ["Hash"] = "", ["PathToFile"] = path, ["Url"] = $"u{i}" },
            ["Key"] = $"u{i}",
        });
        File.WriteAllText(cache.PathToCacheConfig, new JObject { ["CachedFiles"] = new JArray(pairs) }.ToString());

        cache.LoadCache("Portraits");

        Assert.Empty(cache.CacheWrapperClass.CachedFiles);
        // The refused entries are reported together in one line with their number.
        Assert.Contains(test.Logged, line => line.Message.StartsWith($"[Cache] - {paths.Length} entries", StringComparison.Ordinal));

        // Entries put straight into the index held in memory meet the same refusal.
        foreach (var (path, i) in paths.Select((path, i) => (path, i)))
        {
            // Adding to the list directly goes around the filter in LoadCache, so lookup and
            // clean-up must check the path themselves.
            cache.CacheWrapperClass.CachedFiles.Add(new UrlEntityPair
            {
                Key = $"u{i}",
                Obj = new CacheEntity { ExpireDate = expired, PathToFile = path, Url = $"u{i}" },
            });
            Assert.False(cache.TryGetCachedEntity($"u{i}", out _));
            Assert.False(cache.HasCached($"u{i}", ""));
        }

        cache.CleanUpCache();
        // Runs after the clean-up, so both ways of deleting have had their chance before the files
        // are checked.
        cache.ClearCache();

        Assert.All(victims, victim => Assert.Equal("precious", File.ReadAllText(victim)));
        Assert.True(Directory.Exists(Folder + "sub"));
    }

    [Fact]
    public void ALinkInThePlaceOfAFileIsReplacedAndWhatItLedToStaysAsItWas()
    {
        var victim = Victims()[0];
        const string url = "https://example.org/trap.png";
        // The link sits exactly where the picture will be stored, so writing to that name directly
        // would overwrite the file it leads to.
        File.CreateSymbolicLink(Folder + cache.GetUrlHash(url), victim);

        cache.AddToCache(url, Picture(Moss), "");

        Assert.Equal("precious", File.ReadAllText(victim));
        // No link target means that the name now belongs to a regular file.
        Assert.Null(new FileInfo(Folder + cache.GetUrlHash(url)).LinkTarget);
        Assert.True(cache.TryGetCachedEntity(url, out _));
    }

    [Fact]
    public void ACacheFolderThatIsALinkIsRefusedAndNothingIsWrittenThroughIt()
    {
        var elsewhere = Path.Combine(test.Platform.DataFolder, "elsewhere");
        Directory.CreateDirectory(elsewhere);
        // The parent folder already exists, because the constructor loaded a cache beside it.
        Directory.CreateSymbolicLink(Path.Combine(test.Platform.DataFolder, "Cache", "Textures", "Linked"), elsewhere);

        Assert.Throws<IOException>(() => cache.LoadCache("Linked"));
        // After the refused load, storing gives up without an exception, while SaveCache on the
        // next line throws.
        cache.AddToCache("https://example.org/a.png", Picture(Moss), "");
        Assert.Throws<IOException>(cache.SaveCache);

        Assert.Empty(Directory.GetFileSystemEntries(elsewhere));
        Assert.Empty(cache.CacheWrapperClass.CachedFiles);
    }

    [Fact]
    public void AnIndexThatIsNoJsonStartsAnEmptyCache()
    {
        // Holds a null record and a null entry and then breaks off, so the parser cannot finish.
        File.WriteAllText(cache.PathToCacheConfig, "{ \"CachedFiles\": [ {\"Obj\": null}, null, ");

        cache.LoadCache("Portraits");

        Assert.Empty(cache.CacheWrapperClass.CachedFiles);
        cache.AddToCache("https://example.org/a.png", Picture(Moss), "");
        // The next save replaces the broken index with one that parses.
        Assert.Single(JObject.Parse(File.ReadAllText(cache.PathToCacheConfig))["CachedFiles"]!);
    }

    private static IEnumerable<string> KeysOf(JToken record) => ((JObject)record).Properties().Select(key => key.Name);

    /// <summary>
    /// SetPixels takes one colour for each pixel, 4 × 3 = 12. The sides differ, so a swap of width
    /// and height would show.
    /// </summary>
    private static byte[] Picture(Color color)
    {
        var texture = new Texture(4, 3, TextureFormat.ARGB32);
        texture.SetPixels(Enumerable.Repeat(color, 12).ToArray());
        return texture.EncodeToPng();
    }

    /// <summary>Files beside the cache's folder and above it, which no cache may touch.</summary>
    private string[] Victims()
    {
        // One lies in the data folder above the cache, the other right beside the cache's own
        // folder.
        string[] victims = [Path.Combine(test.Platform.DataFolder, "save.dat"), Path.Combine(Folder, "..", "Other.png")];
        foreach (var victim in victims)
        {
            File.WriteAllText(victim, "precious");
        }

        // Resolves the ".." so that the tests hold plain absolute paths.
        return [.. victims.Select(Path.GetFullPath)];
    }

    /// <summary>
    /// The download moves on only as frames run, so the wait runs them until the routine ends. It
    /// ends after a failure too, so callers have to check the outcome themselves. With no expiry
    /// given, the entry does not expire.
    /// </summary>
    private void Fetch(string url, string expireDate = "")
    {
        var routine = cache.DownloadToCache(url, expireDate);
        LoopbackServer.Await(() => !routine.IsRunning, () => test.RunFrames());
    }
}
