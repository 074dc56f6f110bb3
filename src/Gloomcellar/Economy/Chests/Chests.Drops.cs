using KOB.Bosses;
using KOB.Heroes;

namespace KOB.Chests;

public sealed partial class Chests
{
    /// <summary>May drop a chest where the wave's last hero fell: always for a scripted wave, else by interval and chance.</summary>
    public void RewardWave(Hero lastHero) => throw new NotImplementedException();

    /// <summary>Drops the boss's own chest where it fell.</summary>
    public void RewardBoss(Boss boss) => throw new NotImplementedException();
}
