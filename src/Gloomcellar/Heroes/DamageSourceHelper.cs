namespace KOB.Heroes;

public static class DamageSourceHelper
{
    /// <summary>The text key that names a damage source; empty for a value that is none of them.</summary>
    public static string GetLocalizationKey(DamageSource source) => source switch
    {
        DamageSource.SpellTap => "damagesource_spell_tap",
        DamageSource.EffectFire => "damagesource_effect_fire",
        DamageSource.EffectPoison => "damagesource_effect_poison",
        DamageSource.EffectAcid => "damagesource_effect_acid",
        DamageSource.Minion => "damagesource_minion",
        DamageSource.Hero => "damagesource_hero",
        DamageSource.Boss => "damagesource_boss",
        DamageSource.Heal => "damagesource_effect_heal",
        DamageSource.Artifact => "damagesource_effect_artifact",
        _ => "",
    };
}
