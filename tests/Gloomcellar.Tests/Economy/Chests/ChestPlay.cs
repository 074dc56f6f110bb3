using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Chests;

namespace Gloomcellar.Tests.Economy.Chests;

/// <summary>Short ways to chests in a booted game.</summary>
internal static class ChestPlay
{
    /// <summary>A game whose mission does not end and whose waves are called off.</summary>
    public static Driver Quiet(Action<SaveData>? prepare = null)
    {
        var game = Driver.Playing(save =>
        {
            save.SetMission(Playing.Endless);
            prepare?.Invoke(save);
        });
        game.Quieten();
        return game;
    }

    extension(Driver game)
    {
        public KOB.Chests.Chests Chests => game.Get<KOB.Chests.Chests>();

        /// <summary>Drops a chest of the type on the cell, as a wave would.</summary>
        public Chest Lay(string id, int x = 12) => game.Chests.Add(new DungeonPosition(x, 0), game.Chests.Config(id)!);

        /// <summary>Puts a locked chest of the type straight into the deck.</summary>
        public Chest Stock(string id)
        {
            var chest = game.Chests.Add(new ChestData(id) { IsPickedUp = true });
            game.Step();
            return chest;
        }

        /// <summary>Loads the dice that the chests roll with: each fraction drawn is the next value, then the last one again.</summary>
        public void LoadDice(params float[] values) => game.Chests.Random = new LoadedDice(values);
    }

    extension(SaveData save)
    {
        public void StockChest(string id, Action<ChestData>? change = null)
        {
            var data = new ChestData(id) { IsPickedUp = true };
            change?.Invoke(data);
            save.ChestDatas.Add(data);
        }
    }

    /// <summary>Draws the given fractions in order, and keeps to the last one when they run out; whole numbers are the least.</summary>
    private sealed class LoadedDice(float[] values) : RandomSource(seed: 0)
    {
        private int next;

        public override float Value => values[Math.Min(next++, values.Length - 1)];

        public override int Range(int min, int max) => min;
    }
}
