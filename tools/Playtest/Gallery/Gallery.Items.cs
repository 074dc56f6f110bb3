using KOB;
using KOB.Heroes;
using KOB.Items;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>The potion panel in the spell bar's place: one potion running, one used up, and the splash of a click.</summary>
    private void TourItems()
    {
        using var game = Staging.EmptyDungeon(3, options);
        game.StageHero(HeroClass.Knight, 1, x: 9);
        game.Get<KOBCamera>().ScrollToTop(0);
        Shot(game, "items-switch");

        game.Click("Show potions");
        var items = game.Get<Items>();
        items.AddToInventory(items.Config(Items.ID_ACID_POTION)!, -3);
        items.AddToInventory(items.Config(Items.ID_HEALING_POTION)!, 9);
        Shot(game, "items-panel");

        game.Click("Potion strength_potion");
        game.Click("Potion healing_potion");
        game.Wait(0.1);
        Snapshot(game, "items-panel-used");

        var healing = items.GetActivePotion(Items.ID_HEALING_POTION)!;
        healing.GlobalExpirationTime = game.Get<KOB.Time.GameTime>().GlobalTime + 45.5;
        Shot(game, "items-panel-last-seconds");
    }
}
