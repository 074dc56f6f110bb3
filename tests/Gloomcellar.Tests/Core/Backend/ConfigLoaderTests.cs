using KOB;
using KOB.Tamrel;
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
        Assert.Equal(downloaded, service.Requests.ElementAtOrDefault(1)?.Path.Split('/')[^1]);
        Assert.Equal(downloaded is not null, loader.Repository.IsAvailable);
    }

    [Fact]
    public void AnAnswerOfNoUseIsAnErrorAndLeavesTheStoredFileAlone()
    {
        service.Versions = "1.2.3";
        loader.CreateDefault();
        var stored = File.ReadAllText(loader.Repository.FilePath);

        foreach (var route in new[] { "/versions", "/Config/" })
        {
            foreach (var answer in new[] { "", "null", "{}", "[null]", "<html>", ContentStandIn.BuiltInConfig[..5000] })
            {
                service.Fault = (route, Reply.Ok(answer));
                Assert.Equal("MaintenanceError", Load());
            }

            service.Fault = (route, Reply.Status(503));
            Assert.Equal("HTTPError", Load());
        }

        Assert.Equal(stored, File.ReadAllText(loader.Repository.FilePath));
    }

    [Fact]
    public void TheNewestViableVersionNeedNotBeActiveNorOfTheSameMinor()
    {
        TamrelVersionInfo[] versions = [new() { Version = "1.1.7" }, new() { Version = "1.3.0" }, new() { Version = "0.9.0" }];

        Assert.Equal(new GameVersion(1, 1, 7), ConfigLoader.GetNewestViableGameVersionFromVersionList(versions, new(1, 2, 0)));
        Assert.Null(ConfigLoader.GetNewestViableGameVersionFromVersionList(versions, new(0, 8, 0)));
    }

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
