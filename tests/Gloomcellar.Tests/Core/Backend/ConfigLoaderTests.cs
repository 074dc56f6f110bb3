/*
 * Runs the configuration loader against a content service on a loopback socket and checks which
 * outcome it reports, what it downloads and what stays in the stored file. A test sets the
 * service's versions or a fault, then Load starts the loader and runs frames until a callback has
 * recorded its name. The refusal tests store the default configuration first, to compare the file
 * before and after a bad answer. Absurd makes the broken configurations.
 */
using KOB;
using KOB.Tamrel;
using Newtonsoft.Json.Linq;
using static Gloomcellar.Tests.Core.Backend.LoopbackServer;

namespace Gloomcellar.Tests.Core.Backend;

public sealed class ConfigLoaderTests : IDisposable
{
    private readonly TestScene test = new();
    private readonly LoopbackContentService service = new();
    private readonly ConfigLoader loader = new() { CurrentGameVersion = new(1, 2, 5) };

    public ConfigLoaderTests() =>
        test.Scene.Add(TamrelBackend.Create(service.Settings).With(loader, new ConfigDataRepository(), new RFCEncryption()));

    public void Dispose()
    {
        test.Dispose();
        service.Dispose();
    }

    /// <summary>
    /// The game is 1.2.5 and takes the highest active version with its own major and minor numbers.
    /// In the first row 1.2.10 beats 1.2.3 because the parts compare as numbers; 1.3.0 has another
    /// minor and 1.2.11 is inactive. When none fits, a newer minor or major gives update, while
    /// only older ones, an active version that cannot be read, or an empty list give
    /// MaintenanceError. If a current version is passed, a different choice gives reload and the
    /// same one finished.
    /// </summary>
    [Theory]
    [InlineData("1.2.0 1.2.10 1.2.3 1.3.0 (1.2.11)", null, "finished", "1.2.10")]
    [InlineData("1.2.3 (junk)", "1.2.3", "finished", "1.2.3")]
    [InlineData("1.2.3 1.2.4", "1.2.3", "reload", "1.2.4")]
    [InlineData("1.3.0 (1.2.3)", null, "update", null)]
    [InlineData("2.0.0 1.1.0", null, "update", null)]
    [InlineData("1.1.9 0.9.0", null, "MaintenanceError", null)]
    [InlineData("1.2.3 1.2", null, "MaintenanceError", null)]
    [InlineData("", null, "MaintenanceError", null)]
    public void TakesTheNewestActiveVersionThatFits(string versions, string? current, string outcome, string? downloaded)
    {
        service.Versions = versions;

        Assert.Equal(outcome, Load(current));
        // Request 0 asks for the version list and request 1, if there is one, for the
        // configuration, whose path ends in the version.
        Assert.Equal(downloaded, service.Requests.ElementAtOrDefault(1)?.Path.Split('/')[^1]);
        Assert.Equal(downloaded is not null, loader.Repository.IsAvailable);
    }

    // What a route answers, by name: a body that is of no use, or a refusal.
    private static readonly Dictionary<string, Func<Reply>> UselessAnswers = new()
    {
        ["nothing"] = () => Reply.Ok(""),
        ["null"] = () => Reply.Ok("null"),
        ["an empty object"] = () => Reply.Ok("{}"),
        ["a list of null"] = () => Reply.Ok("[null]"),
        ["a web page"] = () => Reply.Ok("<html>"),
        ["a configuration cut short"] = () => Reply.Ok(ContentStandIn.BuiltInConfig[..5000]),
        ["status 503"] = () => Reply.Status(503),
    };

    public static TheoryData<string, string> RoutesAndUselessAnswers()
    {
        var rows = new TheoryData<string, string>();
        foreach (var route in new[] { "/versions", "/Config/" })
        {
            foreach (var answer in UselessAnswers.Keys)
            {
                rows.Add(route, answer);
            }
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(RoutesAndUselessAnswers))]
    public void AnAnswerOfNoUseIsAnErrorAndLeavesTheStoredFileAlone(string route, string answer)
    {
        service.Versions = "1.2.3";
        loader.CreateDefault();
        var stored = File.ReadAllText(loader.Repository.FilePath);

        // The route is matched as a case-sensitive part of the path, so /Config/ hits the download
        // and leaves the version list working.
        service.Fault = (route, UselessAnswers[answer]());
        Assert.Equal(answer == "status 503" ? "HTTPError" : "MaintenanceError", Load());
        Assert.Equal(stored, File.ReadAllText(loader.Repository.FilePath));
    }

    /// <summary>Where in the built-in configuration a value is put, the value, and the reason that the log gives.</summary>
    public static TheoryData<string, string, string> AbsurdValues => new()
    {
        { "$..['$values']", "[]", "The configuration is refused. mc: is empty" },
        { "mc['$values']", "[]", "mc: is empty" },
        { "vip.lvl['$values']", "[]", "vip.lvl: is empty" },
        { "levels.repeatedLevels['$values']", "[]", "levels.repeatedLevels: is empty" },
        { "vip", "", "It cannot be read." },
        { "minionsConfig.deathReviveDuration", "NaN", "minionsConfig.deathReviveDuration: is not a finite number" },
        { "dm.tb['$values'][2][3]", "Infinity", "dm.tb[13]: is not a finite number" },
        { "bosses.callDiamondsCost", "-50", "bosses.callDiamondsCost: is -50, below zero" },
        { "shop.items['$values'][0].cost.dct.Tear", "-150", "shop.items[0].cost.dct[Tear]: is -150, below zero" },
        { "chests.dropInterval", "0", "chests.dropInterval: is 0, and must be above zero" },
        { "idleTimeConfig.simSpeed.300", "0", "idleTimeConfig.simSpeed[300]: is 0" },
        { "mc['$values'][1].pfb", "999", "mc: \"1\" names picture 999" },
        { "mc['$values'][1].rty", "9", "mc: \"1\" names rarity 9" },
        { "mc['$values'][1].el", "7", "mc[1].el: names no Element" },
        { "dailyQuests.questPool['$values'][0].type", "2", "dailyQuests.questPool[0].type: names no DailyQuestType that this build knows (2)" },
        { "heroes.waveSize.exp", "\"\"", "heroes.waveSize: has no formula" },
    };

    /// <summary>
    /// The reason names the place in the loaded object and not in the JSON: row 2, column 3 of the
    /// damage matrix is reported as dm.tb[13], which is 2 × 5 + 3 with rows of five.
    /// </summary>
    [Theory]
    [MemberData(nameof(AbsurdValues))]
    public void AConfigurationThatCannotBePlayedOnIsRefusedAndTheLastGoodOneStays(string path, string value, string reason)
    {
        service.Versions = "1.2.3";
        loader.CreateDefault();
        var stored = File.ReadAllText(loader.Repository.FilePath);
        service.Fault = ("/Config/", Reply.Ok(Absurd(path, value)));

        Assert.Equal("MaintenanceError", Load());

        Assert.Contains(test.Logged, line => line.Level == LogLevel.Error && line.Message.Contains(reason, StringComparison.Ordinal));
        Assert.Equal(stored, File.ReadAllText(loader.Repository.FilePath));
    }

    [Fact]
    public void TheNewestViableVersionNeedNotBeActiveNorOfTheSameMinor()
    {
        // 1.1.7 is the highest that is not above 1.2.0, although its minor differs and none of the
        // three is marked active. For 0.8.0 all three are too new, so the result is null.
        TamrelVersionInfo[] versions = [new() { Version = "1.1.7" }, new() { Version = "1.3.0" }, new() { Version = "0.9.0" }];

        Assert.Equal(new GameVersion(1, 1, 7), ConfigLoader.GetNewestViableGameVersionFromVersionList(versions, new(1, 2, 0)));
        Assert.Null(ConfigLoader.GetNewestViableGameVersionFromVersionList(versions, new(0, 8, 0)));
    }

    /// <summary>The built-in configuration with one value put in; an empty value takes the member away.</summary>
    internal static string Absurd(string path, string value)
    {
        var config = JObject.Parse(ContentStandIn.BuiltInConfig);
        // Reading already refuses a damage matrix without rows, so a change of every list leaves it whole.
        var tokens = config.SelectTokens(path)
            .Where(token => path.StartsWith("dm", StringComparison.Ordinal) || !token.Path.StartsWith("dm", StringComparison.Ordinal));
        // Copied to a list first, because SelectTokens searches lazily and the loop changes the
        // tree.
        foreach (var token in tokens.ToList())
        {
            if (value == "")
            {
                // The parent of a member's value is its property, so the name goes too. A path
                // with an empty value must therefore lead to a member, not to a list element.
                token.Parent!.Remove();
            }
            else
            {
                // Json.NET also parses NaN and Infinity, which the JSON standard does not have.
                token.Replace(JToken.Parse(value));
            }
        }

        return config.ToString();
    }

    /// <summary>
    /// Returns the name of the callback that the loader called, or the text of its error.
    /// Assert.Single also fails a load that has reported twice by then.
    /// </summary>
    private string Load(string? current = null)
    {
        var outcomes = new List<string>();
        loader.Load(
            () => outcomes.Add("finished"),
            error => outcomes.Add($"{error}"),
            () => outcomes.Add("update"),
            current is null ? null : GameVersion.FromString(current),
            () => outcomes.Add("reload"));
        Await(() => outcomes.Count > 0, () => test.RunFrames());
        return Assert.Single(outcomes);
    }
}
