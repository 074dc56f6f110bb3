/*
 * Supplies the cue, unlock flag and description of the fire spell, and leaves the rest to
 * HeroSpell.
 */
using KOB.Effects;

namespace KOB.Spells;

/// <summary>Sets the heroes of its rooms alight.</summary>
public sealed class FireSpell(SpellServices services, SpellConfig config, SpellData data) : HeroSpell(services, config, data)
{
    protected override string Cue => "BEGIN:FIRE:SPELL";

    public override bool IsUnlockable(RoomBonus2 currentBonus) => currentBonus.FireSpell;

    /// <summary>
    /// The effect's HP goes into the text unconverted.
    /// </summary>
    protected override string onCreateDescription(string localizedDescription, Effect effect) =>
        describe(localizedDescription, effect.HP, effect);
}
