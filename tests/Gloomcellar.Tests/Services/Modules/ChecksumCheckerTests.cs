/*
 * Checks a module that hashes texts and files by a named algorithm and keeps the results as
 * entries, found by identifier or by file path. Known digests pin the hashing; the other tests pin
 * the registry's rules on duplicates, missing entries, its JSON form and equality. A check hashes
 * the text it is given with the entry's algorithm and compares the result with the stored
 * checksum, case included. The module reports its own failures as ChecksumCheckerException, and
 * since Assert.Throws wants that exact type, an exception let through from below would fail the
 * test.
 */
using Newtonsoft.Json.Linq;
using Tamrel.Modules.ChecksumChecker;
using static Tamrel.Modules.ChecksumChecker.ChecksumCheckerModule;

namespace Gloomcellar.Tests.Services.Modules;

/// <summary>Checksums against the published test vectors of each algorithm, and the registry that keeps them.</summary>
public sealed class ChecksumCheckerTests : IDisposable
{
    private const string SHA1OfAMillionAs = "34AA973CD4C4DAA4F61EEB2BDBAD27316534016F";
    private const string SHA256OfAMillionAs = "CDC76E5C9914FB9281A1C7E284D73E67F1809A48A497200E046D39CCC7112CD0";

    private readonly ChecksumCheckerModule module = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gloomcellar-checksums-");

    public void Dispose()
    {
        module.Dispose();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("MD5", "900150983CD24FB0D6963F7D28E17F72")]
    [InlineData("SHA1", "A9993E364706816ABA3E25717850C26C9CD0D89D")]
    [InlineData("SHA256", "BA7816BF8F01CFEA414140DE5DAE2223B00361A396177A9CB410FF61F20015AD")]
    [InlineData("sha-256", "BA7816BF8F01CFEA414140DE5DAE2223B00361A396177A9CB410FF61F20015AD")]
    [InlineData("SHA384", "CB00753F45A35E8BB5A03D699AC65007272C32AB0EDED1631A8B605A43FF5BED8086072BA1E7CC2358BAECA134C825A7")]
    [InlineData("SHA512", "DDAF35A193617ABACC417349AE20413112E6FA4E89A97EA20A9EEEE64B55D39A"
        + "2192992A274FC1A836BA3C23A3FEEBBD454D4423643CE80E2A9AC94FA54CA49F")]
    public void TextsHashToThePublishedVectorsInUpperCaseAgainAndAgain(string algorithm, string digestOfAbc)
    {
        Assert.Equal(digestOfAbc, module.CreateHashFromString("abc", algorithm));
        // The second call would differ if anything of the first stayed behind in the hashing
        // object.
        Assert.Equal(digestOfAbc, module.CreateHashFromString("abc", algorithm));
    }

    [Fact]
    public void AFileLargerThanTheBufferHashesToThePublishedVectorsAndItsEntryChecksTexts()
    {
        var path = Path.Combine(folder.FullName, "million.txt");
        // WriteAllText writes UTF-8 without a byte order mark, so the file is exactly the million
        // bytes that the vectors are for.
        File.WriteAllText(path, new string('a', 1_000_000));

        Assert.Equal(SHA1OfAMillionAs, module.CreateHashFromFile(path, "SHA1"));
        // The entry can be found under both keys, the identifier and the path, as the next two
        // checks show.
        module.AddHashForFile("million", path, "SHA256");

        Assert.Equal(SHA256OfAMillionAs, module.GetChecksumByFile(path));
        Assert.Equal(SHA256OfAMillionAs, module.GetChecksumById("million"));
        Assert.True(module.CheckFile(path, new string('a', 1_000_000)));
        // The file has not changed; only the text passed in is one letter short. CheckFile
        // therefore compares that text with the stored checksum.
        Assert.False(module.CheckFile(path, new string('a', 999_999)));
    }

    [Fact]
    public void TheHelpersHashAsTheirVectorsSay()
    {
        // This helper writes lower-case hex, unlike the module, so the two forms are not equal as
        // strings.
        Assert.Equal("d41d8cd98f00b204e9800998ecf8427e", MD5Helper.CalculateHash(""));
        Assert.Equal("9e107d9d372bb6826bd81d3542a419d6", MD5Helper.CalculateHash("The quick brown fox jumps over the lazy dog"));
        // Each access gives the same object, so callers share one hasher.
        Assert.Same(HashAlgorithms.SHA256, HashAlgorithms.SHA256);
        var millionAs = Enumerable.Repeat((byte)'a', 1_000_000).ToArray();
        Assert.Equal(SHA256OfAMillionAs, Convert.ToHexString(HashAlgorithms.SHA256.ComputeHash(millionAs)));
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", Convert.ToHexString(HashAlgorithms.MD5.ComputeHash("abc"u8.ToArray())));
    }

    /// <summary>
    /// Two of these are real .NET type names, which a lookup by type name would find. Their refusal
    /// shows that only listed algorithms count, although the list does accept a spelling such as
    /// "sha-256".
    /// </summary>
    [Theory]
    [InlineData("ROT13")]
    [InlineData("HMACSHA256")]
    [InlineData("System.Text.StringBuilder")]
    [InlineData("System.Security.Cryptography.SHA256")]
    public void AnAlgorithmOutsideTheListIsRefusedWhateverItsName(string stranger) =>
        Assert.Throws<ChecksumCheckerException>(() => module.CreateHashFromString("abc", stranger));

    [Fact]
    public void TheRegistryChecksTextsExactlyAndNamesWhatItCannotFind()
    {
        module.AddHashForString("intro", "Welcome, warden.", "SHA256");

        Assert.True(module.CheckString("intro", "Welcome, warden."));
        Assert.False(module.CheckString("intro", "welcome, warden."));
        // The text and the algorithm both differ from the first entry, so the identifier alone
        // makes the clash.
        Assert.Equal("Entry 'intro' already exists!", Assert.Throws<ChecksumCheckerException>(
            () => module.AddHashForString("intro", "Other.", "MD5")).Message);
        // An unknown identifier throws rather than answering false, so a caller can tell it from a
        // mismatch.
        Assert.Equal("Unable to find a entry for identifier = outro", Assert.Throws<ChecksumCheckerException>(
            () => module.CheckString("outro", "")).Message);
        Assert.Equal("Unable to find a entry for url = /nowhere", Assert.Throws<ChecksumCheckerException>(
            () => module.GetChecksumByFile("/nowhere")).Message);

        var gone = Path.Combine(folder.FullName, "gone");
        // A missing file surfaces as the module's own exception, not as FileNotFoundException.
        Assert.Throws<ChecksumCheckerException>(() => module.AddHashForFile("gone", gone, "MD5"));

        module.RemoveHash("intro");

        Assert.Equal("Entry 'intro' doesn't exists!",
            Assert.Throws<ChecksumCheckerException>(() => module.RemoveHash("intro")).Message);
    }

    [Fact]
    public void TheJsonFormRestoresTheSameEntriesInTheSameOrderAndAComparisonIsCaseSensitive()
    {
        // Added out of alphabetical order, so that an index which sorted its entries would show.
        module.AddHashForString("b", "two", "MD5");
        module.AddHashForString("a", "one", "SHA1");
        var json = module.JsonRepresentation;

        var entries = (JArray)JObject.Parse(json)["entries"]!;
        // The order of the keys is part of the form, because the JSON is compared below as plain
        // text.
        Assert.Equal(["Identifier", "Checksum", "FileUrl", "Algorithm"], KeysOf(entries[0]));
        var restored = new ChecksumCheckerModule();
        restored.InitializeFromJson(json);
        restored.InitializeFromJson("");
        // Comparing the text covers names, values and the order of entries at once.
        Assert.Equal(json, restored.JsonRepresentation);
        Assert.True(restored.CheckString("a", "one"));

        // The hex digits keep their value and only their case changes, yet the check below must
        // fail, because the module computes upper case.
        entries[0]["Checksum"] = entries[0]["Checksum"]!.ToString().ToLowerInvariant();
        // The loaded entry for "b" takes the place of the one already held, or the old checksum
        // would still match.
        restored.InitializeFromJson(new JObject { ["entries"] = entries }.ToString());
        Assert.False(restored.CheckString("b", "two"));
        // JSON that breaks off is reported as the module's exception, not as the parser's.
        Assert.Throws<ChecksumCheckerException>(() => restored.InitializeFromJson("{ \"entries\": [ "));
    }

    /// <summary>
    /// Keeps the order of the document, which the caller compares. The cast fails on a record that
    /// is no JSON object.
    /// </summary>
    private static IEnumerable<string> KeysOf(JToken record) => ((JObject)record).Properties().Select(key => key.Name);

    [Fact]
    public void AnEntryIsTheSameAsAnotherOfItsNameAndAsItsNameButNothingElse()
    {
        var entry = new ChecksumEntry("intro", "ABC", "MD5");
        var checksums = new Checksums();
        checksums.Add(entry);

        // Path, checksum and algorithm all differ, so equality rests on the identifier alone.
        Assert.Equal(new ChecksumEntry("intro", "/file", "DEF", "SHA1"), entry);
        // This works in one direction only: a string asked whether it equals the entry says no.
        Assert.True(entry.Equals("intro"));
        Assert.False(entry.Equals(42));
        Assert.True(checksums.Contains(new ChecksumEntry("intro", "", "")));
        Assert.Equal("", entry.FileUrl);
        // The collection answers null for an unknown path, where the module's GetChecksumByFile
        // throws.
        Assert.Null(checksums.GetByUrl("/file"));
    }
}
