namespace KOB.Heroes;

/// <summary>What changed the hit points of a hero, minion or boss. The numbers are stored in files.</summary>
public enum DamageSource
{
    SpellTap = 0,
    EffectFire = 1,
    EffectPoison = 2,
    EffectAcid = 3,
    Minion = 4,
    Hero = 5,
    Boss = 6,
    Heal = 7,
    Artifact = 8,
}
