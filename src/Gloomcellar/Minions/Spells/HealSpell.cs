/*
 * Sends the room sweep inherited from MinionSpell over the minions, adding its own sound, the room
 * bonus that makes it buyable and the effect's HP in its description.
 */
using KOB.Effects;

namespace KOB.Spells;

/// <summary>Mends the minions of its rooms.</summary>
public sealed class HealSpell(SpellServices services, SpellConfig config, SpellData data) : MinionSpell(services, config, data)
{
    protected override string Cue => "BEGIN:HEAL:SPELL";

    public override bool IsUnlockable(RoomBonus2 currentBonus) => currentBonus.HealingSpell;

    protected override string onCreateDescription(string localizedDescription, Effect effect) =>
        describe(localizedDescription, effect.HP, effect);
}
