namespace KOB.Heroes;

/// <summary>A poisoned priest loses its order.</summary>
public sealed class PriestMoveState : HeroMoveState
{
    protected override HeroState? specialState(Hero hero) =>
        hero.TakeSpecialOrder() && !hero.IsAffectedByPoisonEffect ? new PriestSpecialState(hero.HeroesInDungeon) : null;

    protected override HeroState attackState() => new PriestAttackState();
}

public sealed class PriestAttackState : HeroAttackState
{
    protected override HeroState moveState() => new PriestMoveState();
}

/// <summary>Heals every hero in the dungeon at once: in full until its effect passes 100, then ever less.</summary>
public sealed class PriestSpecialState(IReadOnlyList<Hero> healTargets) : HeroSpecialState
{
    public override HeroState OnUpdate(Hero owner)
    {
        for (var i = 0; i < healTargets.Count; i++)
        {
            if (healTargets[i] is { IsInDungeon: true } patient)
            {
                patient.Heal((int)(100f / owner.SpecialEffect * patient.MaxHP + 0.5f));
                owner.BattleLog?.Info($"{owner.Name} heals {patient.Name}");
            }
        }

        return new PriestMoveState();
    }
}
