using KOB;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>The view after each of two digs from the top: the new treasury in sight, and the surface with it while it fits.</summary>
    private void TourDig()
    {
        using var game = Staging.EmptyDungeon(depth: 2, options);
        game.Get<KOB.Resources.Resources>().Set(ResourceType.Gold, 100_000);
        for (var dig = 1; dig <= 2; dig++)
        {
            game.Get<KOBCamera>().ScrollToTop(0);
            game.Get<Rooms>().RequestExpand();
            game.Wait(2);
            Shot(game, $"dig-{dig}");
            game.Get<KOB.Views.Views>().CloseAll();
            game.Wait(1);
        }
    }
}
