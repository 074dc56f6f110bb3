/*
 * Runs the potions.play script against a real game that starts from the starter save, then checks
 * the stock, the running potions, the views and the clock it leaves behind. Screenshots go to a
 * temporary directory that Dispose deletes.
 */
using Gloomcellar.Playtest;
using KOB.Items;

namespace Gloomcellar.Tests.Economy.Items;

/// <summary>The potions' script, by pointer from the starter save, checked on the game itself.</summary>
public sealed class PotionsScriptTests : IDisposable
{
    private const double FourHours = 4 * 3600;

    private readonly Driver game = new(new DriverOptions { Save = StarterSave.Create });
    private readonly StringWriter output = new();
    private readonly string shots = Directory.CreateTempSubdirectory("gloomcellar-potions-").FullName;

    public void Dispose()
    {
        game.Dispose();
        output.Dispose();
        Directory.Delete(shots, recursive: true);
    }

    [Fact]
    public void From_the_starter_save_the_script_drinks_each_potion_drinks_one_dry_and_goes_back_to_the_spells()
    {
        game.WaitWhileLoading();
        // The replaced text must match the script's own shot path exactly. Otherwise the pictures
        // would land elsewhere and the count at the end would find none.
        var script = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Scripts", "potions.play"))
            .Replace("shot artifacts/potions/", $"shot {shots}/", StringComparison.Ordinal);

        new Script(game, output).Run(script);

        var items = game.Get<KOB.Items.Items>();
        Assert.Equal([0, 2, 2, 2], items.Models.Select(potion => potion.Data.Count));
        Assert.Equal(
            [KOB.Items.Items.ID_HEALING_POTION, KOB.Items.Items.ID_IMMUNITY_POTION, KOB.Items.Items.ID_STRENGTH_POTION, KOB.Items.Items.ID_ACID_POTION],
            items.ActivePotions.Select(potion => potion.PotionID));
        // Healing is the kind drunk dry: three uses add up to twelve hours, less at most 20
        // seconds of play.
        Assert.InRange(items.GetActivePotion(KOB.Items.Items.ID_HEALING_POTION)!.RemainingTime, 3 * FourHours - 20, 3 * FourHours);
        Assert.False(game.Get<ItemsView>().IsVisible);
        Assert.Empty(game.OpenViews());
        Assert.True(game.Get<KOB.Time.GameTime>().IsRunning);
        Assert.Equal(3, Directory.GetFiles(shots, "*.png").Length);
    }
}
