using KOB.Heroes;

namespace KOB.Bosses;

public sealed partial class BossData
{
    /// <summary>A boss's live stats. Its hit points here are bookkeeping only: the real ones are its zones' sum.</summary>
    public sealed class BossStats : InvaderStats
    {
        public BossStats()
        {
        }

        public BossStats(BossConfig.BossStats config, float hpFactor, float damageFactor, RandomSource random)
            : base(random)
        {
            Hp = (int)MathF.Floor(config.Hp * hpFactor);
            Damage = (int)MathF.Floor(config.Damage * damageFactor);
        }
    }
}
