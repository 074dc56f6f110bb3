namespace KOB.Effects;

/// <summary>The maker of effects. Each comes back unattached, for a target's <see cref="IAffectable.ApplyEffect"/>.</summary>
public interface IEffects
{
    /// <exception cref="KeyNotFoundException">No effect has this id.</exception>
    EffectConfig Config(string configID);

    /// <summary>A new effect at level 1.</summary>
    Effect Model(EffectConfig config);

    /// <summary>A saved effect, with its level and its timing.</summary>
    Effect Model(EffectData data);

    /// <summary>A combo, which lasts as long as both of its parts.</summary>
    Effect Model(EffectConfig config, Effect first, Effect second);
}
