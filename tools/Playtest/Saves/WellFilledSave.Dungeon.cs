using KOB;
using KOB.Bosses;
using KOB.Heroes;
using KOB.Items;
using KOB.Minions;

namespace Gloomcellar.Playtest;

public sealed partial class WellFilledSave
{
    private const int Depth = 40;
    private const int MinionsPerRoom = 4;
    private const int HeroesInside = 4;

    // Rooms dug as far as the mission lets the dig go, and four minions placed in each.
    private void FillDungeon()
    {
        game.Dig(Depth);
        var rooms = save.RoomsData.Rooms;
        var treasury = rooms.First(room => room.ConfigID == RoomData.ID_TREASURY).Position.X;
        var minions = game.Get<Minions>();
        foreach (var room in rooms.Where(room => room.ConfigID == RoomData.ID_ROOM && room.Position.X < treasury))
        {
            var layout = config.Rooms.Configs.WithID(room.ConfigID)!;
            var cells =
                from column in Enumerable.Range(0, layout.Columns)
                from row in (int[])[0, 1]
                where layout.IsMinionPlaceable[column, row]
                select (column, row);
            foreach (var (column, row) in cells.Take(MinionsPerRoom))
            {
                var kinds = minions.Configs.Where(kind => kind.Row == row && kind.ModelSize == new DungeonPosition(1, 1)).ToList();
                var kind = kinds[random.Range(0, kinds.Count)];
                if (minions.Available(kind) == 0)
                {
                    game.GrantCards(kind, 1, minions.ClassData(kind).Levels, minions.ClassData(kind).Refinements);
                }

                game.Place(kind, new CombinedPosition(room.Position, new(column, row)).Converted);
            }
        }
    }

    // Waves come in, an acid potion is drunk, and a boss is called while a wave is inside, as in play: the file holds heroes
    // in the fight, and a boss on its way, which comes once they are gone.
    private void Fight()
    {
        game.Play(FightSeconds);
        var items = game.Get<Items>();
        if (items.Models.FirstOrDefault(item => item.ConfigID == Items.ID_ACID_POTION) is { } acid)
        {
            items.UseItem(acid);
        }

        var heroes = game.Get<Heroes>();
        PlayUntil(() => heroes.Models.Count >= HeroesInside);
        StarterSave.MakeBossCallable(game);
        game.Get<Bosses>().Call();
    }

    private void PlayUntil(Func<bool> condition)
    {
        for (var waited = 0.0; waited < FightSeconds && !condition(); waited += FrameClock.Step)
        {
            game.Get<KOB.Views.Views>().CloseAll();
            game.Step();
        }
    }
}
