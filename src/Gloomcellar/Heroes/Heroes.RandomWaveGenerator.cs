/*
 * Fills a wave by drawing a level and then a type for each hero, and sends the matching
 * configuration on with its element's buff applied. The spawn count and strength rise only after
 * generation, so all heroes of a wave share the same level weights and multipliers.
 */
using KOB.Levels;

namespace KOB.Heroes;

public sealed partial class Heroes
{
    /// <summary>An ordinary wave. Each hero's level is drawn by the waves so far, and its class by the mission.</summary>
    public sealed class RandomWaveGenerator(Heroes heroes) : WaveGenerator(WaveTags.GENERATED, heroes)
    {
        private const int HeroTypes = ElementHelper.Count;
        private const int HeroLevels = 4;

        private RandomSource Random => Heroes.Scene.Random;

        public override void Generate(bool enqueue)
        {
            var (multiplier, baseStatMultiplier) = (Heroes.Multiplier, Heroes.BaseStatMultiplier);
            var difficulty = Heroes.LevelDifficulty;
            Span<double> levelWeights = stackalloc double[Heroes.HeroLevelChances.Count];
            var totalWeight = 0.0;
            for (var level = 0; level < levelWeights.Length; level++)
            {
                // The weights need not add up to 1, because the draw is scaled by their total.
                totalWeight += levelWeights[level] = Heroes.HeroLevelChances[level].Evaluate(Heroes.SpawnCount);
            }

            for (var left = Heroes.SizeFloored; left > 0; left--)
            {
                var level = PickHeroLevel(levelWeights, totalWeight);
                // Configurations must be ordered by type, with four levels each: type 2 at level 3
                // is index 11.
                var config = Heroes.Configs[level + PickHeroType(difficulty.ElementSpawnDistribution.Distribution) * HeroLevels];
                var buff = Buff(difficulty.HeroBuffs, config.Element);
                send(config, position: default, multiplier * buff, baseStatMultiplier, enqueue);
            }
        }

        /// <summary>
        /// The first entry for the element wins; with no list or no match the factor is 1.
        /// </summary>
        private static float Buff(List<LevelHeroBuff>? buffs, Element element)
        {
            for (var i = 0; i < buffs?.Count; i++)
            {
                if (buffs[i].Element == element)
                {
                    return buffs[i].Factor;
                }
            }

            return 1;
        }

        private int PickHeroLevel(ReadOnlySpan<double> weights, double totalWeight)
        {
            // With weights 3 and 1, a random value of 0.8 draws 3.2, which passes 3 and picks
            // level 1.
            var (drawn, sum) = (totalWeight * Random.Value, 0.0);
            for (var level = 0; level < weights.Length; level++)
            {
                sum += weights[level];
                if (drawn <= sum)
                {
                    return level;
                }
            }

            return 0;
        }

        // The shares are taken as they are: what they lack of 1 goes to the first type.
        private int PickHeroType(float[]? shares)
        {
            // A missing list, or one of the wrong length, gives an even draw.
            if (shares is not { Length: HeroTypes })
            {
                return Random.Range(0, HeroTypes);
            }

            var (drawn, sum) = (Random.Value, 0f);
            for (var type = 0; type < HeroTypes; type++)
            {
                sum += shares[type];
                if (drawn < sum)
                {
                    return type;
                }
            }

            return 0;
        }
    }
}
