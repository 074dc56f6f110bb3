using System.Collections.Concurrent;
using KOB;
using KOB.Minions;
using KOB.Resources;

namespace Gloomcellar.Playtest;

/// <summary>
/// Makes a prepared save the way the game makes one: a new game boots through the <see cref="Driver"/>, is given what the
/// save owns through the game's own grants, reaches its mission through the game's own restart, has its minions placed as
/// the rules place them, and the save is the one that the game then writes. What no grant gives (a card's levels, a record
/// of the past such as the diary) is written on the game's own record, within what the rules allow.
/// </summary>
public static class MadeSave
{
    // One game for each save and seed in a process: the tests start many games from the same save.
    private static readonly ConcurrentDictionary<(string Name, int Seed), Lazy<string>> Written = new();

    /// <param name="name">Tells saves apart, so that each is made once for a seed.</param>
    /// <param name="play">What happens in the new game, through its own operations.</param>
    public static SaveData Make(string name, RandomSource random, Action<Driver> play)
    {
        var seed = random.Range(1, int.MaxValue);
        var text = Written.GetOrAdd((name, seed), key => new Lazy<string>(() => Play(key.Seed, play))).Value;
        return Read(text);
    }

    private static string Play(int seed, Action<Driver> play)
    {
        using var game = Driver.Playing(options: new DriverOptions { Seed = seed });
        play(game);
        var data = game.Get<GameData>();
        data.Save();
        return game.Get<JsonSerializer>().Serialize(data.SaveData);
    }

    // A fresh copy for every game that starts from it, read as the game reads its file.
    private static SaveData Read(string text)
    {
        var serializer = new JsonSerializer();
        using var reader = new Driver(new DriverOptions { Build = (scene, _) => scene.Add(Nodes.Node(serializer)) });
        return serializer.Deserialize<SaveData>(text);
    }

    extension(Driver game)
    {
        /// <summary>Gives amounts as a reward does.</summary>
        public void Grant(ResourceData amounts) => game.Get<Resources>().Add(amounts);

        /// <summary>Brings the wallet to the amounts: what is short is given as a reward gives it, what is over is spent.</summary>
        public void GrantUpTo(ResourceData amounts)
        {
            var resources = game.Get<Resources>();
            foreach (var (type, amount) in amounts)
            {
                var difference = amount - resources.ResourceData.Get(type);
                if (difference > 0)
                {
                    resources.Add(new ResourceData((type, difference)));
                }
                else if (difference < 0)
                {
                    resources.Remove(type, -difference);
                }
            }
        }

        /// <summary>Puts cards of a kind into the deck as a booster does, and gives the kind its levels.</summary>
        public void GrantCards(string name, int count, int level, int refinements = 0) =>
            game.GrantCards(game.Get<Minions>().Configs.First(kind => kind.Name == name), count,
                new MinionLevels { Level = level, HPLevel = level, AttackLevel = level }, refinements);

        public void GrantCards(MinionConfig kind, int count, MinionLevels levels, int refinements = 0)
        {
            var minions = game.Get<Minions>();
            if (count > 0)
            {
                minions.AddToDeck(kind, count);
            }

            var deck = game.Get<GameData>().SaveData.MinionClassDatas;
            deck[kind.ID] = new(minions.Available(kind), levels, refinements);
        }

        /// <summary>
        /// Moves the story on to a running mission number, as winning the ones before it does, and builds that mission through
        /// the game's restart.
        /// </summary>
        /// <param name="withParts">Gives the artifacts the parts that the missions before it would have given.</param>
        public void RestartAt(int mission, bool withParts = true)
        {
            var levels = game.Get<KOB.Levels.Levels>();
            if (withParts)
            {
                levels.Debug_SetCurrentLevelIndex(mission);
            }
            else
            {
                game.Get<GameData>().SaveData.LevelsData.CurrentLevelIndex = mission;
            }

            game.RestartMission();
        }

        /// <summary>Ends the mission as lost and builds the one that the story is on, as the restart screen's way on does.</summary>
        public void RestartMission()
        {
            game.Get<Game>().ContinueEndLevel(Game.EndLevelState.RESTART_DIRECTLY, victory: false, artifactLevelID: null);
            game.Play(seconds: 1);
        }

        /// <summary>Lets the game run, closing what opens over it as a player who wants to go on would, so that its clock runs.</summary>
        public void Play(double seconds)
        {
            var views = game.Get<KOB.Views.Views>();
            for (var played = 0.0; played < seconds; played += 0.5)
            {
                views.CloseAll();
                game.Wait(0.5);
            }

            views.CloseAll();
        }

        /// <summary>Digs rooms as the dig button does, paid for by gold given for it.</summary>
        public void Dig(int depth)
        {
            var rooms = game.Get<Rooms>();
            var dungeon = game.Get<Dungeon>();
            while (rooms.RealDepth < depth && rooms.CanExpand)
            {
                game.Grant(new ResourceData(gold: dungeon.ExpandCost));
                dungeon.Expand();
                game.Step();
            }
        }

        /// <summary>Places a card of the kind from the deck, as a drop on a slot does.</summary>
        public void Place(MinionConfig kind, DungeonPosition cell) => game.Get<Dungeon>().PlaceMinion(cell, kind);
    }
}
