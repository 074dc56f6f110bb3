using KOB;
using KOB.Heroes;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>The play screen's HUD over plain rooms, scrolled to the top and to the treasury, with the side menu open.</summary>
    private void TourHud()
    {
        const int depth = 5;
        using var game = Staging.EmptyDungeon(depth, options);
        var wallet = game.Get<KOB.Resources.Resources>();
        wallet.Set(new KOB.Resources.ResourceData(gold: 12480, tear: 935, soul: 120, diamond: 43));
        game.Get<GameData>().DungeonData.Keys.Add(11);
        var rooms = StandInRooms(game, depth + 2);

        // The rooms measure what they draw when they load; the camera and the minimap follow from that.
        var measure = game.Get<Rooms>().Object.AddChild(Node(new Picture()).Sized(rooms.Width, rooms.Height));
        measure.Object.Position = rooms.Center;
        game.Get<Rooms>().Unload();
        game.Get<Rooms>().Load();
        game.Step();
        game.StageHero(HeroClass.Knight, 2, x: 9);
        game.StageHero(HeroClass.Wizard, 3, x: 16);
        game.Get<Rooms>().Models[1].Data.HeroIDs.AddRange(["a", "b", "c"]);
        game.Get<Rooms>().Models[3].Data.ChestIDs.Add("c");
        var camera = game.Get<KOBCamera>();
        camera.ScrollToTop(0);
        Shot(game, "hud-top");

        camera.ScrollToBottom(0.3f);
        Shot(game, "hud-bottom");
        Shot(game, "hud-wide", width: 1920, height: 1080);

        game.Get<SideMenuView>().Show();
        Shot(game, "hud-side-menu");

        game.Get<SideMenuView>().Hide();
        game.Get<GameData>().LevelsData.CurrentLevelIndex = game.Get<KOB.Levels.Levels>().TotalLevelCount;
        Shot(game, "hud-game-complete-hint");
        game.Get<KOB.Views.Views>().CloseAll();
        Shot(game, "hud-game-complete");
    }

    /// <summary>Boxes where the rooms stand, and a band of sky over the entrance, until the rooms draw themselves.</summary>
    private static Rect StandInRooms(Driver game, int count)
    {
        const float step = DungeonLayout.HEIGHT + DungeonLayout.SPACING;
        var width = 2 * DungeonLayout.HALFSIZE + DungeonLayout.SLOTSIZE;
        var sky = Node(new Box(new Brush(Color.Hex(0x7a4f86), Color.Hex(0x3b2a55)))).Sized(60, 8).At(0, 4.4f);
        var earth = Node(new Box(Color.Hex(0x2a1d2c))).Sized(60, count * step + 2).At(0, -count * step / 2 + 0.4f);
        var rooms = Enumerable.Range(0, count).Select(index => (INode)Node(new Box(Color.Hex(0x4a4166)))
            .Sized(width, DungeonLayout.HEIGHT).At(0, -1.8f - index * step));
        game.Scene.Add(Group("Stand-in rooms", [sky, earth, .. rooms]));
        var bottom = -1.8f - (count - 1) * step - DungeonLayout.HEIGHT / 2;
        return new Rect(-width / 2, bottom, width, 8.4f - bottom);
    }
}
