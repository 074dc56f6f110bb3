/*
 * Gives each minion model its own new effects, then plays the sound.
 */
using KOB.Effects;

namespace KOB.Items;

/// <summary>Using it, every placed minion takes less damage.</summary>
public sealed class ImmunityPotion(PotionServices services, Minions.Minions minions, ItemConfig config, ItemData data)
    : Item(services, config, data)
{
    public override void Use()
    {
        ApplyEffectsTo(minions.Models);
        PlaySound("Shield");
    }

    /// <summary>
    /// The text shows the damage taken off, not the factor kept: an ArmourFactor of 0.75 gives
    /// 25.5, cut to 25 and passed on as "25%".
    /// </summary>
    protected override string onCreateDescription(string localizedDescription, Effect? effect) => effect is null
        ? localizedDescription
        : TextFormat.Safe(localizedDescription, TextFormat.Safe("{0}%", (int)(((1 - effect.ArmourFactor) * 100) + 0.5f)), FormatDuration(effect.ExpireDuration));
}
