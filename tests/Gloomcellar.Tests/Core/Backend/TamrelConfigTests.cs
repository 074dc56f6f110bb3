/*
 * Checks the settings of the content service and the values derived from them: the stored device
 * id, the user id, the feedback address and the printed form. The last test reads a version list
 * as the service sends it.
 */
using KOB;
using KOB.Tamrel;

namespace Gloomcellar.Tests.Core.Backend;

public class TamrelConfigTests
{
    [Fact]
    public void TheDeviceIdIsMadeOncePerDataFolderAndMadeAgainWhenDamaged()
    {
        using var first = new TestScene();
        using var second = new TestScene();
        // An empty file stands for a damaged one, which must be replaced by a new id.
        File.WriteAllText(Path.Combine(second.Platform.DataFolder, DeviceIdFile.FileName), "");

        var ids = new[] { first, second, first, second }
            .Select(test => DeviceIdFile.LoadOrCreate(test.Platform.DataFolder))
            .ToList();

        // The first two ids come from the first round and the last two from the second, so each
        // folder must have kept its own.
        Assert.Equal(ids[..2], ids[2..]);
        Assert.NotEqual(ids[0], ids[1]);
        Assert.All(ids, id => Assert.Equal(32, id.Length));
    }

    /// <summary>
    /// The digest's first four bytes are read as a little-endian int and made positive. For hello,
    /// 5d 41 40 2a gives 0x2a40415d. For abc, 90 01 50 98 gives 0x98500190, which is negative, and
    /// its negation is 0x67affe70.
    /// </summary>
    [Theory]
    [InlineData("hello", "5d41402abc4b2a76b9719d911017c592", 0x2a40415d)]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72", 0x67affe70)]
    public void TheUserIdIsThePositiveStartOfTheDeviceIdsDigest(string deviceId, string digest, int userId)
    {
        Assert.Equal(digest, MD5Hash.GenerateString(deviceId));
        Assert.Equal(userId, new TamrelConfig { DeviceID = deviceId }.UserID);
    }

    [Fact]
    public void TheFeedbackAddressIsFilledInAndSecretsAreNeverPrinted()
    {
        // The lone brace at the end must survive, which rules out string.Format, as that would
        // throw on it.
        var config = new TamrelConfig { RatingUrl = "https://a.test/{0}/rate/{1}?{", LanguageCode = "DE", ApiKey = "s3cret" };

        Assert.Equal("https://a.test/de/rate/142?{", config.FeedBackUrl);
        Assert.DoesNotContain("s3cret", $"{config} {new KOB.Scenes.GameSettings { TamrelConfig = config }}");
    }

    [Fact]
    public void TheServicesPlainVersionListIsRead()
    {
        using var test = new TestScene();

        var versions = test.Add(new JsonSerializer()).Deserialize<List<TamrelVersionInfo>>("""
            [{ "id": 7, "version": "1.0.2", "active": true, "patch_version": 2, "last_config_modified_hash": null,
               "last_config_modification": { "date": "2024-05-06T07:08:09", "timezone_type": 3, "timezone": "UTC" } }]
            """);

        // The service sends the id as a number, and it is read as the text 7.
        Assert.True(versions is [{ ID: "7", Version: "1.0.2", IsActive: true, LastMod.Date: "2024-05-06T07:08:09" }]);
    }
}
