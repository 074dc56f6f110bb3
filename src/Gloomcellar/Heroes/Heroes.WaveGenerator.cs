namespace KOB.Heroes;

public sealed partial class Heroes
{
    /// <summary>Makes the heroes of one wave.</summary>
    /// <param name="tag">See <see cref="WaveTags"/>.</param>
    public abstract class WaveGenerator(string tag, Heroes heroes)
    {
        protected Heroes Heroes { get; } = heroes;

        /// <param name="enqueue">True to send them to the queue, false to put them into the dungeon at once.</param>
        public abstract void Generate(bool enqueue);

        protected void send(HeroConfig config, DungeonPosition position, float multiplier, float baseStatMultiplier, bool enqueue)
        {
            var data = new HeroData(config.ID, position, Heroes.SpawnCount, tag, multiplier, baseStatMultiplier);
            if (enqueue)
            {
                Heroes.Enqueue(data);
            }
            else
            {
                Heroes.Add(data);
            }
        }
    }

    /// <summary>A scripted wave: the given heroes, with their full base stats, on the given cell.</summary>
    public sealed class ConfigWaveGenerator(
        string tag, Heroes heroes, DungeonPosition position, IReadOnlyList<HeroConfig> configs) : WaveGenerator(tag, heroes)
    {
        public override void Generate(bool enqueue)
        {
            foreach (var config in configs)
            {
                send(config, position, Heroes.Multiplier, baseStatMultiplier: 1, enqueue);
            }
        }
    }
}
