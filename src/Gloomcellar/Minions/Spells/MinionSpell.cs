/*
 * Sweeps the minions and accepts any room, even one without minions, so the cooldown begins at
 * every cast.
 */
namespace KOB.Spells;

/// <summary>A room spell for the minions.</summary>
public abstract class MinionSpell(SpellServices services, SpellConfig config, SpellData data) : RoomSpell(services, config, data)
{
    protected override bool onCast(Room room)
    {
        sweep(room, Services.Minions.Models, Services.Spells.ReportAffectedMinions);
        return true;
    }
}
