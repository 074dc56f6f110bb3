using KOB;
using KOB.Minions;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>Edit mode: the shadow of a summoned card, and a minion lifted from its place, each with its caption.</summary>
    private void TourEdit()
    {
        const int depth = 3;
        using var game = Staging.EmptyDungeon(depth, options);
        var rooms = game.Get<Rooms>();
        game.Get<KOBCamera>().ScrollTo(rooms.Instance(rooms.Models[2]), 0);
        game.StageMinion("Lork", 10);
        game.StageMinion("Stony", 19);
        game.StageMinion("Octopus", 20);
        var lifted = game.StageMinion("Ivy", 21);

        var dungeon = game.Get<Dungeon>();
        dungeon.FSMEdit();
        var kind = game.Get<Minions>().Configs.First(config => config.Name == "Huntress");
        dungeon.ShowShadowMinion(kind, new DungeonPosition(27, 0));
        dungeon.AnimShadowIn();
        Shot(game, "edit-summon");

        dungeon.RemoveMinion(lifted);
        dungeon.ShowShadowMinion(lifted.Config, lifted.Position);
        Shot(game, "edit-lifted");
        dungeon.HideShadowMinion();
        dungeon.FSMPlay();
        game.Wait(SettlingTime);
        TwoCellSummon(game);
    }

    /// <summary>A wide card chosen by a click on the strip, its shadow lit on both of its cells.</summary>
    private void TwoCellSummon(Driver game)
    {
        var minions = game.Get<Minions>();
        var wide = minions.Configs.First(config => config.Name == "Bull");
        minions.AddToDeck(wide, 2);
        game.Click("Summon");
        game.Wait(SettlingTime);
        var strip = game.Get<SmallMinionDeckView>();
        strip.ScrollIntoView(wide, () => { });
        game.Wait(SettlingTime);
        game.Click(game.Scene.Camera.CanvasRect(strip.Item(wide)!.Object).Center);
        game.WaitUntil(() => game.Get<Dungeon>().Mode is DungeonEditState { IsBusy: false });

        // The pointer on the second of its cells, which lights and takes the placing click as the first does.
        var shadow = game.Get<Dungeon>().ShadowMinion!.Position;
        game.Hover(game.Locate($"Slot {shadow.X + 1}/{shadow.Y}"));
        Shot(game, "edit-two-cell");
    }
}
