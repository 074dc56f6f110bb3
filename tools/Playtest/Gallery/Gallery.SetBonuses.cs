using KOB;
using KOB.Views;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    private void TourSetBonuses()
    {
        // Four alike on the floor of room 1 earn the death and the brood bonus; four ceiling skulls in room 2 add the rafters.
        using (var game = Staging.EmptyDungeon(depth: 3, options))
        {
            foreach (var x in new[] { 10, 11, 12, 13 })
            {
                game.StageMinion("Mortimer", x);
                game.StageMinion("Skelegrabber", x + 8);
            }

            var rooms = game.Get<Rooms>();
            game.Scene.Camera.Position = rooms.Instance(rooms.Models[1])!.Object.WorldPosition + new Vector2(0, -3);
            Shot(game, "setbonuses-rooms");
            rooms.Instance(rooms.Models[2])!.ShowSetBonusPopup();
            Shot(game, "setbonuses-room-popup");
            game.PressKey(Key.Escape);
            game.Wait(0.5);
        }

        // A deck with a few kinds of each element: nothing glows, and a badge explains collection bonuses.
        using (var game = Driver.Playing(save => Collector.Fill(save, every: 4), options))
        {
            var overview = ShowCollectionOverview(game);
            Shot(game, "setbonuses-overview");
            game.Click(game.Scene.Camera.CanvasRect(overview.InfoButton.Object).Center);
            Shot(game, "setbonuses-info");
        }

        // Every kind of death and nature held: both of death's bonuses and nature's first glow.
        using (var game = Driver.Playing(save => Collector.Fill(save, every: 2), options))
        {
            var minions = game.Get<KOB.Minions.Minions>();
            foreach (var kind in minions.Configs.Where(kind => kind.Element is Element.DEATH or Element.NATURE))
            {
                if (minions.Total(kind) == 0)
                {
                    minions.AddToDeck(kind, 1);
                }
            }

            var overview = ShowCollectionOverview(game);
            Shot(game, "setbonuses-overview-glowing");
            var death = overview.Elements[^1];
            game.Click(game.Scene.Camera.CanvasRect(death.Button.Object).Center);
            Shot(game, "setbonuses-collection-popup");
        }
    }

    // The overview on a page of its own, as at the top of the bestiary.
    private static MinionCollectionOverview ShowCollectionOverview(Driver game)
    {
        var page = game.Get<Views>().ShowFullScreenView(() =>
            FullScreen(new FullScreenView(), "collection_set_bonus_title", MinionCollectionOverview.Create(), Spacer()));
        game.Step();
        return page.Object.Find<MinionCollectionOverview>()!;
    }
}
