/*
 * Passes each call straight to the emitter's own property, so no value is stored, checked or
 * clamped here.
 */
namespace Tamrel.Extensions;

public static class ParticleSystemExtension
{
    public static void EnableEmission(this ParticleEmitter emitter, bool enabled) => emitter.IsEmissionEnabled = enabled;

    public static float GetEmissionRate(this ParticleEmitter emitter) => emitter.EmissionRate;

    public static void SetEmissionRate(this ParticleEmitter emitter, float rate) => emitter.EmissionRate = rate;
}
