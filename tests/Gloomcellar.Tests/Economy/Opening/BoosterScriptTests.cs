/*
 * Runs the booster.play script against a started game and judges it by the claim events, the deck
 * size, the open views, the clock and the screenshots. The test claims two packs for itself first,
 * so the script has something to open. Screenshots go to a temporary folder that Dispose removes.
 */
using Gloomcellar.Playtest;
using KOB.Booster;

namespace Gloomcellar.Tests.Economy.Opening;

/// <summary>The booster script, checked on the deck and the screens rather than on what it printed.</summary>
public sealed class BoosterScriptTests : IDisposable
{
    private readonly Driver game = Driver.Playing(
        save => save.PremiumTimeData.Expiration = save.TimeData.GlobalTime + 86_400,
        new DriverOptions { Save = StarterSave.Create });

    private readonly StringWriter output = new();
    private readonly string shots = Directory.CreateTempSubdirectory("gloomcellar-booster-").FullName;

    public void Dispose()
    {
        game.Dispose();
        output.Dispose();
        Directory.Delete(shots, recursive: true);
    }

    [Fact]
    public void TwoGivenPacksAreOpenedRerolledTakenAndKeptThroughAQuit()
    {
        game.Step();
        var shop = game.Get<KOB.Shop.Shop>();
        var item = (string id) => shop.BoosterItemConfigs.First(shopItem => shopItem.ItemConfigID == id);
        // Sums the stacks anew on every call, so the deck can be compared before and after the
        // script.
        var deck = () => game.Get<KOB.Minions.Minions>().Stacks.Sum(stack => stack.AvailableMinions);
        var claims = new List<int>();
        shop.OnMinionsClaimed += (_, cards) => claims.Add(cards.Count);
        var before = deck();
        shop.ClaimBoosterItem(item(BoosterIDs.SILVER), null);
        shop.ClaimBoosterItem(item(BoosterIDs.BASIC), null);
        // Points the script's screenshots at the temporary folder, where the last assertion counts
        // them.
        var script = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Scripts", "booster.play"))
            .Replace("shot artifacts/booster/", $"shot {shots}/", StringComparison.Ordinal);

        new Script(game, output).Run(script);

        // One claim of two cards, then one of three: together the five cards the deck must have
        // grown by.
        Assert.Equal([2, 3], claims);
        Assert.Equal(before + 5, deck());
        Assert.False(game.Get<KOB.Views.Views>().IsShowingAny);
        Assert.True(game.Get<KOB.Time.GameTime>().IsRunning);
        Assert.Equal(3, Directory.GetFiles(shots, "*.png").Length);
    }
}
