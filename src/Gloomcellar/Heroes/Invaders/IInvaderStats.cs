namespace KOB.Heroes;

/// <summary>The live stats that heroes and bosses have in common.</summary>
public interface IInvaderStats
{
    double ActionTime { get; set; }
    double MoveTime { get; set; }
    int Panic { get; set; }
    int MoveDirectionFactor { get; set; }
    float ActionTimeFactor { get; set; }
    float MoveTimeFactor { get; set; }
    float DamageFactor { get; set; }
    float EffectExpirationFactor { get; set; }
    float DropFactor { get; set; }
}
