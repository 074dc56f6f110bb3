/*
 * Applies the potion's effects to the minions present at the moment of use.
 */
using KOB.Effects;

namespace KOB.Items;

/// <summary>Using it, every placed minion deals more damage.</summary>
public sealed class StrengthPotion(PotionServices services, Minions.Minions minions, ItemConfig config, ItemData data)
    : Item(services, config, data)
{
    public override void Use()
    {
        ApplyEffectsTo(minions.Models);
        PlaySound("Powerup");
    }

    /// <summary>
    /// Turns the damage factor into a whole percentage, rounded by adding a half before the cast:
    /// 1.25 gives 25.5 and reads 25%.
    /// </summary>
    protected override string onCreateDescription(string localizedDescription, Effect? effect) => effect is null
        ? localizedDescription
        : TextFormat.Safe(localizedDescription, TextFormat.Safe("{0}%", (int)(((effect.DamageFactor - 1) * 100) + 0.5f)), FormatDuration(effect.ExpireDuration));
}
