/*
 * Starts two sweeps over the same rooms, one for heroes and one for bosses; only the heroes' sweep
 * reports its targets.
 */
namespace KOB.Spells;

/// <summary>A room spell against heroes and bosses.</summary>
public abstract class HeroSpell(SpellServices services, SpellConfig config, SpellData data) : RoomSpell(services, config, data)
{
    protected override bool onCast(Room room)
    {
        sweep(room, Services.Heroes.Models, Services.Spells.ReportAffectedHeroes);
        sweep(room, Services.Bosses.Models);
        return true;
    }
}
