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
    }
}
