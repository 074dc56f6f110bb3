namespace KOB.Effects;

/// <summary>Who puts an effect on its target.</summary>
public enum EffectType
{
    /// <summary>Made by the meeting of two other effects.</summary>
    GENERAL = 0,
    MINION = 1,
    SPELL = 2,
    POTION = 3,
}
