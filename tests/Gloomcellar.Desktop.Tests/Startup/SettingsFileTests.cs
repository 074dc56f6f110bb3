/*
 * Checks how the settings file is read: defaults for what is missing, and a StartupException for
 * what is wrong. The Load helper writes a test's JSON to a temporary folder and reads it back
 * through SettingsFile.Load, so the real path from disk to settings is exercised. Messages must
 * begin with the file's path and the key or line at fault, but must not repeat what the user wrote
 * as a value, since that may be a secret.
 */
using KOB.Scenes;

namespace Gloomcellar.Desktop.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string FilePath => folder.PathOf(SettingsFile.FileName);

    [Fact]
    public void WhatIsNotSetKeepsItsDefault()
    {
        // No file has been written yet, and a missing one means plain defaults.
        Assert.Equal(new GameSettings(), SettingsFile.Load(FilePath));

        var settings = Load("""
            {
              // Comments are welcome.
              "cheats": true,
              "timeServers": [["a.example", "b.example:1123"], ["::1"]],
              "services": {
                "serverId": 7,
                "apiKey": "2026-01-01T00:00:00Z",
                "newsUrl": "",
                "ratingUrl": "https://support.example/{0}/app_feedback/{1}",
                "adjustAppSecret": [1, /* and */ 5000000000]
              }
            }
            // So is this one.
            """);

        // The file sets no game ID, so 142 is the default, and it also fills the second
        // placeholder of the rating address; the first becomes "en". The API key looks like a date
        // but must stay the text it was, and 5000000000 does not fit 32 bits, so the secret's
        // numbers need 64.
        var services = settings.TamrelConfig;
        Assert.True(settings.Cheats);
        Assert.Equal([["a.example", "b.example:1123"], ["::1"]], settings.TimeServers);
        Assert.Equal((142, 7, "2026-01-01T00:00:00Z"), (services.GameID, services.ServerID, services.ApiKey));
        Assert.Equal("https://support.example/en/app_feedback/142", services.FeedBackUrl);
        Assert.Equal([1, 5_000_000_000], services.AdjustAppSecret);
    }

    /// <summary>
    /// "hush" marks what must not leak into a message. Keys are matched by exact case, and nested
    /// ones are named by their full path, with list positions counted from 0. For gameId,
    /// 5000000000 is refused like a fraction because it is out of range. A repeated key, or a
    /// second value after the first, counts as invalid JSON at the line where it stands.
    /// </summary>
    [Theory]
    [InlineData("""{ "Cheats": true }""", "\"Cheats\" is not a setting")]
    [InlineData("""{ "services": { "apikey": "hush" } }""", "\"services.apikey\" is not a setting")]
    [InlineData("""{ "services": { "DeviceID": "hush" } }""", "\"services.DeviceID\" is not a setting")]
    [InlineData("""{ "$type": "hush" }""", "\"$type\" is not a setting")]
    [InlineData("""{ "cheats": "hush" }""", "\"cheats\" must be true or false")]
    [InlineData("""{ "services": "hush" }""", "\"services\" must be an object")]
    [InlineData("""{ "services": { "apiKey": null } }""", "\"services.apiKey\" must be a text")]
    [InlineData("""{ "services": { "gameId": 1.5 } }""", "\"services.gameId\" must be a whole number")]
    [InlineData("""{ "services": { "gameId": 5000000000 } }""", "\"services.gameId\" must be a whole number")]
    [InlineData("""{ "services": { "adjustAppSecret": 1 } }""", "\"services.adjustAppSecret\" must be a list")]
    [InlineData("""{ "services": { "adjustAppSecret": [1, "hush"] } }""", "\"services.adjustAppSecret[1]\" must be a whole")]
    [InlineData("""{ "services": { "adjustAppToken": "hush", "adjustAppSecret": [1, 2, 3, 4] } }""", "\"services.adjustAppSecret\" must hold five")]
    [InlineData("""{ "services": { "newsUrl": "file:///hush" } }""", "\"services.newsUrl\" must be an http or https address")]
    [InlineData("""{ "services": { "configUrl": "http://hush.example" } }""", "\"services.configUrl\" must be an https address")]
    [InlineData("""{ "services": { "translationUrl": "https://hush.example" } }""", "\"services.translationUrl\" needs")]
    [InlineData("""{ "timeServers": [["a.example", "hush:70000"]] }""", "\"timeServers[0][1]\" must be a host name")]
    [InlineData("{\n\"cheats\": 1hush }", "line 2 is not valid JSON")]
    [InlineData("{ \"cheats\": true,\n\"cheats\": false }", "line 2 is not valid JSON, or repeats a key")]
    [InlineData("{}\n\n{ \"hush\": 1 }", "line 3 is not valid JSON")]
    [InlineData("{ \"services\": {", "line 1 is not valid JSON")]
    [InlineData("[]", "line 1 is not valid JSON")]
    [InlineData("", "line 1 is not valid JSON")]
    public void NamesTheFaultButNeverAValue(string json, string problem)
    {
        var message = Assert.Throws<StartupException>(() => Load(json)).Message;

        Assert.StartsWith($"{FilePath}: {problem}", message);
        Assert.DoesNotContain("hush", message);
    }

    /// <summary>
    /// A folder in the file's place exists but cannot be read. Falling back to the defaults here
    /// would silently ignore the user's settings.
    /// </summary>
    [Fact]
    public void AFileThatCannotBeReadDoesNotPassForNone()
    {
        Directory.CreateDirectory(FilePath);

        Assert.Contains("cannot be read", Assert.Throws<StartupException>(() => SettingsFile.Load(FilePath)).Message);
    }

    public void Dispose() => folder.Dispose();

    private GameSettings Load(string json)
    {
        File.WriteAllText(FilePath, json);
        return SettingsFile.Load(FilePath);
    }
}
