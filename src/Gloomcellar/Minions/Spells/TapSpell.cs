using KOB.Bosses;
using KOB.Effects;
using KOB.Heroes;

namespace KOB.Spells;

/// <summary>The spell that the player always has. It strikes the one hero, boss or hit zone that was clicked.</summary>
public sealed class TapSpell(SpellServices services, SpellConfig config, SpellData data) : Spell(services, config, data)
{
    protected override bool onCast(Hero hero) => strike(hero);

    protected override bool onCast(Boss boss) => strike(boss);

    protected override bool onCast(Boss boss, BossHitZone hitZone) => strike(hitZone);

    protected override string onCreateDescription(string localizedDescription, Effect effect) =>
        TextFormat.Safe(localizedDescription, effect.HP);

    private bool strike(IAffectable target)
    {
        applyEffects(target);
        return true;
    }
}
