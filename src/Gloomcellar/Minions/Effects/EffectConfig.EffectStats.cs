using Newtonsoft.Json;

namespace KOB.Effects;

public sealed partial class EffectConfig
{
    /// <summary>What an effect does to its target, as formulas of the effect's level.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class EffectStats(
        MathParserExpression damageFactor,
        MathParserExpression attackSpeedFactor,
        MathParserExpression moveSpeedFactor,
        MathParserExpression effectExpirationFactor,
        MathParserExpression dropFactor,
        MathParserExpression armourFactor,
        MathParserExpression hpDrain,
        MathParserExpression dotIntervalDuration)
    {
        public EffectStats()
            : this(new(), new(), new(), new(), new(), new(), new(), new())
        {
        }

        /// <summary>A copy that shares the formulas of <paramref name="other"/>.</summary>
        public EffectStats(EffectStats other)
            : this(
                other.DamageFactor, other.AttackSpeedFactor, other.MoveSpeedFactor, other.EffectExpirationFactor,
                other.DropFactor, other.ArmourFactor, other.HPDrain, other.DotIntervalDuration)
        {
        }

        public static EffectStats Default => With("1", "1", "1", "1", "1", "1", "1", "1");

        [JsonProperty("damage")] public MathParserExpression DamageFactor { get; private set; } = damageFactor;
        [JsonProperty("attSpeed")] public MathParserExpression AttackSpeedFactor { get; private set; } = attackSpeedFactor;
        [JsonProperty("moveSpeed")] public MathParserExpression MoveSpeedFactor { get; private set; } = moveSpeedFactor;

        /// <summary>Divides the duration of the target's effects: below 1, they last longer.</summary>
        [JsonProperty("effExpire")]
        public MathParserExpression EffectExpirationFactor { get; private set; } = effectExpirationFactor;

        [JsonProperty("dropFactor")] public MathParserExpression DropFactor { get; private set; } = dropFactor;

        /// <summary>Multiplies the damage that the target takes.</summary>
        [JsonProperty("armourFactor")] public MathParserExpression ArmourFactor { get; private set; } = armourFactor;

        /// <summary>The amount of one tick. Depending on the kind: a share of health, hit points or drops.</summary>
        [JsonProperty("hpDrain")] public MathParserExpression HPDrain { get; private set; } = hpDrain;

        /// <summary>Seconds between two ticks.</summary>
        [JsonProperty("dotInterval")] public MathParserExpression DotIntervalDuration { get; private set; } = dotIntervalDuration;

        /// <summary>Builds the stats from formula texts.</summary>
        public static EffectStats With(
            string damageFactor,
            string attackSpeedFactor,
            string moveSpeedFactor,
            string effectExpirationFactor,
            string dropFactor,
            string armourFactor,
            string hpDrain,
            string dotInterval) =>
            new(
                damageFactor, attackSpeedFactor, moveSpeedFactor, effectExpirationFactor,
                dropFactor, armourFactor, hpDrain, dotInterval);
    }
}
