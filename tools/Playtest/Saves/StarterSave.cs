using KOB;
using KOB.Resources;
using KOB.Spells;

namespace Gloomcellar.Playtest;

/// <summary>
/// A warden some way into the second mission: a handful of levelled and refined cards in the deck, all four spells bought
/// and the tap trained, some gold, and a boss that can be called and beaten. Scripts start from it because a new save owns nothing until the tutorial has given it cards.
/// It has been through the tutorial. It is made by the game: see <see cref="MadeSave"/>.
/// </summary>
public static class StarterSave
{
    // The tutorial is done once its index has reached its number of steps; this lies past any course that it could have.
    private const int TutorialDone = 1000;

    public const int Mission = 1;
    private const int CopiesOfEach = 2;

    // Enough that four minions and a busy finger bring down the second mission's boss before it reaches the treasury.
    private const int MinionLevel = 10;
    private const int Refinements = 2;
    private const int TapLevel = 5;

    public static readonly ResourceData Wallet = new(gold: 4000, tear: 50, soul: 20, diamond: 80);

    // Commoners of one cell that stand on the floor or hang, so that every room has room for them.
    private static readonly string[] Cards = ["Gus", "Goblun", "Stony", "Snapper", "Bear Trap", "Swing Axe"];

    public static SaveData Create(RandomSource random) => MadeSave.Make(nameof(StarterSave), random, game => Play(game));

    /// <summary>Gives a new game the starter's possessions and builds the mission through the restart.</summary>
    public static void Play(Driver game, int mission = Mission)
    {
        Own(game);
        game.RestartAt(mission);
        MakeBossCallable(game);
    }

    /// <summary>What the starter owns, given to a new game: its wallet, its cards and its spells.</summary>
    public static void Own(Driver game)
    {
        game.GrantUpTo(Wallet);
        foreach (var name in Cards)
        {
            game.GrantCards(name, CopiesOfEach, MinionLevel, Refinements);
        }

        // Bought and trained: the spells' shop sells levels one by one, which these reach.
        game.Get<GameData>().SaveData.SpellDatas.ForEach(spell =>
            spell.Level = Math.Max(spell.Level, spell.ConfigID == SpellData.SPELL_TAP_ID ? TapLevel : 1));
    }

    /// <summary>As though more waves than any interval asks for had passed since the last boss.</summary>
    public static void MakeBossCallable(Driver game) => game.Get<GameData>().SaveData.BossesData.LastWaveCalled = -1000;

    /// <summary>Marks the tutorial as done, as it is for a player who has been through it.</summary>
    public static void FinishTutorial(SaveData save) => save.TutorialData.Step = TutorialDone;
}
