/*
 * Writes saves and configurations, reads them back and compares the whole graph, then checks the
 * JSON itself for the keys and type tags that existing files rely on. StoreScene.Reload does the
 * writing and reading, and RecordGraph the comparing, so a member that the serializer leaves out
 * is still noticed. The tests that look at the text turn encryption off.
 */
using System.Globalization;
using KOB;
using KOB.Effects;
using KOB.Minions;
using Newtonsoft.Json.Linq;

namespace Gloomcellar.Tests.Core.Persistence;

public class RoundTripTests
{
    /// <summary>
    /// German writes a decimal comma and Turkish changes the case of i differently, so numbers or
    /// keys that followed the culture would break between writing and reading.
    /// </summary>
    [Theory]
    [PlaysLong(30)]
    [InlineData("en-US", "en-US")]
    [InlineData("de-DE", "tr-TR")]
    [InlineData("tr-TR", "de-DE")]
    public void ConfigurationAndSaveComeBackUnchangedWhateverTheCulture(string writtenUnder, string readUnder)
    {
        using var stores = new StoreScene();
        var original = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(writtenUnder);
            var save = StoreScene.WellFilled();
            stores.Reload(save);
            stores.Config.LoadDefault();

            CultureInfo.CurrentCulture = new CultureInfo(readUnder);
            stores.Data.Load();
            stores.Config.Load();

            // Without this check the comparison could be of an object with itself.
            Assert.NotSame(save, stores.Data.SaveData);
            RecordGraph.AssertSame(save, stores.Data.SaveData);
            RecordGraph.AssertSame(ConfigData.DEFAULT, stores.Config.ConfigData);
            // The bosses' drops still count as one object after the load, so sharing survives the
            // file.
            Assert.Single(stores.Config.BossesConfig.Configs.Select(boss => boss.Drops).Distinct());
        }
        finally
        {
            // Restored even on failure, so that later code on this thread does not run under a
            // foreign culture.
            CultureInfo.CurrentCulture = original;
        }
    }

    /// <summary>
    /// 0 catches members left out as empty although their constructor sets something else; 1 and 3
    /// catch the ones that are not written or read at all.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void EverySavedMemberKeepsItsValueWhateverItsConstructorGives(int number)
    {
        using var stores = new StoreScene();
        var save = stores.Reload(StoreScene.WellFilled());

        RecordGraph.SetEveryPlainMember(save, number);

        // A global clock of a few seconds after 1970 is none that a clock shows, and a load sets it back to nought.
        save.TimeData.GlobalTime = number == 0 ? 0 : 1_800_000_000 + number;

        RecordGraph.AssertSame(save, stores.Reload(save));
    }

    [Fact]
    public void ZeroIsWrittenOnlyWhereTheConstructorGivesSomethingElse()
    {
        using var stores = new StoreScene(useEncryption: false);
        var save = SaveData.Default(new RandomSource(1));
        save.ViewData.MinionDeckSortOrder = SortOrder.Up;
        save.DiaryData.IsThereNewInfo = false;
        // HP and Level are set to 0 against their constructors. An absent key leaves the
        // constructor's value standing, so these zeros have to be in the file to come back.
        save.MinionDatas.Add(new("0") { Stats = new() { HP = 0 }, EffectDatas = { new EffectData("fire") { Level = 0 } } });

        var read = stores.Reload(save);

        Assert.Equal(SortOrder.Up, read.ViewData.MinionDeckSortOrder);
        Assert.False(read.DiaryData.IsThereNewInfo);
        Assert.Equal((0, 0), (read.MinionDatas[0].Stats!.HP, read.MinionDatas[0].EffectDatas[0].Level));
        var written = (JObject)JObject.Parse(stores.SaveText)["$values"]![0]!;
        Assert.Equal(["$id", "$type", "cp", "dso", "bso", "id", "cid"], Keys(written["vd"]!));
        // Here the constructors give the empty value themselves, so the keys can be left out
        // without loss.
        Assert.Empty(Keys(written).Intersect(["watchedIntro", "lastEventIndex", "dailyQuestsData"]));
        Assert.DoesNotContain("pos", Keys(written["mds"]!["$values"]![0]!));
    }

    [Fact]
    public void TheFileKeepsItsTagsAndKeys()
    {
        using var stores = new StoreScene(useEncryption: false);
        stores.Reload(StoreScene.WellFilled());

        var file = JObject.Parse(stores.SaveText);
        var save = file["$values"]![0]!;

        Assert.Equal("1", file["$id"]);
        Assert.Equal("System.Collections.Generic.List`1[[KOB.SaveData, Gloomcellar]], System", file["$type"]);
        Assert.Equal("KOB.Minions.MinionData+MinionStats, Gloomcellar", save["mds"]!["$values"]![0]!["sts"]!["$type"]);
        Assert.Equal(1.5, save["minionDamageMatrix"]!["tb"]!["$values"]![0]![1]);
        Assert.Equal(1_234_567, save["dn"]!["res"]!["dct"]!["Gold"]);
        // The spelling of these keys is part of the file format; a corrected name would no longer
        // match the saves already written.
        Assert.Equal(["$id", "$type", "time", "lastTimeDelta", "globaltime", "runStartGlobalTaime"], Keys(save["td"]!));
    }

    /// <summary>
    /// Gives the names in file order, with $id and $type among them, so the comparisons above also
    /// fix the order.
    /// </summary>
    private static IEnumerable<string> Keys(JToken record) => ((JObject)record).Properties().Select(member => member.Name);
}
