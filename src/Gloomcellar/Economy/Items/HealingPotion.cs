/*
 * Gives each minion model its own new effects, then plays the sound.
 */
using KOB.Effects;

namespace KOB.Items;

/// <summary>Using it, every placed minion regains a share of its health.</summary>
public sealed class HealingPotion(PotionServices services, Minions.Minions minions, ItemConfig config, ItemData data)
    : Item(services, config, data)
{
    public override void Use()
    {
        ApplyEffectsTo(minions.Models);
        PlaySound("Heal");
    }

    /// <summary>
    /// Adding 0.5 before the cast rounds positive values to the nearest whole percent: an HP of
    /// 0.25 gives 25.5, shown as 25.
    /// </summary>
    protected override string onCreateDescription(string localizedDescription, Effect? effect) => effect is null
        ? localizedDescription
        : TextFormat.Safe(localizedDescription, (int)((effect.HP * 100) + 0.5f), FormatDuration(effect.ExpireDuration));
}
