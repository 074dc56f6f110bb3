using static KOB.Effects.EffectLayer;
using static KOB.Effects.EffectParticles;

namespace KOB.Effects;

/// <summary>The blows of a click, of which each one is drawn at random so that a flurry never looks the same.</summary>
public sealed class TapEffectPrefabs() : ScriptableObjectCollection<Template<MonoEffect>>(
    EffectPrefabs.Look("tap-gold", Layer(StarBurst(Theme.Gold, Theme.Cream, 8), 1.3f), Layer(Shockwave(Theme.Cream), 1.3f), Layer(Flash(Theme.Gold), 1.3f)),
    EffectPrefabs.Look("tap-spark", Layer(SparkBurst(Theme.Cream), 1.3f), Layer(StarBurst(Theme.Cream, FrostColor, 5), 1.3f), Layer(Flash(FrostColor), 1.3f)),
    EffectPrefabs.Look("tap-ember", Layer(StarBurst(EmberColor, Theme.Gold, 7), 1.3f), Layer(Shockwave(EmberColor), 1.3f), Layer(SparkBurst(Theme.Gold), 1.3f)));
