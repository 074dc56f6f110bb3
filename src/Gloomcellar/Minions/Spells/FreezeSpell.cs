/*
 * Supplies the cue, unlock flag and description of the freeze spell on top of HeroSpell.
 */
using KOB.Effects;

namespace KOB.Spells;

/// <summary>Slows the heroes of its rooms.</summary>
public sealed class FreezeSpell(SpellServices services, SpellConfig config, SpellData data) : HeroSpell(services, config, data)
{
    protected override string Cue => "BEGIN:FREEZE:SPELL";

    public override bool IsUnlockable(RoomBonus2 currentBonus) => currentBonus.IceSpell;

    /// <summary>
    /// Shows the speed lost, not kept: a factor of 0.75 gives 25.
    /// </summary>
    protected override string onCreateDescription(string localizedDescription, Effect effect) =>
        describe(localizedDescription, Whole((1 - effect.MoveSpeedFactor) * 100), effect);
}
