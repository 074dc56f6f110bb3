using KOB;
using KOB.Bosses;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>
    /// The view after each of two digs from the top: the new treasury in sight, and the surface with it while it fits. Then
    /// a boss on the treasury's floor, over the end where the dig button stood before it moved to the rock below, clicked.
    /// </summary>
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

        var treasury = game.Get<Rooms>().TreasuryInstance!;
        var boss = game.StageBoss(BossIDs.KNIGHT_01, treasury.Model.Position.X * 8 + 1);
        var view = boss.Instance!;
        game.Wait(0.8);
        var body = view.ZoneViews.OrderByDescending(zone => zone.Object.WorldRect.Width * zone.Object.WorldRect.Height).First();
        game.Click(game.Scene.Camera.ToCanvas(body.Object.WorldRect.Center));
        game.Step(4);
        Snapshot(game, "treasury-boss-clicked");
        Snapshot(game, "treasury-boss-clicked-wide", 2400, 1400);
        Snapshot(game, "treasury-boss-clicked-tall", 1080, 3240);
    }
}
