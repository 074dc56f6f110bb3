/*
 * Checks that a save or configuration which cannot be read whole is refused with
 * InvalidDataException and leaves what was loaded before in place. Two tables map a case name to a
 * way of spoiling a save, one working on the raw text and one on the parsed JSON; the theories
 * pass only the name and look the action up. The save cases go through AssertRefused, which writes
 * a default save, spoils it, loads it and compares what is left. One test goes the other way and
 * shows which differences a load accepts.
 */
using KOB;
using Newtonsoft.Json.Linq;

namespace Gloomcellar.Tests.Core.Persistence;

public class BadFileTests
{
    /// <summary>
    /// The cuts hit different places in the Base64 text: 40 characters give 30 bytes, less than the
    /// 64 of salt and vector, and 1000 give 750, which is the header, 21 blocks of 32 and 14 bytes
    /// over. The third cut keeps the header and 50 whole blocks, so its length alone gives nothing
    /// away.
    /// </summary>
    private static readonly Dictionary<string, Func<string, string>> Damages = new()
    {
        ["emptied"] = _ => "",
        ["zeroed"] = text => new string('\0', text.Length),
        ["cut inside the header"] = text => text[..40],
        ["cut inside a block"] = text => text[..1000],
        ["cut after a block"] = text => Convert.ToBase64String(Convert.FromBase64String(text)[..(64 + 32 * 50)]),
        ["one character changed"] = text => text[..2000] + (text[2000] == 'A' ? 'B' : 'A') + text[2001..],
        ["written under another name"] = _ => new RFCEncryption().Encrypt("[]", "other.dat"),
        ["not encrypted"] = _ => "[{}]",
    };

    /// <summary>
    /// Each edit receives the save object itself. Id 1 belongs to the list around the save, so that
    /// reference resolves but to the wrong type, while 99999 resolves to nothing.
    /// </summary>
    private static readonly Dictionary<string, Action<JObject>> Edits = new()
    {
        ["no dungeon"] = save => save.Remove("dn"),
        ["no version"] = save => save.Remove("version"),
        ["a part that is null"] = save => save["heroes"] = null,
        ["a null in a list"] = save => ((JArray)save["sps"]!["$values"]!).Add(JValue.CreateNull()),
        ["a null in a map"] = save => save["ms"]!["7"] = null,
        ["text for a number"] = save => save["lastEventIndex"] = "many",
        ["a number too large"] = save => save["lastEventIndex"] = long.MaxValue,
        ["a short row in a matrix"] = save => save["heroDamageMatrix"]!["tb"]!["$values"]![2]![0]!.Remove(),
        ["a short matrix"] = save => save["heroDamageMatrix"]!["tb"]!["$values"]![2]!.Remove(),
        ["a reference to nothing"] = save => save["helpData"] = new JObject { ["$ref"] = "99999" },
        ["a reference to another kind"] = save => save["helpData"] = new JObject { ["$ref"] = "1" },
        ["a system type"] = save => save["vd"]!["$type"] = "System.Diagnostics.Process, System.Diagnostics.Process",
        ["a game type that is no record"] = save => save["vd"]!["$type"] = "KOB.CopyFromAssets, Gloomcellar",
        ["a record in the wrong place"] = save => save["vd"]!["$type"] = "KOB.Time.TimeData, Gloomcellar",
        ["a list of a system type"] = save =>
            save["mds"]!["$type"] = "System.Collections.Generic.List`1[[System.IO.FileInfo, System]], System",
    };

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    public static TheoryData<string> EditNames => [.. Edits.Keys];

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void ADamagedFileIsRefused(string damage) => AssertRefused(Damages[damage], useEncryption: true);

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("[null]")]
    [InlineData("[{}]")]
    [InlineData("42")]
    [InlineData("<html>")]
    [InlineData("""{ "$type": "System.IO.FileInfo, System.IO.FileSystem", "fileName": "x" }""")]
    public void AFileWithoutASaveIsRefused(string text) => AssertRefused(_ => text);

    [Fact]
    public void TextThatIsCutShortRunsOnOrNestsWithoutEndIsRefused()
    {
        AssertRefused(text => text[..(text.Length / 2)]);
        AssertRefused(text => text.TrimEnd()[..^1]);
        AssertRefused(text => text + text);
        // The depth must be bounded even under an unknown key, because a stack overflow would end
        // the test run instead of throwing.
        AssertRefused(_ => """[{ "unknown": """ + new string('[', 1_000_000));
    }

    [Theory]
    [MemberData(nameof(EditNames))]
    public void ASaveThatIsNotWholeOrNamesAForeignTypeIsRefused(string edit) => AssertRefused(text => Edited(text, Edits[edit]));

    [Fact]
    public void UnknownKeysAndTheLaterPartsAreForgiven()
    {
        using var stores = new StoreScene(useEncryption: false);
        stores.Data.LoadDefault();
        stores.SaveText = '\uFEFF' + Edited(stores.SaveText, save =>
        {
            // A foreign type is refused where a known member would take it, as in vd, but passed
            // over under a key that no member claims.
            save["fromTheFuture"] = new JObject { ["$type"] = "System.Diagnostics.Process, System" };
            save["WATCHEDINTRO"] = true;
            save.Remove("helpData");
            save.Remove("weekly");
        });

        stores.Data.Load();

        Assert.True(stores.Data.WatchedIntro);
        // A missing part must be made once and kept; one made anew on each read would lose what is
        // written to it.
        Assert.Same(stores.Data.HelpData, stores.Data.HelpData);
        Assert.Equal(-1, stores.Data.WeeklyQuestData.LastEventActive);
    }

    [Theory]
    [InlineData("\"250 * (x - 6) + 1250\"", "\"250 * (x - 6\"")]
    [InlineData("\"duc\"", "\"renamed\"")]
    public void AConfigurationWithABadFormulaOrWithoutASectionIsRefused(string part, string replacement)
    {
        using var stores = new StoreScene(useEncryption: false);
        stores.Config.LoadDefault();
        var (loaded, path) = (stores.Config.ConfigData, stores.Config.Repository.FilePath);
        // If the part were not in the file, Replace would change nothing, the load would succeed
        // and the test would fail.
        File.WriteAllText(path, File.ReadAllText(path).Replace(part, replacement));

        Assert.Throws<InvalidDataException>(stores.Config.Load);
        Assert.Same(loaded, stores.Config.ConfigData);
    }

    private static string Edited(string text, Action<JObject> edit)
    {
        var file = JObject.Parse(text);
        // The file is an object around a list, with the save as the first of its $values. This
        // needs plain text, so callers turn encryption off.
        edit((JObject)file["$values"]![0]!);
        return file.ToString();
    }

    private static void AssertRefused(Func<string, string> spoil, bool useEncryption = false)
    {
        using var stores = new StoreScene(useEncryption);
        stores.Data.LoadDefault();
        var loaded = stores.Data.SaveData;
        // Keeps the text as assigned, so the last assertion shows that a failed load does not
        // rewrite the file.
        var spoilt = stores.SaveText = spoil(stores.SaveText);

        var error = Assert.Throws<InvalidDataException>(stores.Data.Load);

        Assert.StartsWith($"[SaveDataRepository] Load => Unreadable File At {stores.Data.Repository.FilePath}: ", error.Message);
        Assert.Same(loaded, stores.Data.SaveData);
        Assert.Same(loaded, stores.Data.Repository.First(_ => true));
        Assert.Equal(spoilt, stores.SaveText);
    }
}
