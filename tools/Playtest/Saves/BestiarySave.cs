using KOB;
using KOB.Minions;
using KOB.Resources;

namespace Gloomcellar.Playtest;

/// <summary>
/// The starter save dug deep enough to open the bestiary, which is marked as just unlocked: Gus has a level to spend and
/// three copies, Stony two, and the wallet holds gold and diamonds for an upgrade and a refinement. It is made by the game
/// (see <see cref="MadeSave"/>), whose dig opens the bestiary.
/// </summary>
public static class BestiarySave
{
    public const int Depth = 5;
    public const int Gold = 4000;
    public const int Diamonds = 300;
    public const int GusCopies = 3;
    public const int StonyCopies = 2;

    public static SaveData Create(RandomSource random) => MadeSave.Make(nameof(BestiarySave), random, Play);

    private static void Play(Driver game)
    {
        StarterSave.Play(game);
        game.Dig(Depth);
        game.GrantUpTo(new ResourceData(gold: Gold, tear: 0, soul: 0, diamond: Diamonds, monsterSoul: 0));
        // A level each, and its upgrade not yet spent.
        foreach (var (name, copies) in (ReadOnlySpan<(string, int)>)[("Gus", GusCopies), ("Stony", StonyCopies)])
        {
            var kind = Kind(game, name);
            game.GrantCards(kind, copies - game.Get<Minions>().Available(kind), new MinionLevels { Level = 1 });
        }
        game.Get<GameData>().SaveData.BestiaryJustUnlocked = true;
    }

    private static MinionConfig Kind(Driver game, string name) => game.Get<Minions>().Configs.First(kind => kind.Name == name);
}
