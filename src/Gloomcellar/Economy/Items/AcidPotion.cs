using KOB.Effects;

namespace KOB.Items;

/// <summary>Using it, every hero in the dungeon loses a share of its health.</summary>
public sealed class AcidPotion(PotionServices services, Heroes.Heroes heroes, ItemConfig config, ItemData data)
    : Item(services, config, data)
{
    public override void Use()
    {
        ApplyEffectsTo(heroes.Models);
        PlaySound("Acid");
    }

    protected override string onCreateDescription(string localizedDescription, Effect? effect) => effect is null
        ? localizedDescription
        : TextFormat.Safe(localizedDescription, (int)((effect.DamageFactor * 100) + 0.5f), FormatDuration(effect.ExpireDuration));
}
