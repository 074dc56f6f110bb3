/*
 * Maps each prefab id to a template that builds a layered particle look. An entry's place in the
 * list, counted from zero, is its id, so inserting or reordering entries changes what the later
 * ids show. GameConfig hands the collection to its picker, and EffectViewSpawner instantiates the
 * chosen template under a target. MonoEffect.Create then assembles the layers, and a
 * HeroEffectScaler resizes the whole look once it wakes below a hero or boss.
 */
using static KOB.Effects.EffectLayer;
using static KOB.Effects.EffectParticles;

namespace KOB.Effects;

/// <summary>
/// The looks of the effects by prefab id. A click's blow (10) draws from <see cref="TapEffectPrefabs"/> instead; the
/// last four are for kinds that share another's id in the shipped configuration.
/// </summary>
public sealed class EffectPrefabs() : ScriptableObjectCollection<Template<MonoEffect>>(
    Look("freeze", Layer(IceShards, 1.2f), Layer(Aura(FrostColor), 1.2f)),
    Look("hold", Layer(Roots, 0.15f), Layer(FallingLeaves, 2.4f), Layer(Aura(NatureColor, rate: 1.5f), 0.9f)),
    Look("fire", Layer(Flames, 0.9f), Layer(Embers, 1.2f), Layer(Aura(EmberColor, rate: 2), 1.1f)),
    Look("poison", Layer(Bubbles, 1), Layer(Aura(NatureColor, size: 2.2f), 1.1f)),
    Look("curse1", Layer(Skulls, 2.7f), Layer(Aura(DeathColor, size: 2.2f), 1.2f)),
    Look("curse2", Layer(Skulls with { Rate = 4 }, 2.7f), Layer(Aura(DeathColor, size: 2.8f, rate: 4), 1.2f)),
    Look("midas", Layer(Glitter, 1.2f), Layer(Aura(Theme.Gold, size: 2.4f), 1.2f)),
    Look("cutpurse", Layer(Coins, 1.8f), Layer(Glitter with { Rate = 5 }, 1.2f)),
    Look("fear", Layer(SweatDrops, 2.5f)),
    Look("panic", Layer(Exclamation, 3), Layer(SweatDrops with { Rate = 7 }, 2.5f)),
    Look("spelltap", Layer(StarBurst(Theme.Gold, Theme.Cream, 8), 1.3f), Layer(Shockwave(Theme.Cream), 1.3f)),
    Look("spellfire", Layer(Blaze, 0.9f), Layer(Embers with { Rate = 18 }, 1.3f), Layer(Smoke, 2.4f)),
    Look("spellfreeze", Layer(Snowflakes, 2.8f), Layer(IceShards, 1.2f), Layer(Aura(FrostColor, size: 3, rate: 3), 1.2f)),
    Look("spellminionheal", Layer(HealingCrosses, 0.9f, fitsMinion: true), Layer(Aura(NatureColor, size: 2.4f, rate: 3), 1.1f)),
    Look("potionstrength", Layer(RisingArrows, 0.8f, fitsMinion: true), Layer(Aura(ChaosColor, size: 2.2f, rate: 1.5f), 1.1f)),
    Look("potiondefense", Layer(Shields, 1.2f, fitsMinion: true), Layer(Aura(OrderColor, size: 2.4f, rate: 1.5f), 1.1f)),
    Look("potionacid", Layer(AcidDrips, 2.4f), Layer(Bubbles with { Rate = 3, Colors = [Theme.Effects.Acid] }, 0.8f)),
    Look("drop", Layer(Fountain, 1.8f), Layer(Glitter with { Rate = 8 }, 1.2f)),
    Look("cancel", Layer(Steam, 1.4f)),
    Look("hasten", Layer(SpeedLines, 1.2f), Layer(Embers with { Rate = 6 }, 0.6f)),
    Look("potionheal", Layer(HealingCrosses with { Rate = 4 }, 0.9f, fitsMinion: true), Layer(Bubbles with { Rate = 3 }, 1)))
{
    /// <summary>In world units: a boss is about twice a hero's height.</summary>
    public static readonly Vector2 HeroScale = Vector2.One;

    // Scales the layers' heights along with their particles: one placed at 1.2 ends up 1.2 × 1.7 =
    // 2.04 above the look's origin.
    public static readonly Vector2 BossScale = new(1.7f);

    // Returns a function, so each call builds its own emitters and scaler. The order of layers
    // matters: MonoEffect stops the main one on expiry and destroys the look when it is no longer
    // alive. The others hang from it by height difference, as in "hold", where the leaves sit 2.4
    // − 0.15 = 2.25 above the roots.
    public static Template<MonoEffect> Look(string name, EffectLayer main, params EffectLayer[] more) =>
        () => MonoEffect.Create(name, main, more).With(new HeroEffectScaler(HeroScale, BossScale));
}
